/*
 * Joins maps to levels through the campaign: a map's scene picks the missions, these pick the
 * levels, and the packs of those levels are held against the map's paths. A level played on two
 * maps is checked against both, and a map that no mission plays is passed over.
 */
using Tolvek.Vantholm.Content.Configs;
using Tolvek.Vantholm.Content.Maps;

namespace Tolvek.Vantholm.Tools.Check.Configs;

/// <summary>A mission's map has the paths that its packs take. In a match, a missing one would quietly become the first.</summary>
public sealed class PackPathsRule : IContentRule
{
    public void Check(CheckedContent content)
    {
        foreach (var (_, map) in content.Reader.ReadFolder<MapDefinition>(MapCatalog.Folder))
        {
            var played = content.Configs.Campaign.Missions
                .Where(mission => mission.Scene == map.Scene)
                .SelectMany(mission => mission.Levels);
            // A level comes out once for a map even if several missions name it, and ids that
            // belong to no level drop out here.
            foreach (var level in content.Configs.Levels.IntersectBy(played, level => level.Id))
                Check(content, level, map, ConfigFiles.Level(level.Id)["waves"]);
        }
    }

    private static void Check(CheckedContent content, ILevelConfig level, MapDefinition map, DataPlace waves)
    {
        foreach (var (waveIndex, wave) in level.Waves.Index())
        {
            foreach (var (index, pack) in wave.GetEnemyPacks.Index())
            {
                content.Require(
                    pack.SpawnPathId == PathId.Random || map.Paths.Any(path => path.Id == pack.SpawnPathId),
                    waves[waveIndex][index]["spawnPathId"],
                    $"\"{map.Scene}\" has no path {pack.SpawnPathId}");
            }
        }
    }
}

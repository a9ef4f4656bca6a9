/*
 * Goes through the campaign's missions and checks the scene, the number of levels and the level
 * ids. The set of used levels is kept across the whole campaign, so a level named again is
 * reported at its later place, whether in the same mission or in another.
 */
using Assets.Scripts.Tolvek.Vantholm.Configs.Campaign;
using Tolvek.Vantholm.Content.Configs;

namespace Tolvek.Vantholm.Tools.Check.Configs;

/// <summary>A mission has a level scene, and a level of its own for each difficulty.</summary>
public sealed class MissionsRule : IContentRule
{
    public void Check(CheckedContent content)
    {
        // The count follows the enum: were there three difficulties, a mission with two levels or
        // with four would be reported.
        var difficulties = Enum.GetValues<MissionDifficulty>().Length;
        var used = new HashSet<string>();
        foreach (var mission in content.Configs.Campaign.Missions)
        {
            var place = ConfigFiles.Mission(mission.Id);
            content.Require(content.Catalog.HasScene(mission.Scene), place["scene"], $"there is no scene \"{mission.Scene}\"");
            content.Require(mission.Scene.Contains("Level"), place["scene"], "a level scene's name must contain \"Level\"");
            content.Require(mission.Levels.Count == difficulties, place["levels"], $"must name {difficulties} levels");
            foreach (var (index, level) in mission.Levels.Index())
            {
                content.RequireId(content.Configs.Levels, "level", level, place["levels"][index]);

                // The profile remembers collected rewards by level.
                content.Require(used.Add(level), place["levels"][index], $"the campaign uses \"{level}\" already");
            }
        }
    }
}

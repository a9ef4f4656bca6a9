/*
 * Turns the roads of a layout into path data on scene objects. A road without a junction becomes
 * one plain piece; one that runs into another becomes a complex path, whose links follow the
 * junctions from road to road. The map data sits on the root and collects the paths once they all
 * hang below it.
 */
using Tolvek.Vantholm.Level.Path;
using Tolvek.Vantholm.Level.Path.Complex;

namespace Tolvek.Vantholm.Content.Maps;

/// <summary>The path network of a map, as scene objects.</summary>
internal static class LevelPaths
{
    private const int JoinSmoothing = 2;

    public static SceneObject Build(MapLayout layout)
    {
        var root = new SceneObject("Paths");
        var finalArea = LevelScene.Marker(root, "Final Area", layout.FinalArea.OnGround());
        var random = EngineHost.Current.Random.Create(nameof(PathFinalPlaceData));
        var map = root.Add(new MapData(new PathFinalPlaceData(finalArea, MapLayout.FinalAreaSize, layout.FinalAreaAngle, random)));

        foreach (var road in layout.Roads)
        {
            var path = root.AddChild(road.Id.ToString());
            if (road.Junction is null)
                AddPiece(path, road, firstStation: 0);
            else
                path.Add(new PathDataComplex([.. LinksOf(path, road, firstStation: 0)], JoinSmoothing) { Id = road.Id });
        }

        // This has to come after the loop, as the paths are only attached to the root there.
        map.CollectPaths();
        return root;
    }

    /// <summary>
    /// Follows the junctions until a road has none. If A joins B at station 12, the links are A
    /// from station 0 and B from station 12.
    /// </summary>
    private static IEnumerable<PathDataLink> LinksOf(SceneObject path, Road road, int firstStation)
    {
        // Switched off, a piece is not collected as a path of its own.
        var piece = path.AddChild($"Along {road.Id}");
        piece.ActiveSelf = false;
        var link = new PathDataLink(AddPiece(piece, road, firstStation), [.. Enumerable.Range(0, Road.RailCount)]);
        return road.Junction is var (next, station) ? LinksOf(path, next, station).Prepend(link) : [link];
    }

    private static PathData AddPiece(SceneObject owner, Road road, int firstStation)
    {
        var spawn = road.RailsAt(0).Positions;
        // A road that joins at the very end of another gives a firstStation equal to the station
        // count, and the range is then empty.
        var stations = Enumerable.Range(firstStation, road.Stations.Count - firstStation).Select(road.RailsAt);
        var (start, end) = (LevelScene.Marker(owner, "Spawn Start", spawn[0]), LevelScene.Marker(owner, "Spawn End", spawn[^1]));
        return owner.Add(new PathData(start, end, [.. stations], Road.RailCount) { Id = road.Id });
    }
}

/*
 * Takes each map through three stages: errors from reading, the list of paths, and the finished
 * layout. A stage is entered only if no error is recorded for the map's file so far, because
 * MapLayout is built from what the earlier stages have checked. CheckLayout then samples the
 * terrain mask under the rails, the final area and the tutorial's tower points, and asks the
 * layout about the landmarks.
 */
using Tolvek.Vantholm.Content.Maps;
using Tolvek.Vantholm.Level;
using Tolvek.Vantholm.Level.Binary;

namespace Tolvek.Vantholm.Tools.Check.Maps;

/// <summary>A map's paths can be laid out, and its terrain mask lets units walk them and the tutorial build beside them.</summary>
public sealed class MapsRule : IContentRule
{
    private const int LeastPointsOffScreen = 3;

    /// <summary>Enough for the first towers, however they are turned.</summary>
    private const float TowerRadius = 4.5f;

    public void Check(CheckedContent content)
    {
        HashSet<string> scenes = [];
        foreach (var (id, map) in content.Maps)
        {
            var place = DataReader.PlaceOf(MapCatalog.Folder, id);
            // A map skipped here does not claim its scene either, so another map with that scene
            // is not reported on its account.
            if (HasErrors(content, place))
                continue;

            content.Require(scenes.Add(map.Scene), place["scene"], $"another map has the scene \"{map.Scene}\"");
            CheckPathList(content, map.Paths, place["paths"]);
            if (!HasErrors(content, place))
                CheckLayout(content, new MapLayout(map), place);
        }
    }

    private static bool HasErrors(CheckedContent content, DataPlace place) =>
        content.Reader.Errors.Any(error => error.Place.File == place.File);

    private static void CheckPathList(CheckedContent content, IReadOnlyList<PathDefinition> paths, DataPlace place)
    {
        content.Require(paths.Count > 0, place, "a map needs a path");
        // Holds the ids of the paths before the current one. Joins is checked before the path's
        // own id is added, so a path can join neither itself nor a later one. Random is never
        // added, because packs use it to mean no particular path.
        HashSet<PathId> earlier = [];
        foreach (var (index, path) in paths.Index())
        {
            content.Require(
                path.Joins is not { } other || earlier.Contains(other), place[index]["joins"], $"no earlier path is {path.Joins}");
            content.Require(path.Id != PathId.Random && earlier.Add(path.Id), place[index]["id"], "a path needs an id of its own");
            content.Require(path.Points.Count >= 2, place[index]["points"], "a path needs two points or more");
        }
    }

    private static void CheckLayout(CheckedContent content, MapLayout layout, DataPlace place)
    {
        var mask = TextureConverter.Load(layout.Mask);
        // Roads are matched to the paths in the file by index, so an error on any rail is reported
        // at the points of its path.
        foreach (var (index, road) in layout.Roads.Index())
        {
            for (var rail = 0; rail < Road.RailCount; rail++)
                CheckRail(content, road, rail, mask, place["paths"][index]["points"]);
        }

        content.Require(
            IsOnScreen(layout.FinalArea) && TerrainAt(mask, layout.FinalArea) is TerrainType.Road or TerrainType.Ground,
            place["headquarters"],
            "the final area before it must be walkable and on screen");

        foreach (var (index, point) in layout.Definition.TutorialTowerPoints.Index())
        {
            // Sixteen spots, 22.5° apart, go round the full circle, and the centre is added. At a
            // radius of 4.5 neighbouring spots lie about 1.76 apart, so a patch of other terrain
            // narrower than that can slip between them.
            var footprint = Enumerable.Range(0, 16)
                .Select(step => point + Vector2.UnitX.Rotated(step * 22.5f) * TowerRadius).Append(point);
            content.Require(
                footprint.All(spot => IsOnScreen(spot) && TerrainAt(mask, spot) == TerrainType.Ground),
                place["tutorialTowerPoints"][index],
                "a tower cannot be built here");
        }

        foreach (var (index, landmark) in layout.Definition.Landmarks.Index())
        {
            content.Require(
                landmark.Corners.Append(landmark.Position).All(spot => layout.Earth.At(spot) > 0 && layout.Water.At(spot) > 0),
                place["landmarks"][index],
                "it stands on road or in water");
        }
    }

    private static void CheckRail(CheckedContent content, Road road, int rail, TerrainType[,] mask, DataPlace place)
    {
        // A rail is split at its first visible point: those before it are counted, and those from
        // it on must be in view and on road. Leaving the screen again later is therefore an error.
        var points = road.Rail(rail).Select(point => point.XZ).ToList();
        var offScreen = points.TakeWhile(point => !IsOnScreen(point)).Count();
        content.Require(
            offScreen >= LeastPointsOffScreen, place, $"a path must start {LeastPointsOffScreen} or more points off screen");
        content.Require(
            points.Skip(offScreen).All(point => IsOnScreen(point) && TerrainAt(mask, point) == TerrainType.Road),
            place,
            "once in view, a path must stay in view and on road");

        // On the inside of too tight a bend, a rail runs against its road.
        content.Require(
            Enumerable.Range(1, points.Count - 1)
                .All(i => Vector2.Dot(points[i] - points[i - 1], (road.Stations[i] - road.Stations[i - 1]).XZ) > 0),
            place,
            "a bend is too tight for the rails");
    }

    /// <summary>
    /// The level camera's view runs from 0 to 1 both ways, so a point on the ground is visible if
    /// it lands in the unit square.
    /// </summary>
    private static bool IsOnScreen(Vector2 point) => new Rect(0, 0, 1, 1).Contains(LevelCameras.View.ToView(point.OnGround()).XY);

    /// <summary>
    /// The world is centred on the origin, hence the added half: the origin gives 0.5, which in a
    /// mask 256 wide is column 128. Outside the mask there is no terrain, which fails the callers'
    /// tests.
    /// </summary>
    private static TerrainType TerrainAt(TerrainType[,] mask, Vector2 point)
    {
        var uv = point / TerrainData.WorldSize + new Vector2(0.5f);
        return new Rect(0, 0, 1, 1).Contains(uv)
            ? mask[(int)(uv.X * mask.GetLength(0)), (int)(uv.Y * mask.GetLength(1))]
            : TerrainType.None;
    }
}

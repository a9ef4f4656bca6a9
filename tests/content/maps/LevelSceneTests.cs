/*
 * Builds real levels in a test host and checks the enemies' rails against the terrain, the screen
 * and the final area. The scenes come from the catalog, so a new map is tested without a change
 * here; a separate test fixes the particular paths of the lakes map.
 */
using Tolvek.Vantholm.Content.Maps;
using Tolvek.Vantholm.Level.Path.Complex;

namespace Tolvek.Vantholm.Tests.Content.Maps;

public sealed class LevelSceneTests
{
    public static TheoryData<string> Scenes => [.. TestLevel.Catalog.SceneKeys];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_rail_comes_from_off_screen_and_keeps_to_the_road_as_far_as_the_final_area(string scene)
    {
        using var host = new TestHost(TestLevel.Catalog);
        var level = new TestLevel(host, scene);
        var (paths, terrain) = (level.Data.Path, level.Data.Terrain);
        host.Step();

        var headquarters = level.Data.TransformsData.HQPosition;
        // The place is drawn at random, and the draw must lie outside the headquarters' radius.
        Assert.True(Vector3.Distance(level.Data.MapData.RandomFinalPlace(), headquarters) > MapLayout.HeadquartersRadius);
        foreach (var id in paths.GetAllSpawnsId())
        {
            Assert.True(paths.GetPath(id).Paths.Count >= 2);
            foreach (var (index, rail) in paths.GetPath(id).Paths.Index())
            {
                var firstSeen = paths.GetFirstScreenFitPointIndex(id, index);
                var points = rail.GetAllPoints();

                // At least three points come before the first one on screen, so the rail begins
                // out of view; more than fifteen would be too many.
                Assert.InRange(firstSeen, 3, 15);
                // Points before the first visible one are not held to the road.
                Assert.All(points.Skip(firstSeen), point => Assert.Equal(TerrainType.Road, TerrainAt(point)));
                // Pairs each point with the next, so n points give n - 1 distances, each from 1 to
                // 4.5 units.
                Assert.All(points.Zip(points.Skip(1), Vector3.Distance), step => Assert.InRange(step, 1, 4.5f));
                // The last point may miss the final area by up to 2 units.
                Assert.True(level.Find<MapData>().FinalPlaceData.IsPointInArea(points[^1], addedLengthForCheck: 2));
            }
        }

        // A failed lookup becomes None, which then fails the comparison with Road.
        TerrainType TerrainAt(Vector3 point) =>
            terrain.TryGetTerrainType(point, isScreenPosition: false, out var type) ? type : TerrainType.None;
    }

    [Fact]
    public void The_lakes_have_three_paths_of_which_the_third_ends_as_the_second_does()
    {
        using var host = new TestHost(TestLevel.Catalog);
        var paths = new TestLevel(host, TestLevel.Lakes).Data.Path;

        Assert.Equal([PathId.First, PathId.Second, PathId.Third], paths.GetAllSpawnsId());
        Assert.IsType<PathDataComplex>(paths.GetPath(PathId.Third));
        Assert.Equal(paths.GetRail(PathId.Second, 0).GetAllPoints()[^1], paths.GetRail(PathId.Third, 0).GetAllPoints()[^1]);
    }
}

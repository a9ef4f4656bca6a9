/*
 * Checks level paths from their geometry up to the provider that the match asks. Straight builds
 * paths whose coordinates tell station and rail (x grows by station, z is the rail), so an
 * expected point shows where it was taken from. FinalArea builds an elliptical goal around (10,
 * 20) with half axes 8 and 2. Paths that need a scene are added to a host, and the provider test
 * also needs a level camera.
 */
using Tolvek.Vantholm.Level.Path.Complex;
using Tolvek.Vantholm.Match.Ecs.Features.EngineBridge;

namespace Tolvek.Vantholm.Tests.Level;

public sealed class PathNetworkTests
{
    [Fact]
    public void Smoothing_averages_the_inner_stations_from_the_pass_before()
    {
        PathPointData[] stations = [.. new float[] { 0, 3, 9, 9 }.Select(x => new PathPointData([new Vector3(x, 0, 0)]))];

        // The first pass gives 0, 4, 7, 9 and the second (0 + 4 + 7) / 3 and (4 + 7 + 9) / 3.
        // Averaging in place would already give 22 / 3 instead of 7 in the first pass. The ends
        // stay put.
        Assert.Equal([0, 11 / 3f, 20 / 3f, 9], PathSmoother.Smooth(stations, 2).Select(station => station.Positions[0].X));
    }

    [Fact]
    public void A_rail_is_measured_on_the_ground()
    {
        Vector3[] points = [new(0, 0, 0), new(3, 5, 4), new(3, 0, 8)];

        // Height is ignored: the steps are 5 (3 by 4) and 4 long.
        Assert.Equal(9, new PathHolder([.. points.Select(point => new PathPointData([point]))], 0).Length);
    }

    [Fact]
    public void A_joined_path_takes_the_chosen_rails_of_each_link_that_has_as_many_as_the_first()
    {
        using var host = new TestHost();
        var (first, second, third) = (Straight(x: 0, rails: 4), Straight(x: 10, rails: 4), Straight(x: 20, rails: 4));

        // The second link chooses one rail where the first chooses two, so it is left out whole.
        var joined = host.Add(
            new PathDataComplex([new(first, [0, 1]), new(second, [0]), new(third, [3, 2])], 0) { Id = PathId.Fifth });

        // Joined rail 1 is rail 1 of the first link, followed by the second choice of the third
        // link, rail 2.
        Assert.Equal([new(0, 0, 1), new(1, 0, 1), new(20, 0, 2), new(21, 0, 2)], joined.Paths[1].GetAllPoints());
        // The start lies on rail 2 of the first link, though that rail is not among the chosen
        // ones.
        Assert.Equal((2, new Vector3(0, 0, 2)), (joined.Paths.Count, joined.PathStart));
    }

    [Fact]
    public void A_path_outside_a_map_says_so()
    {
        using var host = new TestHost();

        // The path has no map above it in the scene, which it reports as an error instead of
        // throwing.
        host.Add(Straight(x: 0, rails: 2));

        Assert.Equal(1, host.ExpectError("Check map data on the root!"));
    }

    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(40, 40)]
    public void Random_places_fill_the_final_area_which_a_slight_angle_does_not_turn(float angle, float turn)
    {
        var area = FinalArea(angle);

        var places = Enumerable.Range(0, 4000).Select(_ => area.GetRandomPointInArea()).ToList();
        // Undoing the turn and dividing by the half axes maps the ellipse to a unit circle, so a
        // radius of 1 is the rim.
        var radii = places.ConvertAll(place => ((place.XZ - new Vector2(10, 20)).Rotated(-turn) / new Vector2(8, 2)).Length());

        Assert.All(places, place => Assert.Equal(0, place.Y));
        Assert.InRange(radii.Max(), 0.99f, 1.0001f);
        // Half the radius encloses a quarter of the area, so an even fill puts about 1000 of 4000
        // places there. A radius drawn evenly would put 2000.
        Assert.InRange(radii.Count(radius => radius < 0.5f), 900, 1100);
    }

    /// <summary>
    /// The farthest rim point is at x = 10 - 8 = 2, which is 13 from x = 15. So 13.1 reaches it and
    /// 12.9 does not, and with a minimum of 20 it is too near.
    /// </summary>
    [Theory]
    [InlineData(13.1f, 0, true)]
    [InlineData(12.9f, 0, false)]
    [InlineData(20, 20, false)]
    public void A_point_is_reachable_when_the_farthest_rim_is_in_range(float max, float min, bool expected) =>
        Assert.Equal(expected, FinalArea(angle: 0).IsPointReachableFromAllArea(new Vector3(15, 0, 20), max, min));

    [Fact]
    public void The_provider_finds_points_by_place_and_by_screen_and_falls_back_as_it_should()
    {
        using var host = new TestHost(TestLevel.Catalog);
        var level = new TestLevel(host);
        var root = new SceneObject("Paths", new MapData(FinalArea(angle: 0)));
        root.AddChild("Entering", Straight(x: -76, rails: 2, PathId.Second, stations: 4));
        root.AddChild("Unseen", Straight(x: 90, rails: 1, PathId.Third));
        root.AddChild("Seen", Straight(x: 0, rails: 1, PathId.Fourth));
        host.Add(root).Get<MapData>().CollectPaths();
        var paths = new PathProvider(root.Get<MapData>(), level.Cameras, new EngineApi(new GameStateController()));

        // The first path enters the view at its third station, x = -74. The one never in view
        // falls back to its last station, index 1.
        Assert.Equal([2, 1, 0], paths.GetAllSpawnsId().Select(id => paths.GetFirstScreenFitPointIndex(id, 0)));
        Assert.Equal(PathId.Second, paths.GetPath(PathId.Random).Id);
        // Points are listed rail by rail: indexes 0 to 3 are rail 0 of the first path, so 5 is
        // station 1 of rail 1.
        Assert.Equal(new RailPoint(new Vector3(-75, 0, 1), PathId.Second, 1, 1), paths.AllPoints[5]);
        // The distance is squared (0.5 * 0.5) and ignores the height of 9. Both stations are
        // equally near, and the later one wins.
        Assert.Equal(
            (1, 0.25f), (paths.GetNearestPathPointIndex(PathId.Fourth, 0, new Vector3(0.5f, 9, 0), out var distance), distance));

        level.Cameras.Camera.Transform.Position += Vector3.Right * 20;
        Assert.Equal(1, paths.GetFirstScreenFitPointIndex(PathId.Fourth, 0));
    }

    private static PathFinalPlaceData FinalArea(float angle) =>
        new(
            new SceneObject("Area") { Transform = { LocalPosition = new Vector3(10, 3, 20) } }.Transform,
            new Vector2(8, 2),
            angle,
            new RandomSource(1));

    /// <summary>Runs along +X, a unit at a step, with rail r at z = r.</summary>
    private static PathData Straight(float x, int rails, PathId id = PathId.First, int stations = 2)
    {
        var spawn = new SceneObject("Spawn").Transform;
        var points = Enumerable.Range(0, stations)
            .Select(i => new PathPointData([.. Enumerable.Range(0, rails).Select(r => new Vector3(x + i, 0, r))]));
        return new PathData(spawn, spawn, [.. points], rails) { Id = id };
    }
}

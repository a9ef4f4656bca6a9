/*
 * Checks the route search over terrain cells, including searches that last several calls while the
 * terrain changes. Calculate starts a search and may leave the finder locked; CalculationContinue
 * then carries it on until the lock is gone, and the result is read from IsPathFound and Path.
 * Finish runs that loop and can change the terrain before each further call. The search works on
 * cells two terrain cells wide, so At doubles its coordinates, and the terrain functions halve x
 * to name a search column.
 */
using Quarn.Engine.Collision;
using Tolvek.Vantholm.Level;
using Tolvek.Vantholm.Level.Terrain;
using static Tolvek.Vantholm.Level.Providers.TerrainType;

namespace Tolvek.Vantholm.Tests.Level;

public sealed class TerrainPathTests
{
    private const float WholeMap = 60;

    [Fact]
    public void A_route_turns_only_where_it_must_and_stands_until_the_cells_change_or_another_is_forced()
    {
        using var host = new TestHost();
        // Terrain cell (4, 0) is At(2, 0), right on the straight line between the two ends, so the
        // route has to bend once, by At(2, 1).
        var terrain = new TestTerrain(host, (x, y) => (x, y) == (4, 0) ? Water : Ground, WholeMap);
        var finder = terrain.Provider.TerrainPath;

        // The ends are raised by one, yet the points of the path are expected on the ground.
        finder.Calculate(At(0, 0) + Vector3.Up, At(4, 0) + Vector3.Up, forceRecalculation: false);
        Assert.True(finder.IsPathFound);
        Assert.Collection(
            finder.Path, point => Assert.Equal(At(2, 1), point), point => Assert.InRange(Vector3.Distance(point, At(4, 0)), 0, 0.3f));

        // Building over the goal does not by itself drop the route: the unforced call with the
        // same ends keeps the old answer, and only the forced one searches again and fails.
        terrain.Provider.AddColliderToGroundTerrain(terrain.Building(At(4, 0), 0, new SphereCollider { Radius = 1 }), false);
        finder.Calculate(At(0, 0), At(4, 0), forceRecalculation: false);
        Assert.True(finder.IsPathFound);

        finder.Calculate(At(0, 0), At(4, 0), forceRecalculation: true);
        Assert.False(finder.IsPathFound);
    }

    [Theory]
    [InlineData(30, 40, 50, 60, true)]
    [InlineData(30, 40, 30, 40, true)]
    [InlineData(30, 40, 64, 40, false)] // Into the river.
    [InlineData(30, 40, 100, 40, false)] // Across it.
    [InlineData(100, 40, 126, 40, true)]
    [InlineData(100, 40, 127, 40, false)] // The last visible column.
    [InlineData(-9, 40, 30, 40, false)] // From outside the grid.
    [InlineData(64, 1, 100, 60, false)] // From out of view, with no straight way.
    public void A_search_ends_with_a_route_only_if_there_is_one_in_view(int fromX, int fromY, int toX, int toY, bool isFound)
    {
        using var host = new TestHost();
        // The river fills search columns 61 to 67, except for a few dry rows at the bottom. That
        // gap is out of view, so it offers no way round.
        var finder = new TestTerrain(host, (x, y) => x / 2 is > 60 and < 68 && y > 4 ? Water : Ground).Provider.TerrainPath;

        finder.Calculate(At(fromX, fromY), At(toX, toY), forceRecalculation: true);
        Finish(finder);

        // A straight way needs one point, its end, even when start and goal are the same. A failed
        // search leaves the path empty.
        Assert.Equal((isFound, isFound ? 1 : 0), (finder.IsPathFound, finder.Path.Count));
    }

    [Fact]
    public void A_long_search_takes_several_calls_and_drops_requests_meanwhile()
    {
        using var host = new TestHost();
        // The wall in column 64 is open only from search row 80 up, which forces a long detour.
        var finder = new TestTerrain(host, (x, y) => x / 2 == 64 && y < 160 ? None : Road).Provider.TerrainPath;

        finder.Calculate(At(10, 10), At(120, 10), forceRecalculation: false);
        // The first search still holds the lock, so this request is dropped although it is forced.
        // The route checked below ends at the first goal.
        finder.Calculate(At(10, 10), At(11, 10), forceRecalculation: true);

        Assert.Equal(3, Finish(finder));
        Assert.True(finder.IsPathFound);
        Assert.InRange(Vector3.Distance(finder.Path[^1], At(120, 10)), 0, 0.3f);
        Assert.Contains(finder.Path, point => point.Z >= At(64, 80).Z);
    }

    [Fact]
    public void A_way_that_is_built_over_after_it_was_flooded_gives_no_route()
    {
        using var host = new TestHost();
        var terrain = new TestTerrain(host, (x, y) => x / 2 == 64 && y < 160 ? None : Ground);
        var finder = terrain.Provider.TerrainPath;
        // The wall stands between start and goal but takes no cells until it is added below.
        var wall = terrain.Building(At(25, 48), 0, new BoxCollider { Size = new Vector3(4, 1, 120) });

        finder.Calculate(At(10, 10), At(120, 10), forceRecalculation: false);
        // By now the search has spread but is not over, so the wall cuts a way that it has already
        // passed.
        finder.CalculationContinue();
        // Had the route been put together from what was found before the wall, it would lead
        // through the building.
        terrain.Provider.AddColliderToGroundTerrain(wall, overrideRoad: false);
        Finish(finder);

        Assert.False(finder.IsPathFound);
        Assert.Empty(finder.Path);
    }

    [Fact]
    public void On_random_grids_with_towers_built_and_sold_between_calls_every_search_ends()
    {
        var (found, failed) = (0, 0);
        for (var seed = 0; seed < 12; seed++)
        {
            using var host = new TestHost();
            var (noise, random) = (new Noise(seed), new RandomSource(seed));
            // Fixed seeds for noise and random places make a failing grid come up again on the
            // next run.
            var terrain = new TestTerrain(host, (x, y) => noise.At(new Vector2(x, y) / 7) > 0.4f ? Water : Ground);
            var finder = terrain.Provider.TerrainPath;
            // Oldest first, and kept through the 40 searches of a grid, so later searches start
            // among towers.
            var towers = new Queue<IColliderOnGroundTerrain>();

            for (var search = 0; search < 40; search++)
            {
                finder.Calculate(Anywhere(), Anywhere(), forceRecalculation: true);
                // Ten towers come before each further call and the oldest go once there are more
                // than 25, so cells both close and open in mid-search.
                Finish(finder, between: () =>
                {
                    for (var i = 0; i < 10; i++)
                    {
                        towers.Enqueue(terrain.Building(Anywhere(), 0, new SphereCollider { Radius = 3 }));
                        terrain.Provider.AddColliderToGroundTerrain(towers.Last(), overrideRoad: false);
                    }

                    while (towers.Count > 25)
                        terrain.Provider.RemoveColliderFromGroundTerrain(towers.Dequeue());
                });
                (found, failed) = finder.IsPathFound ? (found + 1, failed) : (found, failed + 1);
            }

            Vector3 Anywhere() => new(random.Range(-78f, 78), 0, random.Range(-58f, 58));
        }

        // Of the 480 searches a fair share must end each way; otherwise the test would hardly
        // exercise one of the outcomes.
        Assert.True(found > 50 && failed > 50, $"{found} found, {failed} not");
    }

    private static Vector3 At(int x, int y) => TerrainData.TerrainDataPositionToWorldPosition(2 * x, 2 * y);

    /// <returns>How many further calls the search took.</returns>
    private static int Finish(TerrainPath finder, Action? between = null)
    {
        var calls = 0;
        for (; finder.IsLocked; calls++)
        {
            // Allows 17 further calls. It also keeps a search that never unlocks from hanging the
            // test run.
            Assert.True(calls < 17, "The search has outrun its limit.");
            between?.Invoke();
            finder.CalculationContinue();
        }

        return calls;
    }
}

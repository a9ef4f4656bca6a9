/*
 * Checks that the filler spreads props over a grid of cells, and that Plan foretells the same
 * props without making them. Both draw from a seeded random sequence, so a repeated fill, or a
 * plan after a fill, gives the same result as long as the settings stay the same.
 */
using Tolvek.Vantholm.LevelEditor;

namespace Tolvek.Vantholm.Tests.Level;

public sealed class PropsFillerTests
{
    [Fact]
    public void Each_cell_gets_one_prop_and_a_second_fill_replaces_them_with_their_like()
    {
        using var host = new TestHost();
        var filler = host.Add(
            new PropsFiller { MapSize = new Vector2(40, 20), Density = 4, Origins = [new("Rock", () => new SceneObject("Rock"))] });

        filler.FillObjects();
        var first = filler.Owner.Children.ToList();
        var places = first.ConvertAll(prop => prop.Transform.Position);
        filler.FillObjects();
        // A density below 1 is refused with a logged message and leaves the props of the second
        // fill standing, as the places below show.
        filler.Density = 0.5f;
        filler.FillObjects();

        // Density 4 on a map of 40 by 20 gives cells of 10 by 5, with indexes from -2 to 1 on both
        // axes. The order counts too: x outside, z inside.
        Assert.Equal(
            from x in Enumerable.Range(-2, 4) from z in Enumerable.Range(-2, 4) select (x, z),
            places.Select(place => ((int)MathF.Floor(place.X / 10), (int)MathF.Floor(place.Z / 5))));
        Assert.All(first, prop => Assert.True(prop.IsDestroyed));
        Assert.Equal(places, filler.Owner.Children.Select(prop => prop.Transform.Position));
        Assert.Contains(host.Logged, entry => entry.Text == "Density must be >= 1");
    }

    [Fact]
    public void A_plan_names_the_origins_and_poses_of_the_props_that_a_fill_makes()
    {
        using var host = new TestHost();
        var filler = host.Add(new PropsFiller
        {
            RandomSeed = 7,
            MapSize = new Vector2(30, 20),
            Density = 6,
            YScaleModifier = 0.2f,
            Origins = [new("Rock", () => new SceneObject("Rock")), new("Bush", () => new SceneObject("Bush"))],
        });

        filler.FillObjects();
        var plan = filler.Plan(filler.Origins.Count).ToList();

        Assert.Equal(filler.Owner.Children.Select(prop => prop.Name), plan.Select(spot => filler.Origins[spot.Origin].Name));
        Assert.Equal(filler.Owner.Children.Select(prop => prop.Transform.LocalToWorld), plan.Select(spot => spot.Pose));
        // Makes sure that the second origin was drawn at all, since otherwise the names would
        // prove little.
        Assert.Contains(plan, spot => spot.Origin == 1);
        Assert.Empty(new PropsFiller { Density = 0.5f }.Plan(1));
    }
}

/*
 * Checks whom a shooter can reach and whom it picks among several. Tests place a tower at the
 * origin, step one frame and look at who was wounded. A single frame is enough because Kit.Gun
 * fires in its first one.
 */
using Tolvek.Vantholm.Configs.Match.Abilities.BattleAbilities;

namespace Tolvek.Vantholm.Tests.Match.Simulation;

public sealed class TargetingTests
{
    /// <summary>
    /// Ring limits 4 and 10 both count as inside. The sector is centred on the x axis: at 90
    /// degrees it ends at 45, so (5, 4.9) is in and (5, -5.1) is out.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 360, true)]
    [InlineData(10.01f, 0, 360, false)]
    [InlineData(-4, 0, 360, true)]
    [InlineData(0, 3.99f, 360, false)]
    [InlineData(0, -6, 180, true)]
    [InlineData(5, 4.9f, 90, true)]
    [InlineData(5, -5.1f, 90, false)]
    public void A_shooter_reaches_its_ring_and_its_sector_edges_included(float x, float z, float sector, bool isHit)
    {
        using var arena = new Arena();
        arena.Tower(0, 0, [Kit.Gun(range: 10, least: 4, sector: sector)]);
        var unit = arena.Dummy(x, z);

        arena.Step();

        Assert.Equal(isHit, unit.Wounds > 0);
    }

    /// <summary>
    /// The area lies 3 ahead of the tank along its heading. Facing the tower, its centre is at 11
    /// and its edge touches range 10; facing away, it is at 17.
    /// </summary>
    [Theory]
    [InlineData(-1, true)]
    [InlineData(1, false)]
    public void A_long_vehicle_is_in_reach_when_one_of_its_areas_is(float heading, bool isHit)
    {
        using var arena = new Arena();
        arena.Tower(0, 0, [Kit.Gun(range: 10)]);
        var tank = arena.Dummy(14, 0, more: new TargetAreaConfig { TargetAreas = [new TargetArea(Offset: 3, Radius: 1)] });
        tank.Set(new MoveViewDirection(new Vector3(heading, 0, 0)));

        arena.Step();

        Assert.Equal(isHit, tank.Wounds > 0);
    }

    // Each unit is its kind (Infantry, Light, Heavy) and how far it has walked; a star marks one that has left the rails.
    [Theory]
    [InlineData("", "I10 I30 I20", 1)]
    [InlineData("", "I30 I30 I10", 1)]
    [InlineData("", "I90 *I0 I95", 1)]
    [InlineData("", "*I0 *I0 *I0 I95", 2)]
    [InlineData("IH", "H50 I10 I20 L90", 2)]
    [InlineData("IH", "L90 H10 H20", 2)]
    [InlineData("IH", "L10 L90 L20", 1)]
    public void A_shooter_takes_its_preferred_kind_and_of_those_the_one_nearest_its_goal(string priorities, string units, int chosen)
    {
        using var arena = new Arena();
        IBattleAbilityConfig[] preference = priorities == ""
            ? []
            : [new ShootPriorityByUnitTypeAbilityConfig { First = Kind(priorities[0]), Second = Kind(priorities[1]) }];
        arena.Tower(0, 0, [Kit.Gun(), .. preference]);

        // They stand in a row that leads towards the headquarters.
        var enemies = units.Split(' ').Select((unit, i) =>
        {
            var enemy = arena.Dummy(i, 0, Kind(unit.TrimStart('*')[0]));
            // Starred units get no path index or walked length, so only their place in the row
            // ranks them.
            return unit[0] == '*' ? enemy : enemy.Set(new MovePathIndex(0, 0, PathId.First)).Set(new MovedLength(float.Parse(unit[1..])));
        }).ToList();
        arena.Step();

        Assert.Equal(enemies[chosen], Assert.Single(enemies, enemy => enemy.Wounds > 0));
    }

    private static UnitCategory Kind(char letter) =>
        letter switch { 'I' => UnitCategory.Infantry, 'L' => UnitCategory.VehicleLight, _ => UnitCategory.VehicleHeavy };
}

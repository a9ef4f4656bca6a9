/*
 * Follows a tower's secondary grenade from choice of target through throw and flight to the hit
 * and the reload. Thrower builds the tower with a gun of 0 damage, so wounds come from grenades
 * alone, and gives its view the settings that time the throw. The tests then spoil the view or the
 * target on the way.
 */
using Tolvek.Vantholm.Configs.Match.Abilities.BattleAbilities;

namespace Tolvek.Vantholm.Tests.Match.Simulation;

public sealed class GrenadeTests
{
    /// <summary>
    /// A proxy is made for one interface, so this joins the two that a single settings object has
    /// to serve as.
    /// </summary>
    public interface IGrenadeSettings : ISecondaryAttackAbilitySettings, IViewInitDamageMovingData;

    /// <summary>
    /// The throw takes 2 frames and ten units at speed 4.5 take 2.22 s, or 9 frames: 11 in all. The
    /// next hit comes 15 frames later, after a cooldown of 14.
    /// </summary>
    [Fact]
    public void A_grenade_goes_to_the_preferred_kind_after_the_throw_and_the_flight_and_then_reloads()
    {
        using var arena = new Arena();
        Thrower(arena);
        var (tank, infantry) = (arena.Dummy(15, 0, UnitCategory.VehicleHeavy), arena.Dummy(10, 0));

        Assert.Equal([11, 26], FiringTests.HitFrames(arena, infantry, 30));
        Assert.Equal((50, 0), (infantry.Wounds, tank.Wounds));
        Assert.Empty(arena.Get<ProjectileViews>().Live);
    }

    /// <summary>
    /// Without settings the 25 damage still lands within 10 steps, sooner than a real flight would
    /// allow.
    /// </summary>
    [Theory]
    [InlineData("loading", 0)]
    [InlineData("without settings", 25)]
    public void A_view_that_cannot_throw_does_not_stop_the_frame(string view, int wounds)
    {
        using var arena = new Arena();
        var tower = Thrower(arena);
        if (view == "loading")
            arena.Get<TowerViews>().Live.Remove(tower);
        else
            arena.Get<TowerViews>().Of(tower).Answers.Clear();
        var infantry = arena.Dummy(10, 0);

        arena.Step(10);

        Assert.Equal(wounds, infantry.Wounds);
        Assert.Empty(arena.Get<ProjectileViews>().Live);
    }

    [Fact]
    public void A_throw_whose_target_is_gone_does_not_hit_whatever_took_its_index()
    {
        using var arena = new Arena();
        Thrower(arena);
        var target = arena.Dummy(10, 0);
        arena.Step(2);

        // The view goes first because Live.Add throws if a reused index is still in it.
        arena.Get<UnitViews>().ReleaseView(target);
        target.Delete();
        var successors = Enumerable.Range(0, 5).Select(_ => arena.Dummy(50, 0)).ToList();
        arena.Step(60);

        // Proves that an index really was reused; without that the next check would show nothing.
        Assert.Contains(target, successors);
        Assert.All(successors, unit => Assert.Equal(0, unit.Wounds));
    }

    private static Entity Thrower(Arena arena)
    {
        var grenade = new SecondaryAttackAbilityConfig
        {
            Chance = 100,
            Damage = 25,
            Cooldown = 3.5f,
            SelectTargetCooldown = 0.5f,
            PriorityByUnitType = new ShootPriorityByUnitType { First = UnitCategory.Infantry },
        };
        var settings = StandIn.For<IGrenadeSettings>();
        StandIn.Behind(settings).Answers["get_AnimationLenght"] = _ => 0.5f;
        StandIn.Behind(settings).Answers["get_SpeedToReachTarget"] = _ => 4.5f;

        var tower = arena.Tower(0, 0, [Kit.Gun(damage: 0), grenade]);
        arena.Get<TowerViews>().Of(tower).Answers["get_GrenadeAbilitySettings"] = _ => settings;
        return tower;
    }
}

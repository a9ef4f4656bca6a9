/*
 * Fixes what a single hit does to armor and hit points, and how its side effects spread or last:
 * splash, fire, slowdown and delayed flight. Tests build an Arena, place towers and dummies, step
 * frames and compare the outcome. Guns fire in the first step, so abilities and view answers must
 * be set before it. Tests over time count frames from zero through FiringTests.HitFrames, and
 * their numbers fit a frame of a quarter second.
 */
using Tolvek.Vantholm.Configs.Match.Abilities.BattleAbilities;
using Tolvek.Vantholm.Configs.Match.Abilities.DamageAbilities;
using Tolvek.Vantholm.Configs.Match.BattleAbilities;
using Tolvek.Vantholm.Match.Ecs.Features.Tower.Commands;

namespace Tolvek.Vantholm.Tests.Match.Simulation;

public sealed class DamageTests
{
    /// <summary>
    /// Critical entries use 99, not 100, because that roll succeeds one time in a hundred even at
    /// chance 0, so 99 already makes it certain.
    /// </summary>
    private static readonly Dictionary<string, IDamageAbilityConfig> Effects = new()
    {
        ["pierce"] = new ArmorPiercingDamageAbility { ChancePercent = 100, DamageToHitPointsPercent = 50 },
        ["critical"] = new CriticalDamageAbilityConfig { ChancePercent = 99, DamageScale = 2 },
        ["critical-on-tanks"] = new CriticalDamageAbilityConfig { ChancePercent = 99, UnitTypes = UnitVariant.VehicleHeavy },
        ["shred"] = new ArmorDestroyerDamageAbilityConfig { AddArmorDamagePercent = 30 },
        ["kill"] = new InstantKillDamageAbilityConfig { ChancePercent = 100 },
    };

    /// <summary>
    /// Swapping the effect names must not change the stage order. With 10 damage, pierce sends 5
    /// straight to hit points and critical doubles the other 5: 15 wounds without armor, or 5
    /// wounds and 50 - 10 = 40 armor. Shred wears armor down before the hit: 30% of 20 is 6, which
    /// clears 5 armor, yet its surplus adds no wounds. A kill takes all 1000 hit points even at 0
    /// damage and leaves armor alone.
    /// </summary>
    [Theory]
    [InlineData(15, 10, "", 5, 0)]
    [InlineData(4, 10, "", 0, 6)]
    [InlineData(10, 0, "pierce critical", 15, 0)]
    [InlineData(10, 50, "critical pierce", 5, 40)]
    [InlineData(10, 0, "critical-on-tanks", 10, 0)]
    [InlineData(7, 20, "shred critical", 0, 3)]
    [InlineData(20, 5, "shred", 20, 0)]
    [InlineData(0, 50, "kill", 1000, 50)]
    public void The_stages_work_on_a_hit_in_their_order(int damage, int armor, string effects, int wounds, int armorLeft)
    {
        using var arena = new Arena();
        arena.Tower(0, 0, [Kit.Gun(damage)], [.. effects.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(name => Effects[name])]);
        var unit = arena.Dummy(5, 0, more: new ArmorAbilityConfig { Armor = armor });

        arena.Step();

        Assert.Equal((wounds, armorLeft), (unit.Wounds, unit.Read<ArmorPoints>().Value));
        Assert.False(arena.World.With<OutcomingDamage>().Any);
    }

    [Fact]
    public void A_critical_chance_of_nothing_still_comes_up_once_in_a_hundred_but_an_instant_kill_does_not()
    {
        using var arena = new Arena();
        var unit = arena.Dummy(0, 0, health: 100_000);
        // Each hit deals 1, or 2 when critical, so wounds above 10,000 count the criticals: about
        // 100 at one percent. A single instant kill would empty all 100,000 hit points and break
        // the range.
        for (var i = 0; i < 10_000; i++)
            arena.World.Create().Set(new OutcomingDamage(unit.Ref, default, 1)).Set(new DamageCritical(0, 2, 0)).Set(new DamageInstantKill(0, 0));

        arena.Step();

        Assert.InRange(unit.Wounds - 10_000, 65, 135);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_splash_is_rounded_down_and_spares_the_target_also_when_the_hit_came_from_a_blast(bool fromBlast)
    {
        using var arena = new Arena();
        IBattleAbilityConfig[] blast = fromBlast ? [new AoeExplosionAbilityConfig { AoeRadius = 0.5f }] : [];
        arena.Tower(0, 0, [Kit.Gun(5), .. blast], new AoeDamageAbilityConfig { Radius = 3, DamagePercent = 50, UnitTypes = UnitVariant.Infantry });
        // The gun picks the dummy at 10, which takes its 5 and no splash. Half of 5 rounds down to
        // 2 for the one exactly 3 away; the light vehicle is filtered out by type, and the last
        // stands 3.1 away.
        Entity[] units = [arena.Dummy(10, 0), arena.Dummy(7, 0), arena.Dummy(8, 0, UnitCategory.VehicleLight), arena.Dummy(6.9f, 0)];

        arena.Step();

        Assert.Equal([5, 2, 0, 0], units.Select(unit => unit.Wounds));
    }

    /// <summary>
    /// Guns deal 0, so wounds come from fire alone. Shots every half second prolong the burning
    /// without restarting the tick timer, hence the extra tick at 15 but the same beat of 4 frames.
    /// </summary>
    [Theory]
    [InlineData(1, 1000, false, new[] { 3, 7, 11 }, 9)]
    [InlineData(2, 1000, false, new[] { 3, 7, 11 }, 18)]
    [InlineData(1, 0.5f, false, new[] { 3, 7, 11, 15 }, 12)]
    [InlineData(1, 1000, true, new int[0], 0)]
    public void Each_shooter_keeps_one_fire_burning_which_further_hits_renew(int towers, float interval, bool resists, int[] ticks, int wounds)
    {
        using var arena = new Arena();
        for (var i = 0; i < towers; i++)
            arena.Tower(0, i, [Kit.Gun(0, interval)], new DotFireDamageAbilityConfig { TicksCount = 3, TickDamage = 3, TickTime = 1 });
        var unit = arena.Dummy(5, 0, more: resists ? [new DotFireResistAbilityConfig()] : []);

        Assert.Equal(ticks, FiringTests.HitFrames(arena, unit, 16));
        Assert.Equal(wounds, unit.Wounds);

        arena.Kill(unit);
        arena.Step();
        Assert.False(arena.World.With<OutcomingDamageDotFire>().Any);
    }

    /// <summary>
    /// Slowdowns do not multiply: 0.5 holds while the stronger one runs, then 0.7 until the longer
    /// one ends. The first step is at full pace, 4 * 0.25 = 1.
    /// </summary>
    [Theory]
    [InlineData(UnitCategory.Infantry, new[] { 1, 0.5f, 0.5f, 0.5f, 0.7f, 0.7f, 0.7f, 0.7f, 1 })]
    [InlineData(UnitCategory.VehicleLight, new[] { 1f, 1, 1, 1, 1, 1, 1, 1, 1 })]
    public void The_strongest_slowdown_that_still_runs_sets_the_pace_of_infantry(UnitCategory kind, float[] steps)
    {
        using var arena = new Arena();
        arena.Tower(0, 1, [Kit.Gun()], new SlowdownAbilityConfig { MovementSpeedDecreasePercent = 50, SlowdownDuration = 1 });
        arena.Tower(0, 2, [Kit.Gun()], new SlowdownAbilityConfig { MovementSpeedDecreasePercent = 30, SlowdownDuration = 2 });
        var unit = arena.Dummy(0, 0, kind, more: new MoveAbilityConfig { Speed = 4 });
        unit.Set(new MoveDirection(Vector3.Right)).Set(new MoveToPosition(100 * Vector3.Right));

        Assert.Equal(steps, steps.Select(_ =>
        {
            var before = unit.Position.X;
            arena.Step();
            return MathF.Round(unit.Position.X - before, 3);
        }).ToList());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pursuing_hit_lands_after_its_flight_with_or_without_a_projectile_to_show(bool hasProjectile)
    {
        using var arena = new Arena();
        var tower = arena.Tower(0, 0, [Kit.Gun()], new PursuingDamageAbilityConfig { Speed = 10 });
        if (hasProjectile)
            arena.Get<TowerViews>().Of(tower).Answers["get_ViewInitDamageMovingData"] = _ => StandIn.For<IViewInitDamageMovingData>();
        var unit = arena.Dummy(10, 0);

        arena.Step();
        Assert.Equal(hasProjectile ? 1 : 0, arena.Get<ProjectileViews>().Live.Count);

        // The tower is sold in mid-flight to show that the hit no longer depends on its shooter.
        // Ten units at speed 10 take one second, or 4 frames.
        arena.Send(new SellTowerCommand(tower));
        Assert.Equal([4], FiringTests.HitFrames(arena, unit, 8));
        Assert.Empty(arena.Get<ProjectileViews>().Live);
    }
}

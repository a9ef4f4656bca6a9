/*
 * Checks how unit and hero views turn state set by hand into animation, sound, effects and health
 * bars. A test opens its own ViewBench, takes a view from the pool, sets its properties and in
 * most cases runs Apply on it. Some bar changes and the hero's ring are read without an Apply,
 * because the setters and Select act at once. Two tests release a view and take it again to see
 * that nothing of the last unit remains.
 */
using Quarn.Engine.Particles;
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Content.Effects;
using Tolvek.Vantholm.Content.Sounds;
using static Tolvek.Vantholm.Tests.Match.Presentation.ViewBench;

namespace Tolvek.Vantholm.Tests.Match.Presentation;

public sealed class WalkerViewTests
{
    /// <summary>
    /// The delay is given in multiples of the unit's own ShootPrepareTime: half of it counts as
    /// shooting, none or twice as much does not, and a unit that has stopped for its shot is
    /// shooting even at twice.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(0.5f, false, true)]
    [InlineData(2, false, false)]
    [InlineData(2, true, true)]
    public void A_unit_is_shooting_just_before_a_shot_or_when_it_has_stopped_for_it(float leadsToWait, bool hasStopped, bool expected)
    {
        using var bench = new ViewBench();
        var unit = bench.Take<UnitView>("unit_rifleman");
        (unit.IsHaveTargetNow, unit.ShootDelay, unit.IsMoveStopForShoot) = (true, leadsToWait * unit.ShootPrepareTime, hasStopped);

        unit.Apply();

        Assert.Equal(expected, Shows(unit, "Shooting"));
    }

    [Fact]
    public void A_soldier_aims_with_his_chest_while_he_walks_and_with_his_body_when_he_stands()
    {
        using var bench = new ViewBench();
        var unit = bench.Take<UnitView>("unit_rifleman");
        var spine = unit.Owner.Subtree().First(part => part.Name == "Spine").Transform;
        (unit.IsHaveTargetNow, unit.TargetPosition) = (true, new Vector3(1001, 0, 1000));

        (unit.Position, unit.Direction) = (Vector3.UnitX, Vector3.UnitX);
        bench.Apply(unit, 0.1f);
        // Yaw 90 points along +X, where the unit walks, and the target is 1000 away along both X
        // and Z, which is yaw 45. The body keeps to the walk while the spine turns to the target.
        Assert.Equal((true, 90, 45), (Shows(unit, "Moving"), MathF.Round(unit.Root.Yaw), MathF.Round(spine.Yaw)));

        (unit.Position, unit.Direction) = (Vector3.UnitX, Vector3.UnitX);
        // The position was given again unchanged, so the unit counts as standing and its body
        // turns to 45.
        bench.Apply(unit, 0.1f);
        Assert.Equal((false, 45), (Shows(unit, "Moving"), MathF.Round(unit.Root.Yaw)));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_hit_is_heard_and_a_heavy_one_is_seen(bool isCritical, bool isLethal)
    {
        using var bench = new ViewBench();
        var unit = bench.Take<UnitView>("unit_runner");
        (unit.IsAlive, unit.IsDamageTakingNow) = (true, true);
        (unit.IsDamageCriticalTakingNow, unit.IsDamageLethalTakingNow) = (isCritical, isLethal);

        unit.Apply();

        Assert.Equal([isLethal ? Sfx.LethalHit : Sfx.SoldierHit], bench.Heard());
        // A critical hit keeps the ordinary sound and adds the effect, while a lethal one changes
        // the sound as well.
        Assert.Equal(isCritical || isLethal ? [Vfx.CriticalHit] : [], bench.Spawned().Select(effect => effect.Name));
    }

    [Fact]
    public void A_unit_dies_once_and_its_view_comes_back_whole()
    {
        using var bench = new ViewBench();
        var tank = bench.Take<UnitView>("unit_tank");
        (tank.IsAlive, tank.IsHaveTargetNow, tank.TargetPosition) = (true, true, new Vector3(-50, 0, 0));
        (tank.HealthMax, tank.HealthCurrent, tank.AutoHideDelay) = (10, 5, 100);
        bench.Apply(tank);
        var whole = tank.Root.Owner.AllBelow<Renderer>().Select(part => part.Color).ToList();

        tank.IsAlive = false;
        // The repeat is deliberate: the list of sounds below must still hold a single death.
        tank.IsAlive = false;
        bench.Apply(tank, 1);
        Assert.True(Shows(tank, "Dead"));
        Assert.Equal([Sfx.VehicleDeath], bench.Heard());

        tank.Uninit();
        Assert.Same(tank, bench.Take<UnitView>("unit_tank"));
        bench.Host.Step();
        Assert.False(Shows(tank, "Dead"));
        // The target at X = -50 gave the turret a reason to turn away from the body, so the equal
        // yaw now comes from the reset.
        Assert.Equal(0, Scalar.TurnBetween(tank.Root.Yaw, tank.RotatingParts[0].Yaw), 0.01f);
        Assert.Equal(whole, tank.Root.Owner.AllBelow<Renderer>().Select(part => part.Color));
        Assert.DoesNotContain(tank.Owner.AllBelow<HealthBar>(), bar => bar.IsVisible);
        Assert.DoesNotContain(tank.Owner.AllBelow<ParticleSystem>(), fire => fire.IsAlive);
    }

    [Fact]
    public void Bars_show_a_change_for_a_while_and_armour_is_never_seen_alone()
    {
        using var bench = new ViewBench();
        var unit = bench.Take<UnitView>("unit_trencher");
        var bars = unit.Owner.AllBelow<HealthBar>().ToList();
        (unit.AutoHideDelay, unit.HealthMax, unit.HealthCurrent, unit.ArmorMax) = (1, 100, 100, 10);
        Assert.Equal([false, false], bars.Select(bar => bar.IsVisible));

        unit.ArmorCurrent = 5;
        bench.Apply(unit, 0.9f);
        Assert.Equal([true, true], bars.Select(bar => bar.IsVisible));

        // The same value does not restart the timer: 0.9 + 0.2 is past the AutoHideDelay of 1, so
        // both bars go.
        unit.ArmorCurrent = 5;
        bench.Apply(unit, 0.2f);
        Assert.Equal([false, false], bars.Select(bar => bar.IsVisible));

        unit.HealthCurrent = 40;
        // The health bar comes first in the list. It can stand alone, while the armour change
        // above brought up both.
        Assert.Equal([true, false], bars.Select(bar => bar.IsVisible));

        (unit.HealthCurrent, unit.ArmorCurrent) = (0, 3);
        Assert.Equal([false, false], bars.Select(bar => bar.IsVisible));

        // The next unit to get this view starts with its own health, and the same armour is news to it.
        unit.Uninit();
        Assert.Same(unit, bench.Take<UnitView>("unit_trencher"));
        (unit.HealthMax, unit.HealthCurrent, unit.ArmorMax, unit.ArmorCurrent) = (100, 100, 10, 3);
        Assert.Equal([true, true], bars.Select(bar => bar.IsVisible));
    }

    [Fact]
    public void A_hero_keeps_his_weapon_raised_for_two_seconds()
    {
        using var bench = new ViewBench();
        var hero = bench.Take<HeroView>("hero_sergeant");
        bench.Apply(hero);
        Assert.False(Shows(hero, "ShootingPrepare"));

        hero.IsHaveTargetNow = hero.IsShootingNow = true;
        bench.Apply(hero);
        hero.IsHaveTargetNow = hero.IsShootingNow = false;
        bench.Apply(hero, 1.9f);
        Assert.True(Shows(hero, "ShootingPrepare"));

        // This makes 2.1 seconds since the shot, just past the two for which the weapon stays up.
        bench.Apply(hero, 0.2f);
        Assert.False(Shows(hero, "ShootingPrepare"));
    }

    [Theory]
    [InlineData(true, 7)]
    [InlineData(false, 0)]
    public void Only_a_living_hero_shows_his_reach(bool isAlive, int dots)
    {
        using var bench = new ViewBench();
        var hero = bench.Take<HeroView>("hero_ranger");
        hero.IsAlive = isAlive;
        hero.SetAttackRadius(5);
        // The second radius replaces the first, and a dot left over from 5 would break both the
        // count and the distance below.
        hero.SetAttackRadius(2.1f);

        hero.Select();

        var ring = hero.Owner.Subtree().Where(part => part.Name == "Dot").ToList();
        Assert.Equal(dots, ring.Count);
        Assert.All(ring, dot => Assert.Equal(2.1f, dot.Transform.Position.Length(), 0.001f));
    }
}

/*
 * Checks what tower views show and sound like when their state is set by hand, with no match
 * running. A test opens its own ViewBench, takes a view out of the pool by key, sets properties
 * such as IsHaveTargetNow or ReloadDelay, and usually calls Apply before reading the result.
 * Effects and sounds are read through Spawned and Heard, which also clear what was noted, so an
 * assertion covers just what happened since the previous look. Uninit gives a view back, and a
 * later Take with the same key shows what survived reuse.
 */
using Quarn.Engine.Animation;
using Quarn.Engine.Particles;
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Content.Effects;
using Tolvek.Vantholm.Content.Sounds;
using static Tolvek.Vantholm.Tests.Match.Presentation.ViewBench;

namespace Tolvek.Vantholm.Tests.Match.Presentation;

public sealed class TowerViewTests
{
    /// <summary>
    /// Shooting needs a target, a short ShootDelay and no reload left: a delay of 0.25 passes where
    /// 0.3 does not, and a reload of 1 blocks it even with no delay.
    /// </summary>
    [Theory]
    [InlineData(true, 0.3f, 0, false)]
    [InlineData(true, 0.25f, 0, true)]
    [InlineData(true, 0, 0, true)]
    [InlineData(true, 0, 1, false)]
    [InlineData(false, 0, 0, false)]
    public void A_tower_with_a_target_is_shooting_once_its_waits_are_short(bool hasTarget, float delay, float reload, bool expected)
    {
        using var bench = new ViewBench();
        var tower = bench.Take<TowerView>("tower_mg_nest");
        (tower.IsHaveTargetNow, tower.ShootDelay, tower.ReloadDelayBase, tower.ReloadDelay) = (hasTarget, delay, 2, reload);

        tower.Apply();

        Assert.Equal(expected, Shows(tower, "Shooting"));
    }

    /// <summary>
    /// The expected yaw is 90 minus the way, brought into one full turn: 90 - 30 = 60, 90 - 200 =
    /// -110, which is 250, and 90 + 300 = 390, which is 30.
    /// </summary>
    [Theory]
    [InlineData(30, 60)]
    [InlineData(200, 250)]
    [InlineData(-300, 30)]
    public void A_turret_is_rotating_only_in_a_frame_in_which_it_turns(float way, float yaw)
    {
        using var bench = new ViewBench();
        var model = bench.Take<TowerView>("tower_light_tank");
        var animator = bench.Host.Add(new Animator(new AnimationGraph(Clip.Rest).Parameter("Rotating", 0)));
        // The pooled model lends its parts to a second view, so that StateAnimators can hold a
        // bare animator whose graph has just the Rotating parameter.
        var tower = bench.Host.Add(new TowerView
        {
            Root = model.Root,
            Collider = model.Collider,
            TriggerCounter = model.TriggerCounter,
            AttackRadius = model.AttackRadius,
            Outline = model.Outline,
            ReloadProgressBar = model.ReloadProgressBar,
            RotatingParts = model.RotatingParts,
            StateAnimators = [animator],
        });
        (tower.IsHaveTargetNow, tower.IsShootWayDegreesEnabled, tower.ShootWayDegrees) = (true, true, way);

        // The turn is finished within the first Apply, so Rotating is up for that frame alone. The
        // query is lazy and its applies run as the assertion walks through it, which is why the
        // yaw is checked afterwards.
        Assert.Equal([true, false, false], Enumerable.Range(0, 3).Select(_ =>
        {
            tower.Apply();
            return animator.GetBool(StateAnimatorsParameterCached.BoolRotating);
        }));
        Assert.Equal(yaw, tower.RotatingParts[0].Yaw, 0.01f);
    }

    [Fact]
    public void Only_a_shot_at_a_target_has_a_tracer_and_a_hit()
    {
        using var bench = new ViewBench();
        var tower = bench.Take<TowerView>("tower_sniper");
        tower.IsShootingNow = true;

        tower.Apply();
        Assert.Equal([Vfx.WideFlash], bench.Spawned().Select(effect => effect.Name));

        (tower.IsHaveTargetNow, tower.TargetPosition) = (true, new Vector3(9, 0, 4));
        // IsShootingNow is still up, so this apply fires again, now with a target. The first look
        // emptied the list of effects, but sounds have not been asked for yet, so Heard below
        // returns one for each of the two shots.
        tower.Apply();
        var muzzle = tower.ShootAnchors[0].Position;
        Assert.Equal([(Vfx.WideFlash, muzzle), (Vfx.LongTracer, muzzle), (Vfx.SparkHit, tower.TargetPosition)], bench.Spawned());
        Assert.Equal([Sfx.Marksman, Sfx.Marksman], bench.Heard());
    }

    [Fact]
    public void Several_barrels_fire_in_turn()
    {
        using var bench = new ViewBench();
        var flak = bench.Take<TowerView>("tower_flak");
        (flak.IsHaveTargetNow, flak.TargetPosition, flak.ShootDelay) = (true, new Vector3(0, 0, 20), 1);

        // The first anchor is appended at the end to prove that the turn wraps around to it after
        // the last barrel.
        foreach (var barrel in flak.ShootAnchors.Append(flak.ShootAnchors[0]))
        {
            flak.IsShootingNow = true;
            flak.Apply();
            Assert.Equal([barrel.Position, barrel.Position, flak.TargetPosition], bench.Spawned().Select(effect => effect.Place));
            Assert.Single(flak.StateAnimators, animator => animator.GetBool(StateAnimatorsParameterCached.BoolShooting));

            flak.IsShootingNow = false;
            flak.Apply();
        }
    }

    [Fact]
    public void A_run_of_shots_ends_with_one_sound_after_a_lull_or_on_release()
    {
        using var bench = new ViewBench();
        var gatling = bench.Take<TowerView>("tower_gatling");

        FireAndWait(0.7f);
        FireAndWait(3);
        // The 0.7 seconds after the first shot are too short to end the run and the 3 after the
        // second are long enough, so two shots give a single end sound.
        Assert.Equal([Sfx.MultiBarrel, Sfx.MultiBarrel, Sfx.MultiBarrelEnd], bench.Heard());

        FireAndWait(0.1f);
        // The release has to end the run itself, since only 0.1 seconds have passed and no apply
        // follows.
        gatling.Uninit();
        Assert.Equal([Sfx.MultiBarrel, Sfx.MultiBarrelEnd], bench.Heard());

        void FireAndWait(float seconds)
        {
            gatling.IsShootingNow = true;
            gatling.Apply();
            gatling.IsShootingNow = false;
            bench.Apply(gatling, seconds);
        }
    }

    [Theory]
    [InlineData(2, 0, false)]
    [InlineData(1.5f, 25, true)]
    [InlineData(0, 100, false)]
    public void The_reload_bar_fills_and_is_hidden_at_both_ends(float remaining, int filled, bool isVisible)
    {
        using var bench = new ViewBench();
        var tower = bench.Take<TowerView>("tower_mg_nest");
        (tower.ReloadDelayBase, tower.ReloadDelay) = (2, 1);

        // A reload of 1 out of 2 had the bar partly filled, so a hidden bar is the work of this
        // assignment, without an Apply. The fill is the share of the base that has passed: (2 -
        // 1.5) / 2 gives 25.
        tower.ReloadDelay = remaining;

        Assert.Equal((filled, isVisible), (tower.ReloadProgressBar.HealthCurrent, tower.ReloadProgressBar.IsVisible));
    }

    [Fact]
    public void A_flame_reaches_as_far_as_the_tower_and_rests_while_that_reloads_or_turns()
    {
        using var bench = new ViewBench();
        var tower = bench.Take<TowerView>("tower_flame_team");
        var stream = tower.VfxJointView!.Owner.Get<ParticleSystem>();
        (tower.IsHaveTargetNow, tower.AoeAttackSectoralRadiusMax) = (true, 2 * GunEmitters.FlameReach);

        Assert.All([(false, false), (true, false), (false, false), (false, true)], ((bool Reloads, bool Turns) state) =>
        {
            (tower.IsReloadingNow, tower.IsShootWayWaitingNow) = state;
            bench.Apply(tower, 0.1f);
            Assert.Equal(state == (false, false), stream.IsEmitting);
        });
        // Reach is gained through speed: twice the normal reach needs twice the normal speed.
        Assert.Equal(2 * GunEmitters.FlameSpeed, stream.Speed);

        tower.Uninit();
        Assert.Same(tower, bench.Take<TowerView>("tower_flame_team"));
        Assert.False(stream.IsAlive);
    }

    [Fact]
    public void The_mark_of_a_taken_spot_has_the_shape_of_the_free_one_and_goes_with_the_release()
    {
        using var bench = new ViewBench();
        var tower = bench.Take<TowerView>("tower_howitzer");
        tower.Select();
        tower.SetPreviewAttackRadius(attackRadiusMax: 8, attackRadiusMin: 2, attackSectorDegrees: 90);
        var free = Assert.Single(ShownMarks());

        tower.SetAvailableMark(canPlacement: false, direction: 30);

        var taken = Assert.Single(ShownMarks());
        Assert.NotSame(free, taken);
        // _RadiusInner is the inner radius over the outer diameter, 2 / 16, and _Fill is the
        // sector's share of a full circle, 90 / 360. Neither was passed to SetAvailableMark, so
        // the taken mark got them from the preview radius set earlier.
        Assert.Equal((0.125f, 0.25f), (taken.OwnMaterial["_RadiusInner"].Number, taken.OwnMaterial["_Fill"].Number));
        Assert.Equal(8 * MathF.Cos(MathF.PI / 6), tower.AttackRadius.Arrow.Position.X, 0.01f);

        tower.Uninit();
        bench.Take<TowerView>("tower_howitzer");
        Assert.Empty(tower.AttackRadius.Owner.AllBelow<Renderer>());
        tower.Select();
        Assert.Same(free, Assert.Single(ShownMarks()));

        IEnumerable<Renderer> ShownMarks() => tower.AttackRadius.Owner.AllBelow<Renderer>().Where(shown => shown.Owner.Name == "Mark");
    }

    [Fact]
    public void Overlapping_towers_know_of_each_other_until_one_is_released()
    {
        using var bench = new ViewBench();
        var (built, preview) = (bench.Take<TowerView>("tower_mg_nest"), bench.Take<TowerView>("tower_gun_car"));
        preview.Select();
        // Both views stand at the origin, where Take puts them. Overlap is found in host frames
        // rather than in Apply, so the host is stepped before the flags are read.
        bench.Host.Step(3);
        Assert.True(built.HaveCollisions && preview.HaveCollisions);

        preview.Uninit();
        bench.Host.Step(3);
        Assert.False(built.HaveCollisions || preview.HaveCollisions);
    }
}

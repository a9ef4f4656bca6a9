/*
 * Checks the view of a lobbed shell by giving it progress and a target through Sync and reading
 * its position, effects and sounds. Load prepares the shell with its gun, and the bench records
 * what the shell asks for.
 */
using Quarn.Engine.Particles;
using Tolvek.Vantholm.Content.Effects;
using Tolvek.Vantholm.Content.Sounds;

namespace Tolvek.Vantholm.Tests.Match.Presentation;

public sealed class ProjectileTests
{
    private static readonly Vector3 Target = new(20, 0, 0);

    [Fact]
    public void A_shell_arcs_from_where_it_was_launched_and_bursts_once()
    {
        using var bench = new ViewBench();
        var gun = bench.Host.Add(new SceneObject("Gun")).Transform;
        var shell = Load(bench, gun);

        shell.Sync(1, 0, Target);
        // The gun moves after the launch. Halfway to x = 20 the shell must be at x = 10 with z
        // still 0, so it keeps the point it started from.
        gun.Position = new Vector3(0, 0, 99);
        shell.Sync(1, 0.5f, Target);
        Assert.Equal((10, 0), (shell.Transform.Position.X, shell.Transform.Position.Z));
        Assert.True(shell.Transform.Position.Y > 5);

        // The target has moved to x = 40 on arrival, so the burst belongs there; the call at 1.1,
        // past the end, must not add another.
        shell.Sync(1, 1, 2 * Target);
        shell.Sync(1, 1.1f, 2 * Target);
        Assert.Equal([(Vfx.ShellTrail, shell.Owner.FindChild("Tail")!.Transform), (Vfx.LargeExplosion, 2 * Target)], bench.Spawned());
        Assert.Equal([Sfx.Howitzer, Sfx.LargeExplosion], bench.Heard());
    }

    [Fact]
    public void A_shell_released_in_flight_does_not_burst_and_leaves_its_trail_to_fade()
    {
        using var bench = new ViewBench();
        var shell = Load(bench, bench.Host.Add(new SceneObject("Gun")).Transform);
        var trail = bench.Take<PoolableParticleVfx>(Vfx.ShellTrail);
        shell.Sync(1, 0.5f, Target);
        // The bench only records the request for a trail, so the test starts one itself at the
        // recorded place. Reading Spawned also empties it, which leaves the later check with only
        // what Uninit causes.
        trail.Activate((Transform)Assert.Single(bench.Spawned()).Place);
        trail.Play();

        shell.Uninit();

        Assert.Empty(bench.Spawned());
        Assert.Equal([trail], bench.InUse);
        // Running without emitting lets the particles already in the air fade out.
        Assert.True(trail.Owner.Get<ParticleSystem>() is { IsRunning: true, IsEmitting: false });
    }

    private static PoolableDamageMoving Load(ViewBench bench, Transform gun)
    {
        var shell = bench.Take<PoolableDamageMoving>(Vfx.LobbedShell);
        shell.Construct(bench.Vfx, bench.Sounds);
        shell.ViewInitDamageMovingData = new ViewInitDamageMovingData(Vfx.LobbedShell, gun)
        {
            MovingFxResourceId = Vfx.ShellTrail,
            HitFxResourceId = Vfx.LargeExplosion,
            SpawnSound = Sfx.Howitzer,
            ReachTargetSound = Sfx.LargeExplosion,
        };
        return shell;
    }
}

/*
 * Runs particle systems in a TestHost and checks their timing, spacing, movement with the owner,
 * pausing, reuse and drawing cost. Play groups the systems under one effect and starts the first;
 * the host then advances time, and the tests read the live particles or pass the systems to Draw
 * to see the batches they produce. Frame length and time scale are varied, since results should
 * follow elapsed time and not the number of frames.
 */
using Quarn.Engine.Particles;
using Quarn.Engine.Rendering;

namespace Tolvek.Vantholm.Tests.Engine.Particles;

public sealed class ParticleSystemTests
{
    [Theory]
    [InlineData(1f, 1.5f)]
    [InlineData(2f, 0.75f)]
    public void An_effect_is_alive_from_its_delay_to_its_childrens_last_particle(float timeScale, float seconds)
    {
        // The child ends last, at delay 1 plus lifetime 0.5, which makes 1.5 seconds. At double
        // speed that is 0.75 real seconds.
        using var host = new TestHost();
        host.Engine.Clock.TimeScale = timeScale;
        var effect = Play(host,
            new(ParticleLook.Soft) { Burst = 3, Delay = 0.5f, Lifetime = 0.1f },
            new(ParticleLook.Glow) { Burst = 1, Delay = 1, Lifetime = 0.5f });

        host.StepSeconds(0.2f);
        // Even at double speed only 0.4 of the 0.5 seconds of delay have passed, so nothing may
        // have been emitted.
        Assert.Equal(0, effect.Particles.Length);

        Assert.Equal(seconds, 0.2f + host.StepUntil(() => !effect.IsAlive) * host.FrameSeconds, 0.05f);
    }

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.1f)]
    public void A_stream_is_even_at_any_frame_rate(float frameSeconds)
    {
        using var host = new TestHost { FrameSeconds = frameSeconds };
        // At speed 20 and 40 particles a second, neighbours lie 20 / 40 = 0.5 apart. The lifetime
        // of 5 keeps all of them alive for the count.
        var stream = Play(host, new ParticleSystem(ParticleLook.Soft) { Rate = 40, Loops = true, Speed = 20, Lifetime = 5 });

        host.StepSeconds(1);

        var places = stream.Particles.ToArray().Select(particle => particle.Position.Z).ToArray();
        // The fortieth particle falls due right at the end of the second, so rounding may leave it
        // out.
        Assert.InRange(places.Length, 39, 40);
        // With frames of 0.1 seconds four particles are born in one step, and the gaps hold only
        // if each is advanced by its own share of the frame. The oldest comes first, so the
        // differences are positive.
        Assert.All(places.Zip(places[1..]), pair => Assert.Equal(0.5f, pair.First - pair.Second, 0.01f));
    }

    [Theory]
    [InlineData(false, 0f, 2f)]
    [InlineData(true, 12f, 0f)]
    public void Only_local_particles_follow_their_object(bool isLocal, float x, float z)
    {
        using var host = new TestHost();
        var system = Play(host,
            new ParticleSystem(ParticleLook.Stain) { Burst = 1, Shape = ParticleShape.Ahead.At(0, 0, 2), IsLocal = isLocal });
        // The particle has to be born before the object moves, or both cases would start from the
        // new place.
        host.Step();

        (system.Transform.Position, system.Transform.Yaw) = (new Vector3(10, 0, 0), 90);
        host.Step();

        // A world particle stays at (0, 2). A local one has its offset of 2 ahead turned towards
        // +X by the yaw and added to 10, giving (12, 0). The W components hold the translation of
        // the drawn instance.
        var drawn = Draw(system).Batches[0].Instances[0];
        Assert.Equal(0, Vector2.Distance(new Vector2(x, z), new Vector2(drawn.X.W, drawn.Z.W)), 0.001f);
    }

    [Fact]
    public void Playing_after_a_pause_repeats_no_burst_but_starts_a_stopped_stream_again()
    {
        using var host = new TestHost();
        var burst = Play(host, new ParticleSystem(ParticleLook.Soft) { Burst = 5, Speed = 1 });
        var stream = Play(host, new ParticleSystem(ParticleLook.Soft) { Rate = 60, Loops = true });
        host.Step(5);
        var held = burst.Particles[0].Position;

        // Stopping ends emission but leaves living particles, while pausing freezes them. The
        // stream gets both, so that Resume can be told apart from Play.
        stream.Stop();
        burst.Pause();
        stream.Pause();
        host.StepSeconds(3);
        Assert.Equal(held, burst.Particles[0].Position);

        burst.Play();
        stream.Resume();
        host.Step(5);
        // Play after a pause adds no second burst, so there are still 5. Resume lifts the pause
        // without undoing the stop, so the stream is alive but not emitting.
        Assert.Equal((5, false, true), (burst.Particles.Length, stream.IsEmitting, stream.IsAlive));

        stream.Pause();
        stream.Play();
        host.StepSeconds(3);
        Assert.Equal((false, true), (burst.IsAlive, stream.IsAlive));
    }

    [Fact]
    public void A_recycled_effect_starts_clean_and_leaves_no_trail_from_where_it_was()
    {
        using var host = new TestHost();
        var trail = Play(host, new ParticleSystem(ParticleLook.Soft) { RatePerUnit = 2, Loops = true });
        // This step fixes the starting place. The move of 5 units at 2 particles a unit then
        // yields exactly 10.
        host.Step();
        trail.Transform.Position = new Vector3(5, 0, 0);
        host.Step();
        Assert.Equal(10, trail.Particles.Length);

        trail.Owner.ActiveSelf = false;
        // The jump of 85 units happens while the object is inactive. A remembered position would
        // leave 170 particles here, and particles kept from before would show up too.
        trail.Transform.Position = new Vector3(90, 0, 0);
        trail.Owner.ActiveSelf = true;
        trail.Play();
        host.Step();

        Assert.Equal(0, trail.Particles.Length);
    }

    [Fact]
    public void Like_effects_share_draw_calls_lights_can_be_switched_off_and_nothing_is_allocated()
    {
        using var host = new TestHost();
        var fires = Enumerable.Range(0, 10).Select(_ => Play(host, new ParticleSystem(ParticleLook.Glow)
        {
            Rate = 30,
            Loops = true,
            Lifetime = 0.4f,
            Shape = ParticleShape.Dome(1),
            Light = new ParticleLight(Color.White, 3),
        })).ToArray();
        // A second is longer than the lifetime of 0.4, so the number of particles has levelled off
        // before allocations are measured.
        host.StepSeconds(1);
        // Ten fires need one batch for all particles and one for all lights, and switching the
        // lights off leaves the first.
        Assert.Equal(2, Draw(fires).Batches.Length);

        Array.ForEach(fires, fire => fire.LightsEnabled = false);
        Assert.Equal(1, Draw(fires).Batches.Length);

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.StepSeconds(1);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Returns the first system, the only one started directly; the others must start through it.
    /// </summary>
    private static ParticleSystem Play(TestHost host, params ParticleSystem[] systems)
    {
        host.Add(ParticleSystem.Group("Effect", systems));
        systems[0].Play();
        return systems[0];
    }

    private static DrawList Draw(params ParticleSystem[] systems)
    {
        var list = new DrawList();
        list.Begin(default, hasShadows: false);
        Array.ForEach(systems, list.Collect);
        return list;
    }
}

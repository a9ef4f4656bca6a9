/*
 * Plays small purpose-built effects through a real VfxService and pool, and checks when they go
 * back and what state they carry into the next play. Play asks the service for an effect and steps
 * the host until it is active, and SecondsUntilAllAreBack steps on until nothing is out of the
 * pool. The service is driven by a MonoUpdater in the bench's host, so its time passes as the host
 * steps.
 */
using Quarn.App.Monos;
using Quarn.App.Services;
using Quarn.Engine.Assets;
using Quarn.Engine.Particles;
using Tolvek.Vantholm.Content.Configs;
using Tolvek.Vantholm.Content.Maps;
using Tolvek.Vantholm.Quality;

namespace Tolvek.Vantholm.Tests.Match.Presentation;

public sealed class VfxServiceTests : IDisposable
{
    /// <summary>
    /// Spark runs out of particles first, at 0.5 of its 5 seconds, and smoke reaches its lifetime
    /// first, at 1 second of its particles' 5, so the two cover both ways for an effect to end.
    /// </summary>
    private static readonly Catalog Effects = new Catalog().AddMaps(ShippedData.Files)
        .AddTemplate("spark", () => Effect(particleSeconds: 0.5f, lifetime: 5))
        .AddTemplate("smoke", () => Effect(particleSeconds: 5, lifetime: 1))
        .AddTemplate("tracer", () => new SceneObject("Tracer", new PoolableFlyingVfx(trail: null, speed: 10, lifetime: 0.1f)
        {
            WaitTimeAfterFlyDone = 0.5f,
        }));

    private readonly ViewBench _bench = new(Effects);
    private readonly TestLevel _level;
    private readonly VfxService _service;

    public VfxServiceTests()
    {
        _level = new TestLevel(_bench.Host);
        var updater = _bench.Host.Add(new MonoUpdater());
        _service = new VfxService(updater, UpdateType.Update, isImmediateStart: true, _bench.Pool, _level.Data, _level.Quality);
    }

    public void Dispose() => _bench.Dispose();

    [Theory]
    [InlineData("spark", 0.5f)]
    [InlineData("smoke", 1)]
    public void An_effect_goes_back_when_its_particles_or_its_lifetime_end(string name, float seconds)
    {
        Play(name);

        Assert.Equal(seconds, SecondsUntilAllAreBack(), 0.06f);
    }

    [Fact]
    public void A_tracer_flies_past_its_lifetime_and_lingers_at_its_target()
    {
        _service.SpawnFlyingVfx("tracer", Vector3.Zero, new Vector3(10, 0, 0));
        _bench.Host.StepSeconds(1.2f);

        Assert.Equal(new Vector3(10, 0, 0), Assert.Single(_bench.InUse).Transform.Position);
        // The flight takes 10 / 10 = 1 second although the lifetime is 0.1, and the wait adds 0.5.
        // After 1.2 seconds, 0.3 of that 1.5 are left.
        Assert.Equal(0.3f, SecondsUntilAllAreBack(), 0.06f);
    }

    [Fact]
    public void A_builders_relative_changes_are_undone_once_and_its_settings_stay()
    {
        var system = Play("spark", new ParticlesConfigurator().IncreaseLifetime(1).IncreaseDelay(2).SetSpeed(4));
        Assert.Equal((1.5f, 2, 4), (system.Lifetime, system.Delay, system.Speed));

        SecondsUntilAllAreBack();
        Assert.Same(system, Play("spark"));
        SecondsUntilAllAreBack();
        // The second return must not take the increases off again, which would leave a lifetime of
        // -0.5.
        Assert.Equal((0.5f, 0, 4), (system.Lifetime, system.Delay, system.Speed));
    }

    [Fact]
    public void Lights_follow_the_quality_from_the_next_play_and_a_destroyed_effect_stops_listening()
    {
        var others = _level.Quality.ListenerCount;
        var system = Play("spark");
        _level.Quality.SetQualityLevel(QualityLevel.Low);
        Assert.True(system.LightsEnabled);

        SecondsUntilAllAreBack();
        Assert.False(Play("spark").LightsEnabled);

        system.Owner.Destroy();
        Assert.Equal(others, _level.Quality.ListenerCount);
    }

    private static SceneObject Effect(float particleSeconds, float lifetime)
    {
        var system = new ParticleSystem(ParticleLook.Soft) { Burst = 1, Lifetime = particleSeconds };
        return new SceneObject("Effect", system, new PoolableParticleVfx(system, lifetime));
    }

    private ParticleSystem Play(string name, IBuildParticles? builder = null)
    {
        if (builder is null)
            _service.SpawnVfx(name, Vector3.Zero, Quaternion.Identity);
        else
            _service.SpawnVfx(name, Vector3.Zero, Quaternion.Identity, builder);

        // Exactly one effect may be active here, so an earlier one has to be back before the next
        // Play.
        _bench.Host.StepUntil(() => _service.ActiveCount == 1);
        return Assert.Single(_bench.InUse).Owner.Get<ParticleSystem>();
    }

    private float SecondsUntilAllAreBack() => _bench.Host.StepUntil(() => _bench.InUse is []) * _bench.Host.FrameSeconds;
}

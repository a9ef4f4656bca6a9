using Quarn.Engine.Particles;

namespace Tolvek.Vantholm.Match.View;

/// <summary>Ends when its particles are gone or its lifetime is over, whichever comes first.</summary>
public class PoolableParticleVfx(ParticleSystem particleSystem, float lifetime = 0) : PoolableVfx(lifetime)
{
    /// <summary>Whether it lives as long as its particles do, whatever a builder has made of that.</summary>
    public bool UseParticleLifetime { get; init; }

    /// <summary>The last one it was given.</summary>
    public IBuildParticles ParticlesBuilder { get; private set; } = PrewarmParticlesConfigurator.Instance;

    public override float Lifetime => UseParticleLifetime ? particleSystem.Lifetime : base.Lifetime;

    public override bool IsPlaying => !HasLifetimeExpired && particleSystem.IsAlive;

    public override void Play()
    {
        base.Play();
        particleSystem.Restart();
    }

    public virtual void Build(IBuildParticles particlesBuilder) => (ParticlesBuilder = particlesBuilder).Build(particleSystem);

    public virtual void Restore() => ParticlesBuilder.Restore(particleSystem);

    /// <summary>The particles that are out live on.</summary>
    public void Stop() => particleSystem.Stop();

    public void Pause() => particleSystem.Pause();

    public void Unpause() => particleSystem.Resume();

    public override void Uninit()
    {
        if (Active)
        {
            particleSystem.Stop();
            particleSystem.Clear();
            Restore();

            // Undone once, so that a later use without a builder does not undo it again.
            ParticlesBuilder = PrewarmParticlesConfigurator.Instance;
        }

        base.Uninit();
    }
}

/// <summary>A builder changes its further particle systems too.</summary>
public sealed class PoolableMultiParticleVfx(
    ParticleSystem particleSystem, IReadOnlyList<ParticleSystem> additionalParticleSystems, float lifetime = 0)
    : PoolableParticleVfx(particleSystem, lifetime)
{
    public override void Build(IBuildParticles particlesBuilder)
    {
        base.Build(particlesBuilder);
        particlesBuilder.Build(additionalParticleSystems);
    }

    public override void Restore()
    {
        base.Restore();
        ParticlesBuilder.Restore(additionalParticleSystems);
    }
}

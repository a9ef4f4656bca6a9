using Quarn.Engine.Particles;

namespace Quarn.VisualEffects;

public interface IEffect
{
    EffectId EffectId { get; }

    ParticleSystem? ParticleSystem { get; }
}

/// <summary>An effect that is the particle system on its own object. It has none until it has started.</summary>
public abstract class BaseEffect : Component, IEffect
{
    public abstract EffectId EffectId { get; }

    public ParticleSystem? ParticleSystem { get; private set; }

    protected override void OnStart() => ParticleSystem = Owner.Find<ParticleSystem>();
}

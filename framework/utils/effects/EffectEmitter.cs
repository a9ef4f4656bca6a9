/*
 * Emits a fixed burst of particles from the first effect that has the requested id.
 */
namespace Quarn.VisualEffects;

public sealed class EffectEmitter(IReadOnlyList<IEffect> effects) : IEffectEmitter
{
    private const int ParticlesCount = 20;

    public void Emit(EffectId effectId, Vector3 position, Color color)
    {
        // An unknown id, an effect not yet started and a destroyed system all end in this
        // exception.
        if (effects.FirstOrDefault(effect => effect.EffectId == effectId)?.ParticleSystem is not { IsDestroyed: false } particles)
            throw new InvalidOperationException($"ParticleSystem for {effectId} effect was not found");

        for (var i = 0; i < ParticlesCount; i++)
            particles.Emit(position, color);
    }
}

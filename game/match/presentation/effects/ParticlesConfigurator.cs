/*
 * Holds the builders that adapt a pooled particle effect to one use. The effect passes its systems
 * to Build before it plays and to Restore when it is handed back. ParticlesConfigurator keeps two
 * lists of delegates, filled by chained calls and replayed on whatever system it is given; the
 * scaler and the prewarming builder need no such lists.
 */
using Quarn.Engine.Particles;

namespace Tolvek.Vantholm.Match.View;

/// <summary>Fits a pooled effect to one use, and undoes what would otherwise add up over many.</summary>
public interface IBuildParticles
{
    /// <summary>
    /// Has a default body, so a builder need only write the overload for a single system. A class
    /// that relies on this body offers it only through the interface.
    /// </summary>
    void Build(IReadOnlyList<ParticleSystem> particleSystems)
    {
        for (var i = 0; i < particleSystems.Count; i++)
            Build(particleSystems[i]);
    }

    void Build(ParticleSystem particleSystem);

    void Restore(IReadOnlyList<ParticleSystem> particleSystems)
    {
        for (var i = 0; i < particleSystems.Count; i++)
            Restore(particleSystems[i]);
    }

    void Restore(ParticleSystem particleSystem);
}

public interface IConfigureParticles : IBuildParticles
{
    IConfigureParticles SetLifetime(float lifetime);

    IConfigureParticles SetDelay(float delay);

    IConfigureParticles SetSpeed(float speed);

    IConfigureParticles SetDirection(ParticlesConfigurator.Direction direction);

    IConfigureParticles IncreaseDelay(float delay);
}

/// <summary>Records changes, which are then made in that order. Only the relative ones are undone.</summary>
public sealed class ParticlesConfigurator : IConfigureParticles, IDisposable
{
    /// <summary>
    /// Order matters here: SetDelay(2) and then IncreaseDelay(0.5) gives 2.5, while the reverse
    /// gives 2, because the later set overwrites the sum.
    /// </summary>
    private readonly List<Action<ParticleSystem>> _applySteps = [];
    private readonly List<Action<ParticleSystem>> _restoreSteps = [];

    public enum Direction
    {
        Left,
        Right,
    }

    public IConfigureParticles SetLifetime(float lifetime) => Record(system => system.Lifetime = system.Duration = lifetime);

    public IConfigureParticles SetDelay(float delay) => Record(system => system.Delay = delay);

    public IConfigureParticles SetSpeed(float speed) => Record(system => system.Speed = speed);

    public IConfigureParticles SetDirection(Direction direction) =>
        Record(system => system.Flip = direction == Direction.Left ? Vector3.One : Vector3.Zero);

    public IConfigureParticles IncreaseDelay(float delay) => RecordRelative(delay, (system, change) => system.Delay += change);

    /// <summary>
    /// Not part of IConfigureParticles, so it has to come first in a chain: the other public calls
    /// return the interface, which does not offer it.
    /// </summary>
    public IConfigureParticles IncreaseLifetime(float lifetime) => RecordRelative(lifetime, (system, change) =>
    {
        system.Lifetime += change;
        system.Duration += change;
    });

    public void Build(ParticleSystem particleSystem) => _applySteps.ForEach(step => step(particleSystem));

    public void Restore(ParticleSystem particleSystem) => _restoreSteps.ForEach(step => step(particleSystem));

    /// <summary>
    /// Restore reads these lists when the effect ends, so clearing them while an effect is still in
    /// use leaves its relative changes in place.
    /// </summary>
    public void Dispose()
    {
        _applySteps.Clear();
        _restoreSteps.Clear();
    }

    private ParticlesConfigurator Record(Action<ParticleSystem> step)
    {
        _applySteps.Add(step);
        return this;
    }

    /// <summary>
    /// Files the change and its negative together. IncreaseDelay(0.5) turns a delay of 1 into 1.5
    /// on Build and back into 1 on Restore; without that, the third use would start at 2.5.
    /// </summary>
    private ParticlesConfigurator RecordRelative(float change, Action<ParticleSystem, float> add)
    {
        _restoreSteps.Add(system => add(system, -change));
        return Record(system => add(system, change));
    }
}

/// <summary>Sizes an effect for one use, with all the systems under its first.</summary>
public sealed class ParticlesScaler(float scale) : IBuildParticles
{
    public float Scale => scale;

    /// <summary>
    /// Assigns the scale instead of multiplying it, so building twice has the same result as
    /// building once.
    /// </summary>
    public void Build(ParticleSystem particleSystem) => particleSystem.Transform.LocalScale = new Vector3(scale);

    public void Restore(ParticleSystem particleSystem) => particleSystem.Transform.LocalScale = Vector3.One;
}

/// <summary>Leaves an effect as it was made.</summary>
public sealed class PrewarmParticlesConfigurator : IBuildParticles
{
    public static PrewarmParticlesConfigurator Instance { get; } = new();

    public void Build(ParticleSystem particleSystem)
    {
    }

    public void Restore(ParticleSystem particleSystem)
    {
    }
}

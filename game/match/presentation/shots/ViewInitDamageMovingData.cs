using Quarn.Engine.Audio;

namespace Tolvek.Vantholm.Match.View;

/// <param name="containerResourceId">The projectile's view.</param>
/// <param name="anchor">Where it is launched from.</param>
public class ViewInitDamageMovingData(string containerResourceId, Transform anchor) : IViewInitDamageMovingData
{
    public string ContainerResourceId => containerResourceId;

    /// <summary>The effect that rides on it.</summary>
    public string? MovingFxResourceId { get; init; }

    public string? HitFxResourceId { get; init; }

    public Vector3 InitPosition => anchor.Position;

    public SoundEvent? SpawnSound { get; init; }

    public SoundEvent? ReachTargetSound { get; init; }
}

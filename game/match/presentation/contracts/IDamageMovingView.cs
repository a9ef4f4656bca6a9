using Quarn.Engine.Audio;
using Tolvek.Vantholm.App.Sounds;

namespace Tolvek.Vantholm.Match.View;

/// <summary>A shell, a rocket or a grenade in flight.</summary>
public interface IDamageMovingView : IViewBase
{
    IViewInitDamageMovingData? ViewInitDamageMovingData { get; set; }

    void Sync(float movingTime, float movingTimeCurrent, Vector3 targetPosition);

    void Construct(IVfxService vfxService, ISoundManager soundManager);
}

/// <summary>What a shooter's view launches, and from where.</summary>
public interface IViewInitDamageMovingData
{
    string ContainerResourceId { get; }

    string? MovingFxResourceId { get; }

    string? HitFxResourceId { get; }

    Vector3 InitPosition { get; }

    SoundEvent? SpawnSound { get; }

    SoundEvent? ReachTargetSound { get; }
}

public interface ISecondaryAttackAbilitySettings
{
    /// <summary>The seconds from the start of the throw until the grenade leaves the hand.</summary>
    float AnimationLenght { get; }

    float SpeedToReachTarget { get; }

    bool IsAbilityUsed { get; set; }

    void Sync(Vector3 targetPosition);
}

using Quarn.Engine.Animation;

namespace Tolvek.Vantholm.Match.View;

/// <summary>A tower's thrower: how long the throw takes, and what then flies.</summary>
/// <param name="containerResourceId">The grenade's view.</param>
/// <param name="grenadeStartPoint">The thrower's hand.</param>
public sealed class GrenadeAbilitySettings(string containerResourceId, Transform grenadeStartPoint)
    : ViewInitDamageMovingData(containerResourceId, grenadeStartPoint), ISecondaryAttackAbilitySettings
{
    private static readonly int Grenade = Animator.Hash("Grenade");

    /// <summary>Its object is turned towards the target.</summary>
    public required Animator Thrower { get; init; }

    public required Clip ThrowClip { get; init; }

    /// <summary>How long before the clip's end the grenade leaves the hand.</summary>
    public float AnimationOffset { get; init; } = 1;

    public required float SpeedToReachTarget { get; init; }

    public float AnimationLenght => ThrowClip.Length - AnimationOffset;

    public bool IsAbilityUsed
    {
        get;
        set
        {
            if (value && !field)
                Thrower.SetTrigger(Grenade);

            field = value;
        }
    }

    public void Sync(Vector3 targetPosition) => Thrower.Transform.Yaw = (targetPosition - Thrower.Transform.Position).Yaw;
}

using Quarn.Engine.Animation;

namespace Tolvek.Vantholm.Match.View;

/// <summary>While enabled, twists a soldier's upper body towards a target, after the animator has posed it.</summary>
public sealed class HumanRotationToTarget(Animator animator, Transform spine) : Component
{
    public Vector3 TargetPosition { get; set; }

    /// <summary>Leaves the spine to the animator.</summary>
    public bool UseDefaultAngle { get; set; }

    protected override void OnCreated() => animator.Posed += Aim;

    private void Aim()
    {
        if (IsRunning && !UseDefaultAngle)
            spine.Yaw = (TargetPosition - spine.Position).Yaw;
    }
}

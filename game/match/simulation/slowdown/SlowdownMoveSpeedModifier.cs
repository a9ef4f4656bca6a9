namespace Tolvek.Vantholm.Match.Ecs.Features.SlowdownMoveSpeed;

/// <summary>One shooter's slowdown of one unit.</summary>
public sealed class SlowdownMoveSpeedModifier(float percent, float duration, float elapsed)
{
    public float MovementSpeedDecreasePercent => percent;

    public float SlowdownDuration => duration;

    public float ElapsedSlowdownDuration { get; set; } = elapsed;
}

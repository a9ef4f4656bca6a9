namespace Tolvek.Vantholm.Match.Ecs.Features.SlowdownMoveSpeed;

/// <summary>One shooter's slowdown of one unit. A value, so that a hit allocates nothing: it changes in its dictionary's slot.</summary>
public struct SlowdownMoveSpeedModifier(float percent, float duration, float elapsed)
{
    public readonly float MovementSpeedDecreasePercent => percent;

    public readonly float SlowdownDuration => duration;

    public float ElapsedSlowdownDuration { get; set; } = elapsed;
}

/*
 * Describes the slowdown that a shooter's hits cause, and holds the slowdowns running on a unit,
 * keyed by shooter.
 */
namespace Tolvek.Vantholm.Match.Ecs.Features.SlowdownMoveSpeed.Components;

public record struct SlowdownDamageAbility(float MovementSpeedDecreasePercent, float SlowdownDuration);

public record struct SlowdownMoveSpeedContainer(Dictionary<int, SlowdownMoveSpeedModifier> SlowdownMoveSpeedModifiersByOwnerIds)
    : IReusable<SlowdownMoveSpeedContainer>
{
    /// <summary>
    /// Clears and reuses the same dictionary; a default container has none, so it gets a new one.
    /// </summary>
    public readonly SlowdownMoveSpeedContainer Emptied()
    {
        SlowdownMoveSpeedModifiersByOwnerIds?.Clear();
        return new SlowdownMoveSpeedContainer(SlowdownMoveSpeedModifiersByOwnerIds ?? []);
    }
}

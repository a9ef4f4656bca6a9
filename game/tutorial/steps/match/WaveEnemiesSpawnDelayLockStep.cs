/*
 * Hands the match's ECS input a command built from NeedLock, so one step type serves both
 * directions; a step that leaves NeedLock out sends false.
 */
using Tolvek.Vantholm.Match.Ecs.Features.Wave.Commands;

namespace Tolvek.Vantholm.Tutorial.Config.Steps;

/// <summary>Freezes or releases the countdown to the next wave.</summary>
public sealed class WaveEnemiesSpawnDelayLockStep : ServiceStep<EcsInputProvider>
{
    public override StepType StepType => StepType.WaveEnemiesSpawnDelayLock;

    public bool NeedLock { get; init; }

    protected override void Apply(EcsInputProvider commands) =>
        commands.AddCommand(new WaveSpawnEnemiesStartDelayLockCommand(NeedLock));
}

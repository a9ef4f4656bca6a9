using Quarn.Ecs;

namespace Tolvek.Vantholm.Tutorial.Config.Steps;

/// <summary>Stops the simulation, until the match is next unpaused at the latest.</summary>
public sealed class DisableEcsStep : ServiceStep<IEcsService>
{
    public override StepType StepType => StepType.DisableEcs;

    public bool RestoreOnComplete { get; init; }

    protected override void Apply(IEcsService simulation) => simulation.Pause();

    protected override void Undo(IEcsService simulation)
    {
        if (RestoreOnComplete)
            simulation.Unpause();
    }
}

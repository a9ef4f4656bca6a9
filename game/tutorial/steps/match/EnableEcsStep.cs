/*
 * Unpauses the simulation at start, completes on start by default and undoes nothing at cleanup.
 */
using Quarn.Ecs;

namespace Tolvek.Vantholm.Tutorial.Config.Steps;

public sealed class EnableEcsStep : ServiceStep<IEcsService>
{
    public override StepType StepType => StepType.EnableEcs;

    public override bool CompleteOnStart { get; set; } = true;

    protected override void Apply(IEcsService simulation) => simulation.Unpause();
}

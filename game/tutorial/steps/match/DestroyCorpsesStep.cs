/*
 * Adds one command to the simulation's input at start, to destroy corpses immediately, and undoes
 * nothing at cleanup.
 */
using Tolvek.Vantholm.Match.Ecs.Features.Base.Commands;

namespace Tolvek.Vantholm.Tutorial.Config.Steps;

public sealed class DestroyCorpsesStep : ServiceStep<EcsInputProvider>
{
    public override StepType StepType => StepType.DestroyCorpses;

    protected override void Apply(EcsInputProvider commands) => commands.AddCommand(new ImmediatelyDestroyCorpsesCommand());
}

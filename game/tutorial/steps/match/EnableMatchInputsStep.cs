/*
 * Unpauses the match's input at start, completes on start by default and undoes nothing at
 * cleanup.
 */
namespace Tolvek.Vantholm.Tutorial.Config.Steps;

public sealed class EnableMatchInputsStep : ServiceStep<InputController>
{
    public override StepType StepType => StepType.EnableMatchInputs;

    public override bool CompleteOnStart { get; set; } = true;

    protected override void Apply(InputController input) => input.Unpause();
}

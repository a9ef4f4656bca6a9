namespace Tolvek.Vantholm.Tutorial.Config.Steps;

/// <summary>Holds until the match is next unpaused, at the latest.</summary>
public sealed class DisableMatchInputsStep : ServiceStep<InputController>
{
    public override StepType StepType => StepType.DisableMatchInputs;

    public bool RestoreOnComplete { get; init; }

    protected override void Apply(InputController input) => input.Pause();

    protected override void Undo(InputController input)
    {
        if (RestoreOnComplete)
            input.Unpause();
    }
}

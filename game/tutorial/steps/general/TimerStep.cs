/*
 * Counts the seconds down in UpdateStep and finishes at zero or below: 1 second at 0.4 per update
 * ends on the third.
 */
namespace Tolvek.Vantholm.Tutorial.Config.Steps;

/// <summary>Waits in unscaled time.</summary>
public sealed class TimerStep : LastingStep
{
    private float _waitSecondsCurrent;

    public override StepType StepType => StepType.Timer;

    public float WaitSeconds { get; init; }

    public override void UpdateStep()
    {
        if ((_waitSecondsCurrent -= Clock.Current.UnscaledDelta) <= 0)
            FinishStep();
    }

    protected override void StartStep()
    {
        // Zero or less completes without waiting for an update.
        if ((_waitSecondsCurrent = WaitSeconds) <= 0)
            FinishStepFromStart();
    }
}

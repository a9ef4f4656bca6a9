/*
 * Lifts the input block at start and, with DisableOnStepClear, sets it again at cleanup even if
 * nothing was blocked before the step.
 */
using Tolvek.Vantholm.Tutorial.View;

namespace Tolvek.Vantholm.Tutorial.Config.Steps;

public sealed class InputBlockerDisableStep : BaseStep
{
    public override StepType StepType => StepType.InputBlockerDisable;

    /// <summary>Blocks input again when the step is over.</summary>
    public bool DisableOnStepClear { get; init; }

    protected override void StartStep() => Resolver.BlockInput(false);

    protected override void Cleanup()
    {
        if (DisableOnStepClear)
            Resolver.BlockInput(true);
    }
}

using Tolvek.Vantholm.Tutorial.View;

namespace Tolvek.Vantholm.Tutorial.Config.Steps;

/// <summary>Covers the screen. The last input record stands meanwhile, so in a match disable its inputs as well.</summary>
public sealed class InputBlockerStep : BaseStep
{
    public override StepType StepType => StepType.InputBlocker;

    public bool DisableOnStepClear { get; init; }

    protected override void StartStep() => Resolver.BlockInput(true);

    protected override void Cleanup()
    {
        if (DisableOnStepClear)
            Resolver.BlockInput(false);
    }
}

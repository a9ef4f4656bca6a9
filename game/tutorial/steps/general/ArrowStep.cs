/*
 * Points the tutorial arrow at a named object, and hides it at cleanup if HideOnClear is set.
 */
using Tolvek.Vantholm.Tutorial.View;

namespace Tolvek.Vantholm.Tutorial.Config.Steps;

public sealed class ArrowStep : ServiceStep<TutorialArrowMediator>
{
    public override StepType StepType => StepType.Arrow;

    public string TargetObjectName { get; init; } = "";

    public TutorialArrowSettings TutorialArrowSettings { get; init; } = new();

    public bool HideOnClear { get; init; }

    protected override void Apply(TutorialArrowMediator arrows)
    {
        // With both flags set nothing is shown, and the step only hides the arrow at cleanup,
        // which may be one that another step left.
        if (!(CompleteOnStart && HideOnClear))
            arrows.Show(FindObject(TargetObjectName), TutorialArrowSettings);
    }

    protected override void Undo(TutorialArrowMediator arrows)
    {
        if (HideOnClear)
            arrows.Hide();
    }
}

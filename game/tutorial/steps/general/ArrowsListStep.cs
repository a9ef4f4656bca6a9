/*
 * Shows an arrow for each listed object that is found, and hides the arrows at cleanup if
 * HideOnClear is set.
 */
using Tolvek.Vantholm.Tutorial.View;

namespace Tolvek.Vantholm.Tutorial.Config.Steps;

public sealed class ArrowsListStep : ServiceStep<TutorialArrowMediator>
{
    public override StepType StepType => StepType.ArrowsList;

    public IReadOnlyList<TutorialArrowTargetObjectNameSettings> ArrowSettings { get; init; } = [];

    public bool HideOnClear { get; init; }

    /// <summary>
    /// An entry whose object is not found is dropped without stopping the rest: of three names with
    /// one unknown, two arrows are passed on.
    /// </summary>
    protected override void Apply(TutorialArrowMediator arrows) => arrows.Show(
        from entry in ArrowSettings
        let target = FindObject(entry.TargetObjectName)
        where target is not null
        select new TutorialTargetArrowGameObjectSettings(target.Transform, entry.TutorialArrowSettings));

    protected override void Undo(TutorialArrowMediator arrows)
    {
        if (HideOnClear)
            arrows.Hide();
    }
}

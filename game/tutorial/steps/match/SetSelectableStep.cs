/*
 * Sets one flag on each named object that has an ISelectable; names that match nothing are
 * skipped, and cleanup does not put the old values back.
 */
using Tolvek.Vantholm.Match.Building;

namespace Tolvek.Vantholm.Tutorial.Config.Steps;

/// <summary>Lets towers or the hero take clicks, or ignore them.</summary>
public sealed class SetSelectableStep : BaseStep
{
    public override StepType StepType => StepType.SetSelectable;

    public IReadOnlyList<string> Objects { get; init; } = [];

    public bool SetSelectable { get; init; }

    protected override void StartStep()
    {
        foreach (var name in Objects)
            FindObject(name)?.Find<ISelectable>()?.IsSelectable = SetSelectable;
    }
}

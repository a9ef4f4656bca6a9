using Tolvek.Vantholm.Level.Utils;

namespace Tolvek.Vantholm.Tutorial.Config.Steps.BuildTower;

/// <summary>Decides whether the match's interface takes clicks, or lets them through to the field.</summary>
public sealed class MatchUIRaycastsStep : ServiceStep<UiView>
{
    public override StepType StepType => StepType.MatchUIRaycasts;

    public bool Value { get; init; } = true;

    public bool RestoreOnComplete { get; init; }

    protected override void Apply(UiView ui) => ui.ClicksEnabled = Value;

    protected override void Undo(UiView ui)
    {
        if (RestoreOnComplete)
            ui.ClicksEnabled = !Value;
    }
}

using Tolvek.Vantholm.Tutorial.Service;

namespace Tolvek.Vantholm.Tutorial.Config.Steps;

/// <summary>Saves a scenario as done: at once if the step completes on start, and otherwise when its group ends.</summary>
public sealed class CompleteScenarioStep : ServiceStep<ITutorialService>
{
    public override StepType StepType => StepType.CompleteScenario;

    public TutorialScenarioConfig? TutorialScenarioConfig { get; init; }

    protected override void Apply(ITutorialService tutorial)
    {
        if (TutorialScenarioConfig is null)
            ReportMissing("its scenario");
        else if (CompleteOnStart)
            tutorial.CompleteScenario(TutorialScenarioConfig);
    }

    protected override void Undo(ITutorialService tutorial)
    {
        if (!CompleteOnStart && TutorialScenarioConfig is not null)
            tutorial.CompleteScenario(TutorialScenarioConfig);
    }
}

/*
 * Subscribes to tutorial triggers on the application's signal bus at start and finishes when the
 * configured one arrives. Other triggers are ignored and the wait goes on. Without a bus the step
 * reports that and completes, since no trigger could reach it.
 */
using Tolvek.Vantholm.Tutorial.Service;

namespace Tolvek.Vantholm.Tutorial.Config.Steps;

public sealed class WaitTutorialTriggerStep : LastingStep
{
    /// <summary>
    /// Kept so that Cleanup unsubscribes from the very bus that was subscribed to; null if there
    /// was none.
    /// </summary>
    private SignalBus? _signalBus;

    public override StepType StepType => StepType.WaitTutorialTrigger;

    public TutorialTriggerType TutorialTriggerType { get; init; }

    /// <summary>These are the triggers of the campaign map.</summary>
    public override bool WaitsForAnotherScene => TutorialTriggerType
        is TutorialTriggerType.CampaignStart or TutorialTriggerType.QuestZoneOpened or TutorialTriggerType.QuestViewOpened
        or TutorialTriggerType.CampaignStateAnimationStart or TutorialTriggerType.CampaignStateAnimationEnd;

    protected override void StartStep()
    {
        // The application's own, because a scene's bus drops its subscriptions when the scene goes.
        if ((_signalBus = Resolver.Scenes.AppContainer?.Signals) is not null)
        {
            _signalBus.Subscribe<TutorialTriggerType>(OnTrigger);
            return;
        }

        ReportMissing("the signal bus");
        FinishStepFromStart();
    }

    protected override void Cleanup()
    {
        _signalBus?.Unsubscribe<TutorialTriggerType>(OnTrigger);
        _signalBus = null;
    }

    private void OnTrigger(TutorialTriggerType trigger)
    {
        // TutorialTriggerType is the property here, not the enum.
        if (trigger == TutorialTriggerType)
            FinishStep();
    }
}

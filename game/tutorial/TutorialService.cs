/*
 * Starts a pending scenario when its trigger comes over the bus, then walks its steps: the
 * callback given to each step cleans it up and starts the next one or finishes the scenario, which
 * may lead straight into a linked one. The late update drives the current step and is paused while
 * nothing runs. When the match scene unloads, a step that does not wait for another scene is
 * cleaned up and its scenario dropped without being marked as done, so it can start again on a
 * later trigger.
 */
using Quarn.App.Monos;
using Quarn.App.Services;
using Tolvek.Vantholm.Analytics.ProductAnalytics.Signals;
using Tolvek.Vantholm.App.Data;
using Tolvek.Vantholm.App.SceneLoaders;
using Tolvek.Vantholm.Tutorial.Config;
using Tolvek.Vantholm.Tutorial.View;

namespace Tolvek.Vantholm.Tutorial.Service;

public interface ITutorialService
{
    /// <summary>Saves a scenario as done. If it is the one that runs, it runs on.</summary>
    void CompleteScenario(ITutorialScenario scenario);
}

/// <summary>Runs one scenario at a time, step by step. A trigger that comes meanwhile is lost.</summary>
public sealed class TutorialService : UpdatableService, ITutorialService
{
    private readonly TutorialResolver _resolver = new();
    private readonly SignalBus _signalBus;
    private readonly IPlayerProfileTutorialProvider _tutorialProfile;
    private readonly TutorialScenariosListConfig _scenariosList;
    private readonly IPlayerProfileProvider _profile;
    /// <summary>
    /// Kept in the order of the list, which decides who starts first. A scenario leaves it only
    /// through CompleteScenario, so one that ends unsaved can start again.
    /// </summary>
    private readonly List<ITutorialScenario> _pending;
    /// <summary>
    /// True only while OnSceneUnloading cleans a step up.
    /// </summary>
    private bool _isBreakingOff;

    public TutorialService(
        SignalBus signalBus,
        IPlayerProfileTutorialProvider tutorialProfile,
        TutorialScenariosListConfig scenariosList,
        IPlayerProfileProvider profile,
        IMonoUpdater updater)
        : base(updater, UpdateType.LateUpdate, isImmediateStart: false)
    {
        (_signalBus, _tutorialProfile, _scenariosList, _profile) = (signalBus, tutorialProfile, scenariosList, profile);

        // A player who did not begin with the tutorial is never shown it.
        if (profile.IsFirstLaunch)
            tutorialProfile.SetNeedShowBaseTutorials(true);
        else if (!tutorialProfile.IsNeedShowBaseTutorials())
            tutorialProfile.CompleteTutorials([.. scenariosList.Scenarios.Select(scenario => scenario.Id)]);

        // Must come after the block above, because IsCompleted reads the profile which that block
        // may just have filled.
        _pending = [.. scenariosList.Scenarios.Where(scenario => !IsCompleted(scenario))];
        signalBus.Subscribe<TutorialTriggerType>(OnTrigger);
        _resolver.Scenes.SceneUnloading += OnSceneUnloading;
    }

    public ITutorialScenario? RunningScenario { get; private set; }

    public ITutorialStep? CurrentStep { get; private set; }

    public void CompleteScenario(ITutorialScenario scenario)
    {
        // A step may ask for this in its clean-up, but what is broken off has not been learnt.
        if (_isBreakingOff)
            return;

        _pending.Remove(scenario);
        _tutorialProfile.CompleteTutorial(scenario.Id);
    }

    public override void Dispose()
    {
        _signalBus.Unsubscribe<TutorialTriggerType>(OnTrigger);
        _resolver.Scenes.SceneUnloading -= OnSceneUnloading;
        base.Dispose();
    }

    protected override void Update()
    {
        if (CurrentStep is null)
            Pause();
        else
            CurrentStep.UpdateStep();
    }

    private void OnTrigger(TutorialTriggerType trigger)
    {
        if (RunningScenario is not null)
            return;

        foreach (var scenario in _pending)
        {
            // A scenario named as a blocker must be saved as completed; having merely run is not
            // enough.
            if (scenario.TriggerType == trigger && !IsWaiting(scenario) && scenario.GetBlockedByScenarios().All(IsCompleted))
            {
                StartScenario(scenario);
                // A scenario can finish inside StartScenario and be removed from the list, so the
                // loop must not go on enumerating it.
                return;
            }
        }
    }

    private bool IsCompleted(ITutorialScenario scenario) => _tutorialProfile.IsTutorialCompleted(scenario.Id);

    /// <summary>
    /// With an entry for the mission, levels of [false, true] count as won: NeedCompletedAny = true
    /// then lets the scenario start, and false holds it back.
    /// </summary>
    private bool IsWaiting(ITutorialScenario scenario) =>
        scenario.CampaignProgressTrigger is { MissionId: not (null or "") } condition
        && _profile.CampaignProgress.MissionsProgress.TryGetValue(condition.MissionId, out var mission)
        && mission.CompletedLevels.Contains(true) != condition.NeedCompletedAny;

    private void StartScenario(ITutorialScenario scenario)
    {
        // Comes before the first step, which may finish the whole scenario at once; unpausing
        // afterwards would undo the pause made by GoIdle.
        Unpause();
        RunningScenario = scenario;
        StartStep(scenario, scenario.GetFirstStep());
    }

    private void StartStep(ITutorialScenario scenario, ITutorialStep step)
    {
        // Set before the step starts, since the step may complete at once and the nested call then
        // sets the following step, which must stand.
        CurrentStep = step;
        // Numbers count from 1 with two digits, so the third listed scenario gets "03_" and its
        // id. A linked scenario that is not listed has index -1 and gets "00_".
        var stageName = $"{_scenariosList.IndexOfScenario(scenario) + 1:00}_{scenario.Id}";
        _signalBus.Fire(new TrackTutorialStepAnalyticsSignal(new(stageName, $"{scenario.IndexOfStep(step) + 1:00}_{step.Id}")));
        step.StartStep(_resolver, () => OnStepCompleted(scenario, step));
    }

    private void OnStepCompleted(ITutorialScenario scenario, ITutorialStep step)
    {
        // Cleaning up first puts back what this step changed before the next one starts. It also
        // clears the step's resolver, by which BaseStep sees that it must not finish a second
        // time.
        step.CleanupStep();
        if (scenario.TryGetNextStep(step, out var next))
            StartStep(scenario, next);
        else
            FinishScenario(scenario);
    }

    private void FinishScenario(ITutorialScenario scenario)
    {
        if (scenario.SaveStateOnComplete)
            CompleteScenario(scenario);

        // Must precede the linked start, or it would clear the scenario just begun. The linked one
        // starts without a look at its trigger, blockers or saved state.
        GoIdle();
        if (scenario.TryGetLinkedScenario(out var linked))
            StartScenario(linked);
    }

    // The match's services are still alive here, so the step can put back what it has changed.
    private void OnSceneUnloading(Scene scene)
    {
        if (scene.Key != MatchSceneLoader.SceneKey || CurrentStep is not { WaitsForAnotherScene: false } step)
            return;

        // The fields are cleared first, so even a clean-up that throws leaves the service idle.
        GoIdle();
        _isBreakingOff = true;
        try
        {
            step.CleanupStep();
        }
        finally
        {
            // Reset even after an exception, or CompleteScenario would ignore later requests too.
            _isBreakingOff = false;
            _resolver.HideOverlays();
            _resolver.FreeInput();
        }
    }

    private void GoIdle()
    {
        Pause();
        (RunningScenario, CurrentStep) = (null, null);
    }
}

/*
 * Checks how TutorialService picks, links, breaks off and remembers scenarios, using small
 * scenarios made in the tests. GameWith puts them in place of the shipped ones before the game
 * starts. The tests then fire trigger signals or enter a mission, and read the outcome from a list
 * of calls, the running scenario and the saved profile.
 */
using Tolvek.Vantholm.Analytics.ProductAnalytics.Signals;
using Tolvek.Vantholm.App.SceneLoaders;
using Tolvek.Vantholm.Match.Signals;
using Tolvek.Vantholm.Tools.Play;
using Tolvek.Vantholm.Tutorial;
using Tolvek.Vantholm.Tutorial.Config;
using Tolvek.Vantholm.Tutorial.Config.Steps;
using Tolvek.Vantholm.Tutorial.Service;
using static Tolvek.Vantholm.Tutorial.Service.TutorialTriggerType;

namespace Tolvek.Vantholm.Tests.Tutorial;

public sealed class TutorialServiceTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_trigger_starts_the_first_scenario_that_is_neither_waiting_nor_blocked_and_a_link_is_followed_untested()
    {
        var wait = new WaitTutorialTriggerStep { Id = "wait", TutorialTriggerType = NewWave };
        // Needs Mission 0 to have been completed, which never happens here, so a trigger alone
        // cannot start it. Only the link from the third scenario does.
        var later = new TutorialScenarioConfig("later")
        {
            TriggerType = NewWave,
            CampaignProgressTrigger = new() { MissionId = "Mission 0", NeedCompletedAny = true },
            StepsConfigs = [new TimerStep()],
        };
        TutorialScenarioConfig blocked =
            new("blocked") { TriggerType = NewWave, BlockedByScenarios = [later], StepsConfigs = [new TimerStep()] };
        // The unknown mission does not hold this one back. As its completion is not saved, it can
        // start a second time.
        TutorialScenarioConfig unsaved = new("unsaved")
        {
            TriggerType = NewWave,
            CampaignProgressTrigger = new() { MissionId = "Unknown", NeedCompletedAny = true },
            SaveStateOnComplete = false,
            LinkedScenario = later,
            StepsConfigs = [new TimerStep(), wait],
        };

        using var game = GameWith([later, blocked, unsaved]);
        var signals = game.Engine.Scenes.AppContainer!.Signals;
        signals.Subscribe<TrackTutorialStepAnalyticsSignal>(
            signal => _calls.Add($"{signal.SignalData.ScenarioId}/{signal.SignalData.StepId}"));

        foreach (var trigger in new[] { TowerBuilt, NewWave, TowerBuilt, NewWave, NewWave, NewWave })
        {
            _calls.Add($"{trigger}:");
            signals.Fire(trigger);
        }

        // The first wave passes over the waiting and the blocked scenario and starts the third,
        // which stops at its wait step. The second wave ends that wait, and the link runs "later".
        // That unblocks "blocked" for the third wave, and with both completed the fourth starts
        // "unsaved" again. The leading numbers are positions in the list, and a TowerBuilt starts
        // nothing.
        Assert.Equal(
            "TowerBuilt: NewWave: 03_unsaved/01_Timer 03_unsaved/02_wait TowerBuilt: NewWave: 01_later/01_Timer "
            + "NewWave: 02_blocked/01_Timer NewWave: 03_unsaved/01_Timer 03_unsaved/02_wait",
            string.Join(' ', _calls));
        Assert.False(game.Profile.IsTutorialCompleted("unsaved"));
    }

    [Fact]
    public void A_player_who_did_not_begin_with_the_tutorial_is_never_shown_it()
    {
        using var game = GameWith(
            [new("old") { TriggerType = MatchStart, StepsConfigs = [new Probe("a", _calls)] }], isFirstLaunch: false);
        game.EnterMission("Mission 0", difficulty: 0);

        // The scenario counts as completed although its probe was never started.
        Assert.True(game.Profile.IsTutorialCompleted("old"));
        Assert.Empty(_calls);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_match_that_unloads_breaks_off_its_step_unless_that_waits_for_another_scene(bool waitsForTheMap)
    {
        List<ITutorialStep> group =
            [new Probe("a", _calls), new DisableZoomStep(), new TextBarStep { LocalizationTextId = "tutorial_build" }];
        var lesson = new TutorialScenarioConfig("lesson")
        {
            TriggerType = TowerBuilt,
            StepsConfigs = [new InputBlockerStep { CompleteOnStart = true }, new MultiStep { StepsConfigs = group }],
        };
        // This step has to name the lesson it belongs to, so it can only be added to the group
        // once the lesson exists.
        group.Add(new CompleteScenarioStep { TutorialScenarioConfig = lesson });
        group.Add(waitsForTheMap ? new WaitTutorialTriggerStep { TutorialTriggerType = CampaignStart } : new WinMatchWaitStep());

        using var game = GameWith([lesson]);
        var (signals, tutorial) = (game.Engine.Scenes.AppContainer!.Signals, game.Get<TutorialService>());
        game.EnterMission("Mission 0", difficulty: 0);
        signals.Fire(TowerBuilt);
        signals.Fire<CompleteMatchSignal>();
        game.WaitUntil(() => tutorial.RunningScenario is null);

        // Updates are left out because their number depends on the frames played. In both cases
        // the probe starts once and is cleaned up once.
        Assert.Equal(["+a", "-a"], _calls.Where(call => call != "a"));
        // Waiting for CampaignStart outlives the match and is met on the map, so the lesson
        // completes. Waiting for a win is broken off and nothing is saved.
        Assert.Equal(waitsForTheMap, game.Profile.IsTutorialCompleted("lesson"));
        if (waitsForTheMap)
            return;

        Newcomer.AssertIsFree(game);
        // The input blocker and the disabled zoom must be undone even though the lesson never came
        // to its end.
        Assert.False(game.Get<TransientEventSystem>().IsPaused);

        game.EnterMission("Mission 0", difficulty: 0);
        signals.Fire(TowerBuilt);
        // A lesson that was broken off is not completed, so the same trigger starts it again in
        // the next match.
        Assert.Same(lesson, tutorial.RunningScenario);
    }

    private static TestGame GameWith(List<TutorialScenarioConfig> scenarios, bool isFirstLaunch = true)
    {
        var game = new TestGame();
        game.SkipLessons();
        game.EditProfile(profile => profile.SetFirstLaunch(isFirstLaunch));
        game.Configs.Tutorial.Scenarios.AddRange(scenarios);
        // The list is changed in place: the test's scenarios are added first, then everything that
        // is not one of them is removed.
        game.Configs.Tutorial.Scenarios.RemoveAll(shipped => !scenarios.Contains(shipped));
        game.Start().WaitForScene(MetaSceneLoader.SceneKey);
        return game;
    }
}

/*
 * Runs whole games through loading, pausing, restarting, leaving, winning and losing. The tests
 * click the buttons of view models, step the game or wait for a scene, and then compare the match
 * clock, frame rate, splash, profile and analytics file. Two of them record the splash at the end
 * of each frame, because its faults would show only between the steps. Scene changes take many
 * frames, so a click that starts one is followed by a wait before the new scene is used.
 */
using Quarn.App.Services;
using Quarn.Engine.Particles;
using Quarn.Engine.UI;
using Tolvek.Vantholm.App.Installers;
using Tolvek.Vantholm.App.SceneLoaders;
using Tolvek.Vantholm.App.UI.Splashes;
using Tolvek.Vantholm.Match.UI.Gameplay;
using Tolvek.Vantholm.Meta.Popups;
using Tolvek.Vantholm.Tools.Play;
using Tolvek.Vantholm.Tutorial.Service;
using Tolvek.Vantholm.Tutorial.View;

namespace Tolvek.Vantholm.Tests.Match.Control;

public sealed class MatchFlowScenarios
{
    /// <summary>
    /// The analytics event that closes a battle; a restart must not write it.
    /// </summary>
    private const string Finish = "player_battle_finish";

    [Fact]
    public void The_match_runs_at_double_speed_stands_still_in_a_pause_and_then_goes_on_as_fast()
    {
        using var game = TestGame.InMatch();
        var states = game.Get<GameStateController>();
        // The tolerance allows for the match clock moving in whole frames, which need not add up
        // to exactly one second.
        Assert.Equal(1, MatchSecondsInOne(), tolerance: 0.05f);

        game.Click<TimeScaleButtonViewModel>(vm => vm.ChangeTimeScaledValue());
        Assert.Equal(2, MatchSecondsInOne(), tolerance: 0.05f);

        Pause(game);
        // The match gains no time while the engine's scale remains 1, so a pause must stop the
        // match without freezing the engine. The tuple is evaluated from the left, so the scale is
        // read after the stepped second.
        Assert.Equal((0, 1), (MatchSecondsInOne(), game.Engine.Clock.TimeScale));

        game.Click<PausePopupViewModel>(vm => vm.OnUnpauseButtonClick());
        // The speed chosen before the pause must come back, not the normal one.
        Assert.Equal(2, MatchSecondsInOne(), tolerance: 0.05f);

        // This is the application going to the background and returning, which is logged
        // separately from the pause button. The headquarters is still untouched at 1000.
        game.Engine.Application.SetPaused(true);
        game.Engine.Application.SetPaused(false);
        Assert.Equal(["1000"], AnalyticsFile.Of(game).Read("application_pause", "hq_health"));
        Assert.Single(AnalyticsFile.Of(game).Read("application_restore"));

        // Steps one second and returns how far the match clock moved, so each call also advances
        // the game.
        float MatchSecondsInOne()
        {
            var before = states.TimeSinceStartMatch;
            game.StepSeconds(1);
            return states.TimeSinceStartMatch - before;
        }
    }

    [Fact]
    public void A_running_match_is_drawn_at_the_full_rate_and_a_paused_one_or_the_map_may_idle()
    {
        using var game = TestGame.InMatch();
        var application = game.Engine.Application;
        // Zero means that no lower idle rate is in force.
        Assert.Equal(0, application.IdleFrameRate);

        Pause(game);
        Assert.Equal(AppInstaller.IdleFrameRate, application.IdleFrameRate);

        game.Click<PausePopupViewModel>(vm => vm.OnUnpauseButtonClick());
        Assert.Equal(0, application.IdleFrameRate);

        // Leaving goes through the pause popup, so the match is paused once more. The rate is
        // checked only after the map has loaded.
        Pause(game);
        game.Click<PausePopupViewModel>(vm => vm.OnLeaveButtonClick());
        game.WaitForScene(MetaSceneLoader.SceneKey);
        Assert.Equal(AppInstaller.IdleFrameRate, application.IdleFrameRate);
    }

    [Fact]
    public void The_smoke_of_the_headquarters_stands_still_in_a_pause()
    {
        using var game = TestGame.InMatch("Mission 1", difficulty: 2);
        // The smoke belongs to a damaged headquarters. Nobody defends it here, so its health falls
        // below 700 in time, and it must still stand or the match would be over.
        game.WaitUntil(() => game.Get<IHeadquarterProvider>().Health is > 0 and < 700, seconds: 200);
        var smoke = game.Find<HQView>().Intact!.FindChild("Smoke")!.Get<ParticleSystem>();

        Pause(game);
        // One frame lets the pause reach the particles before their time is read.
        game.Step();
        var before = smoke.Time;
        game.StepSeconds(0.5f);
        Assert.Equal(before, smoke.Time);

        game.Click<PausePopupViewModel>(vm => vm.OnUnpauseButtonClick());
        game.Step(5);
        Assert.NotEqual(before, smoke.Time);
    }

    [Fact]
    public void No_half_built_match_shows_through_the_splash()
    {
        using var game = TestGame.InMeta();
        var splash = UiGroup.Of(game.Find<AppSplashViewModel>().Owner);
        List<float> opacities = [];
        // Recorded at each frame's end, since a splash that flickers for a single frame would
        // escape a check after loading.
        game.FrameEnded += () => opacities.Add(splash.Alpha);

        game.EnterMission("Mission 1", 0);

        // The fade-in is left out. From the first fully opaque frame on, the opacity may only stay
        // or fall, which the sorted copy proves, and it must have begun to fall by the end.
        var sinceShown = opacities.SkipWhile(opacity => opacity < 1).ToList();
        Assert.Equal(sinceShown.OrderDescending(), sinceShown);
        Assert.Contains(sinceShown, opacity => opacity < 1);
    }

    [Fact]
    public void The_loading_bar_never_runs_back_from_the_start_to_a_match_through_a_restart_and_back()
    {
        using var game = new TestGame();
        game.SkipLessons();
        // One list of progress values for each time the splash is up. It starts with an empty one
        // for the first showing.
        List<List<float>> showings = [[]];
        game.FrameEnded += () =>
        {
            var splash = game.Find<AppSplashViewModel>();
            // A hidden splash closes the current list only if that has values, so a long hidden
            // spell adds one empty list and not one a frame.
            if (splash.IsHided && showings[^1].Count > 0)
                showings.Add([]);
            else if (!splash.IsHided)
                showings[^1].Add(splash.Progress);
        };

        game.Start().EnterMission("Mission 1", 0);
        Pause(game);
        game.Click<PausePopupViewModel>(vm => vm.OnRestartButtonClick());
        game.Click<RestartPopupViewModel>(vm => vm.OnRestartButtonClick());
        game.WaitForScene(MatchSceneLoader.SceneKey);
        Pause(game);
        game.Click<PausePopupViewModel>(vm => vm.OnLeaveButtonClick());
        game.WaitForScene(MetaSceneLoader.SceneKey);
        // The last showing must be over, or its bar might not have reached 1 yet.
        game.WaitUntil(() => game.IsSplashHidden);

        // Start, match, restart and return give at least four showings. The trailing empty list is
        // not counted.
        Assert.True(showings.Count(bar => bar.Count > 0) >= 4, $"{showings.Count} showings");
        // Equal to its sorted copy means that the bar stood still or advanced but did not run
        // back.
        Assert.All(showings, bar => Assert.Equal(bar.Order(), bar));
        Assert.All(showings.Where(bar => bar.Count > 0), bar => Assert.Equal(1, bar[^1]));
    }

    [Fact]
    public void A_restart_begins_the_same_match_afresh_and_counts_as_no_battle()
    {
        using var game = TestGame.InMatch("Mission 0", difficulty: 1);
        var first = new MatchPlayer(game);
        var (money, site) = (first.Money, new Vector3(15, 0, 7));
        // Spends money and occupies the site, so that equal money and a second build on the same
        // spot prove that nothing was carried over.
        Assert.NotNull(first.Build("infantry", site));

        Pause(game);
        game.Click<PausePopupViewModel>(vm => vm.OnRestartButtonClick());
        game.Click<RestartPopupViewModel>(vm => vm.OnRestartButtonClick());
        game.WaitForScene(MatchSceneLoader.SceneKey);

        // Made only after the new scene is up, so that it looks at the new match.
        var second = new MatchPlayer(game);
        Assert.Equal((money, 0, true), (second.Money, second.Towers.Count, second.IsRunning));
        Assert.NotNull(second.Build("infantry", site));

        var analytics = AnalyticsFile.Of(game);
        // The battle number rises with the restart although the profile still counts no battle.
        Assert.Equal(["1 Medium", "2 Medium"], analytics.Read("player_battle_start", "battle_number", "difficulty"));
        Assert.Single(analytics.Read("player_restart_match"));
        Assert.Empty(analytics.Read(Finish));
        Assert.Equal(0, game.Profile.BattlesCount);
    }

    [Fact]
    public void Leaving_is_a_loss_and_brings_the_player_to_a_meta_in_which_nothing_is_paused()
    {
        using var game = TestGame.InMatch("Mission 0");
        var match = new MatchPlayer(game);
        // Two towers are built, with a placement in between that is turned and then cancelled. The
        // finish row must read one turn and two nests, so the cancelled tower is not counted.
        match.Build("infantry", new Vector3(15, 0, 7), angle: 0);
        match.Place("infantry", new Vector3(-19, 0, -6));
        match.TurnPreview(0);
        match.CancelPlacement();
        match.Build("infantry", new Vector3(-19, 0, -6));

        Pause(game);
        game.Click<PausePopupViewModel>(vm => vm.OnLeaveButtonClick());
        game.WaitForScene(MetaSceneLoader.SceneKey);

        // The tutorial's services sleep while they have nothing to show.
        Assert.All(
            game.Engine.Scenes.AppContainer!.ResolveAll<IUpdatableService>(),
            service => Assert.Equal(service is TutorialService or TutorialArrowMediator or TutorialButtonClickWaitMediator, service.IsPaused));
        // The row shows the player leaving as a loss, and it counts as the profile's first battle.
        var analytics = AnalyticsFile.Of(game);
        Assert.Single(analytics.Read("player_left_match"));
        Assert.Equal(["Lose 1 2 1"], analytics.Read(Finish, "player_result", "tower_turn", "tower_infantry_mg_nest_count", "battles"));
    }

    [Fact]
    public void A_win_is_saved_at_once_and_its_reward_leads_to_the_meta()
    {
        using var game = TestGame.InMatch("Mission 1");

        var report = game.PlayMatch(BotKind.Good);

        Assert.Equal(MatchOutcome.Win, report.Result);
        // Looks at the saved profile before a button on the end screen is pressed, so the result
        // must not depend on the player clicking through.
        game.EditProfile(saved => Assert.Equal(
            ("Mission 1", 1, 2, 1), (saved.LastPlayedMissionId, saved.StarsCount, saved.GetHeroTokensCount("token_sergeant"), saved.BattlesCount)));
        Assert.Equal([$"Win 1 {report.HqHealth}"], AnalyticsFile.Of(game).Read(Finish, "player_result", "stars", "hq_health"));

        // The end screen comes first and the reward popup after it. Only the click on the reward
        // leads to the meta.
        game.Click<LevelEndViewModel>(vm => vm.CompleteMatchButtonHandler());
        game.Click<RewardPopupViewModel>(vm => vm.ClickHandler());
        game.WaitForScene(MetaSceneLoader.SceneKey);
    }

    [Fact]
    public void A_loss_gives_nothing_and_can_be_played_again()
    {
        using var game = TestGame.InMatch("Mission 1", difficulty: 2);

        // The idle bot puts up no defence, which on this difficulty ends in a loss without a star
        // but still counts as a battle.
        var report = game.PlayMatch(BotKind.Idle);

        Assert.Equal((MatchOutcome.Lose, 0, 1), (report.Result, game.Profile.StarsCount, game.Profile.BattlesCount));
        Assert.Equal(["Lose Hard Level-Mission 1"], AnalyticsFile.Of(game).Read(Finish, "player_result", "difficulty", "map"));

        game.Click<LevelEndViewModel>(vm => vm.PlayAgainButtonHandler());
        game.WaitForScene(MatchSceneLoader.SceneKey);
        // A fresh match: the state is no longer the lost one and the headquarters is back at 1000.
        Assert.Equal((GameState.Match, 1000), (game.Get<GameStateController>().CurrentGameState, game.Get<IHeadquarterProvider>().Health));
    }

    /// <summary>
    /// Goes through the button on the gameplay screen, so it needs a match with that screen
    /// showing.
    /// </summary>
    private static void Pause(Player game) => game.Click<GameplayScreenViewModel>(vm => vm.OnPauseButtonClick());
}

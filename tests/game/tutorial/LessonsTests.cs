/*
 * Plays the shipped tutorial from a new player's first start and checks that it can be finished,
 * left, restarted and disturbed without leaving the player stuck. Newcomer holds what the test
 * classes share: it accepts the policy, hands out a PupilBot that follows the overlays, and finds
 * a way on when no overlay points to one. The other classes differ in how they interfere: by
 * pausing and giving up, by restarting from saved files, or by random input. Newcomer.Start or
 * TestGame.Start has to run before a pupil can act.
 */
using Quarn.Engine.Input;
using Quarn.Engine.Rendering;
using Quarn.Engine.UI;
using Tolvek.Vantholm.App.Installers;
using Tolvek.Vantholm.App.SceneLoaders;
using Tolvek.Vantholm.App.UI;
using Tolvek.Vantholm.Match.Ecs.Features.EngineBridge;
using Tolvek.Vantholm.Match.Gameplay.InputHandlers;
using Tolvek.Vantholm.Tools.Check.Tutorial;
using Tolvek.Vantholm.Tools.Play;
using Tolvek.Vantholm.Tutorial.Config.Steps;
using Tolvek.Vantholm.Tutorial.Service;
using Tolvek.Vantholm.Tutorial.View;

namespace Tolvek.Vantholm.Tests.Tutorial;

/// <summary>The shipped lessons, in the real game.</summary>
public sealed class LessonsTests
{
    [Fact]
    public void A_new_player_who_clicks_only_where_the_overlays_point_finishes_every_lesson_and_is_left_free()
    {
        using var game = new TestGame();
        var pupil = Newcomer.Start(game);
        var tutorial = game.Get<TutorialService>();
        // Filled at the end of each frame, so null gets in whenever no scenario runs; OfType drops
        // it again below. The comparison is ordered, so the lessons must also first appear in the
        // order of the configuration.
        HashSet<string?> given = [];
        game.FrameEnded += () => given.Add(tutorial.RunningScenario?.Id);

        pupil.FinishLessons();

        Assert.Equal(game.Configs.Tutorial.Scenarios.Select(lesson => lesson.Id), given.OfType<string>());
        // Each StepType value must be used by some shipped lesson. GetValues returns the values
        // sorted, which is why the authored ones are put in order too.
        Assert.Equal(
            Enum.GetValues<StepType>(), AuthoredStep.AllIn(game.Configs).Select(step => step.Step.StepType).Distinct().Order());
        Newcomer.AssertIsFree(game);
        var match = new MatchPlayer(game);
        Assert.Equal("heavy_mg", match.Registry.GetTowerData(Assert.Single(match.Towers).Id).GradeConfig.Id);
        // A free player can also build: this spot lies 9 units along Z from the second tutorial
        // point.
        Assert.NotNull(match.Build("infantry", match.Level.TransformsData.FirstTutorialTowerPoints[1].Position + Vector3.UnitZ * 9));
    }

    [Fact]
    public void A_lesson_that_holds_the_world_still_lets_the_window_idle_until_the_battle_moves()
    {
        using var game = new TestGame();
        var pupil = Newcomer.Start(game);
        var application = game.Engine.Application;
        var tutorial = game.Get<TutorialService>();
        game.WaitUntil(() => game.Get<TutorialTextWithCharacterViewModel>().IsEnabled);
        // One more frame lets the application react to the text that has just appeared before its
        // idle rate is read.
        game.Step();
        Assert.Equal(AppInstaller.IdleFrameRate, application.IdleFrameRate);

        while (tutorial.RunningScenario?.Id != "first_victory")
            pupil.Act();
        var states = game.Get<GameStateController>();
        var before = states.TimeSinceStartMatch;
        // Match time has to advance by more than one second within 60, which proves that the
        // battle moves. Only then must the idle rate be back at 0.
        game.WaitUntil(() => states.TimeSinceStartMatch > before + 1, seconds: 60);
        Assert.Equal(0, application.IdleFrameRate);
    }

    [Fact]
    public void A_lesson_that_scales_the_battles_time_to_nothing_lets_the_window_idle_until_time_moves_again()
    {
        using var game = new TestGame();
        var pupil = Newcomer.Start(game);
        var (application, tutorial) = (game.Engine.Application, game.Get<TutorialService>());
        while (!IsTimeStill())
        {
            // If the pupil finishes all lessons before time has stood still, the loop would have
            // nothing left to wait for, so the test fails here and names the last step.
            Assert.True(!pupil.IsTaught, $"Taught without {tutorial.RunningScenario?.Id}: {tutorial.CurrentStep}");
            game.StepSeconds(0.4f);
            // Time may have stopped during the 0.4 seconds just played. Following the overlay now
            // could set it going again before the checks below have seen it still.
            if (!IsTimeStill())
                pupil.TryFollow();
        }

        var states = game.Get<GameStateController>();
        var before = states.TimeSinceStartMatch;
        game.StepSeconds(0.5f);
        // Half a second of play must leave the match time exactly where it was while the state is
        // still Match, so it is the scaled time that stands still and not a match that has ended.
        Assert.Equal((GameState.Match, before), (states.CurrentGameState, states.TimeSinceStartMatch));
        Assert.Equal(AppInstaller.IdleFrameRate, application.IdleFrameRate);

        while (IsTimeStill())
            pupil.Act();
        game.Step();
        // The loop above also ends when the scenario changes or the major speaks, so moving time
        // is checked on its own.
        Assert.True(game.Get<EngineApi>().DeltaTime > 0);
        Assert.Equal(0, application.IdleFrameRate);

        // Without a word from the major, whose speech holds the world still in its own way.
        bool IsTimeStill() => tutorial.RunningScenario?.Id == "air_strike" && game.Get<EngineApi>().DeltaTime == 0
            && !game.Get<TutorialTextWithCharacterViewModel>().IsEnabled;
    }

    [Theory]
    [InlineData("RestartButton", "RestartConfirm")]
    [InlineData("LeaveButton")]
    public void A_first_battle_that_is_given_up_is_taught_again(params string[] buttons)
    {
        using var game = new TestGame();
        var pupil = Newcomer.Start(game);
        var tutorial = game.Get<TutorialService>();
        while (tutorial.RunningScenario?.Id != "first_victory")
            pupil.Act();

        // Both ways out begin in the pause menu: the cases click PauseButton, RestartButton,
        // RestartConfirm or PauseButton, LeaveButton.
        foreach (var name in buttons.Prepend("PauseButton"))
            game.Click(game.Engine.Scenes.FindNamed(name)!);

        game.WaitUntil(() => tutorial.RunningScenario is null);
        Newcomer.AssertIsFree(game);
        Assert.False(game.Profile.IsFirstTutorialCompleted());

        // A restart leads back into the battle by itself, but after leaving the player has to
        // enter the mission again before the first lesson can return.
        if (buttons is ["LeaveButton"])
            game.EnterMission("Mission 0", difficulty: 0);

        game.WaitUntil(() => game.Get<TutorialTextWithCharacterViewModel>().IsEnabled);
        Assert.Equal("first_tower", tutorial.RunningScenario?.Id);
    }
}

/// <summary>
/// Plays the lessons once while collecting each distinct content of the save files, then starts a
/// new game from a copy of each and finishes the lessons there.
/// </summary>
public sealed class QuittingLessonsTests
{
    // What is saved is all that a second start can know, so one start from each state of the saves stands for every step.
    [Fact]
    public void Quitting_at_any_step_leaves_saves_from_which_the_lessons_can_be_finished()
    {
        using var folder = new TemporaryFolder();
        var states = new Dictionary<string, Dictionary<string, string>>();
        using (var game = new TestGame(folder.Path))
        {
            var pupil = Newcomer.Start(game);
            var tutorial = game.Get<TutorialService>();
            object? step = null;
            game.FrameEnded += () =>
            {
                // The comparison is by reference, so the files are read only in frames where the
                // step has changed, including a change to no step at all.
                if (step == tutorial.CurrentStep)
                    return;

                step = tutorial.CurrentStep;
                // Sorting by path makes equal saves join into equal keys, so TryAdd keeps one
                // snapshot for each distinct content. Bare file names are kept because the files
                // are written to another folder later.
                var saves = Directory.GetFiles(folder.Path, "*.json").Order()
                    .ToDictionary(path => Path.GetFileName(path), File.ReadAllText);
                states.TryAdd(string.Concat(saves.Values), saves);
            };
            pupil.FinishLessons();
        }

        // Fewer than 6 states would mean that hardly any progress was caught; more than 30 would
        // make the starts below too many.
        Assert.InRange(states.Count, 6, 30);
        foreach (var saves in states.Values)
        {
            using var copy = new TemporaryFolder();
            foreach (var (name, text) in saves)
                File.WriteAllText(Path.Combine(copy.Path, name), text);

            // Newcomer.Start would look for the policy popup, but that was accepted before the
            // first snapshot was taken, so the pupil is created directly.
            using var game = new TestGame(copy.Path).Start();
            Newcomer.FindTheWay(game, new PupilBot(game));
        }
    }
}

public sealed class RandomLessonsTests
{
    /// <summary>
    /// The limit counts for one step over the whole run, not for one call. Once it is used up the
    /// pupil moves undisturbed, so random input cannot hold a step up for ever.
    /// </summary>
    private const int MovesPerStep = 40;

    /// <summary>Set VANTHOLM_TUTORIAL_SEEDS for a longer run.</summary>
    public static TheoryData<int> Seeds =>
        [.. Enumerable.Range(1, int.TryParse(Environment.GetEnvironmentVariable("VANTHOLM_TUTORIAL_SEEDS"), out var count) ? count : 1)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Random_clicking_between_the_lessons_moves_never_leaves_the_player_stuck(int seed)
    {
        using var game = new TestGame(seed: seed);
        var random = game.Engine.Random.Create("Fidget");
        var moves = new Dictionary<object, int>();
        var pupil = Newcomer.Start(game);
        var tutorial = game.Get<TutorialService>();

        Newcomer.FindTheWay(game, pupil, meddle: () =>
        {
            // Each further move has a chance of 0.93, which makes about 13 moves in a row on
            // average (0.93 / 0.07) before the pupil gets its turn. With no current step nothing
            // is disturbed.
            while (tutorial.CurrentStep is { } step && moves.GetValueOrDefault(step) < MovesPerStep && random.NextFloat() < 0.93f)
            {
                moves[step] = moves.GetValueOrDefault(step) + 1;
                Fidget(game, random);
            }
        });
    }

    private static void Fidget(TestGame game, RandomSource random)
    {
        var controls = game.Engine.Scenes.AllOf<UiControl>().Select(control => control.Rect.OnScreen.Center)
            .Where(Screen.Area.Contains).ToList();
        // Half of the moves aim at the centre of a control that is on the screen, since purely
        // random points would seldom hit one. The count is tested first because there may be none
        // to pick from.
        var point = controls.Count > 0 && random.NextFloat() < 0.5f ? random.Pick(controls) : Anywhere();
        // Of the moves, 70 in 100 are clicks, 25 are drags and 5 are scrolls.
        game.Play(random.NextFloat() switch
        {
            < 0.7f => queue => queue.Click(point),
            < 0.95f => queue => queue.Drag(point, Anywhere(), random.Range(1, 12)),
            _ => queue => queue.Scroll(point, random.Range(-3f, 3f)),
        });
        game.Step(random.Range(0, 6));

        Vector2 Anywhere() => new(random.Range(0f, Screen.Width), random.Range(0f, Screen.Height));
    }
}

internal static class Newcomer
{
    /// <summary>Buttons that explain themselves: the ways out of a popup or a placement.</summary>
    private static readonly string[] PlainWaysOn =
        ["ResumeButton", "RestartCancel", "CompleteButton", "RewardCollect", "NewHeroCollect", "BuildCancel", "TurnCancel"];

    public static PupilBot Start(TestGame game)
    {
        game.Start().Click<PrivacyPolicyPopupViewModel>(vm => vm.OnPrivacyPolicyAcceptButtonClick());
        return new PupilBot(game);
    }

    /// <summary>Finishes the lessons by the overlays, the plain ways on, and playing the next mission when the map is free.</summary>
    public static void FindTheWay(TestGame game, PupilBot pupil, Action? meddle = null)
    {
        // Each pass waits 0.4 seconds and then makes one move: a plain way on if one can be
        // reached, otherwise whatever the overlay asks for.
        var (tutorial, scenes) = (game.Get<TutorialService>(), game.Engine.Scenes);
        var idleMoves = 0;
        while (!pupil.IsTaught)
        {
            Assert.True(game.Engine.Clock.RealTime < 1500, $"Stuck at {tutorial.RunningScenario?.Id}: {tutorial.CurrentStep}");
            meddle?.Invoke();
            game.StepSeconds(0.4f);
            // Names that are not found and objects that cannot be pointed at drop out as null, and
            // the first that remains is clicked. The order of PlainWaysOn is therefore an order of
            // preference.
            if (PlainWaysOn.Select(scenes.FindNamed).OfType<SceneObject>().Select(game.PointOn).OfType<Vector2>().ToList()
                is [var way, ..])
                game.Click(way);
            else
                pupil.TryFollow();

            // Counts passes in a row on the map with no lesson running; anything else sets it back
            // to 0. The 31st pass, after some 12 seconds, shows that no lesson will start by
            // itself.
            idleMoves = tutorial.RunningScenario is null && scenes.Find(MetaSceneLoader.SceneKey) is not null ? idleMoves + 1 : 0;
            if (idleMoves > 30)
            {
                AssertIsFree(game);
                // Until the first tutorial is completed its mission has to be played again; after
                // that the next mission brings the remaining lessons.
                game.EnterMission(game.Profile.IsFirstTutorialCompleted() ? "Mission 1" : "Mission 0", difficulty: 0);
            }
        }

        AssertIsFree(game);
    }

    /// <summary>
    /// Checks the three things a lesson could leave behind: an overlay still shown, a drag hint
    /// still set, or zoom still switched off.
    /// </summary>
    public static void AssertIsFree(TestGame game)
    {
        Assert.DoesNotContain(game.Engine.Scenes.AllOf<TutorialViewModel>(), overlay => overlay.IsEnabled);
        Assert.Null(game.Get<TutorialDragHintMediator>().Way);
        Assert.True(game.Get<IInputHandler>().ZoomEnabled);
    }
}

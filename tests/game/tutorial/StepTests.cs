/*
 * Runs single tutorial steps without the tutorial service and checks when they start, update,
 * finish and clean up. Run starts a step with a callback that does the clean-up and notes "done",
 * and Probe children write their own calls to the same list, so most tests compare one string of
 * calls. Nothing updates a step by itself here: a test calls UpdateStep or hooks it to the end of
 * each frame.
 */
using Quarn.Engine.Input;
using Quarn.Engine.UI;
using Tolvek.Vantholm.Match.UI.Gameplay;
using Tolvek.Vantholm.Tools.Play;
using Tolvek.Vantholm.Tutorial;
using Tolvek.Vantholm.Tutorial.Config.Steps;
using Tolvek.Vantholm.Tutorial.Config.Steps.BuildTower;
using Tolvek.Vantholm.Tutorial.View;
using static Tolvek.Vantholm.Tutorial.View.TutorialArrowSettings;

namespace Tolvek.Vantholm.Tests.Tutorial;

public sealed class StepTests
{
    private readonly List<string> _calls = [];

    private string Calls => string.Join(' ', _calls);

    [Fact]
    public void A_parallel_group_ends_with_its_first_child_to_complete_and_touches_no_child_after_that()
    {
        using var host = new TestHost();
        // The first child completes as it starts, so the second is never started and leaves no
        // trace.
        Run(new MultiStep { StepsConfigs = [new Probe("a", _calls) { CompleteOnStart = true }, new Probe("b", _calls)] });
        Assert.Equal("+a -a done", Calls);

        _calls.Clear();
        // All three start. The update reaches a and then b, which finishes the group, so c gets
        // its clean-up but no update.
        Run(new MultiStep { StepsConfigs = [new Probe("a", _calls), new Probe("b", _calls) { FinishesOnUpdate = true }, new Probe("c", _calls)] })
            .UpdateStep();
        Assert.Equal("+a +b +c a b -a -b -c done", Calls);
    }

    [Fact]
    public void A_queue_cleans_each_child_up_before_the_next_and_begins_afresh_every_time()
    {
        using var host = new TestHost();
        var (first, last) = (new Probe("a", _calls), new Probe("c", _calls));
        // The empty group in the middle completes at once, so the queue goes straight from a to c.
        var queue = Run(new MultiStep { Work = MultiStep.WorkType.Queue, StepsConfigs = [first, new MultiStep(), last] });

        queue.UpdateStep();
        first.Finish();
        // A second finish of a child that is already done must not push the queue on past c.
        first.Finish();
        queue.UpdateStep();
        last.Finish();
        // The same object is started again and must begin with its first child, hence the last
        // "+a".
        Run(queue);

        Assert.Equal("+a a -a +c c -c done +a", Calls);
    }

    [Fact]
    public void Outside_a_match_a_match_step_says_once_what_it_lacks_and_no_wait_goes_on()
    {
        using var game = TestGame.InMeta();
        // Takes the kinds from DisableEcs upwards except two, and adds two that are declared
        // before it. It relies on the order of the enum, so a kind added at its end is tested as
        // well.
        var kinds = Enum.GetValues<StepType>()
            .Where(kind => kind is >= StepType.DisableEcs and not (StepType.SetSelectable or StepType.Multi)
                or StepType.ScaleTime or StepType.ButtonClickWait);

        foreach (var kind in kinds)
        {
            _calls.Clear();
            var step = Run(StepFactory.Create(kind));
            step.UpdateStep();

            Assert.Equal(kind, step.StepType);
            // The step was both started and updated, yet the error may be logged only once.
            Assert.Equal(1, game.Host.ExpectError($"The tutorial step {kind} cannot find"));
            if (step is LastingStep and not (DisablingSellTowerStep or TrackTowerStateStep))
                Assert.Equal("done", Calls);
        }
    }

    [Fact]
    public void Tracked_steps_run_while_nothing_is_selected_and_are_never_started_twice()
    {
        using var game = TestGame.InMatch();
        var states = game.Get<GameStateController>();
        var tracker = Run(new TrackTowerStateStep { ConfigsToExecute = [new Probe("a", _calls)] });

        states.ForceControlState(ControlState.Default);
        states.SetControlState(ControlState.Hero);
        states.SetControlState(ControlState.Default);
        tracker.CleanupStep();
        states.ForceControlState(ControlState.Default);

        // Starts and clean-ups take strict turns, so the probe never runs twice at a time. The
        // list ends with a clean-up, so the change of state after CleanupStep has left nothing
        // running.
        Assert.Equal("+a -a +a -a +a -a", Calls);
    }

    [Fact]
    public void A_drag_counts_only_once_the_tower_is_let_go_on_the_point()
    {
        using var game = TestGame.InMatch("Mission 0");
        var (match, hand) = (new MatchPlayer(game), game.Get<TutorialDragHintMediator>());
        var point = match.Level.TransformsData.FirstTutorialTowerPoints[0];
        var step = Run(new DragTowerStep());
        game.FrameEnded += step.UpdateStep;

        // The tower is first put 5 units away from the point, which leaves a way for the hint to
        // show.
        match.Place("infantry", point.Position + Vector3.UnitZ * 5);
        var (from, to) = hand.Way!.Value;
        Assert.False(game.Get<BuildTowerPanelViewModel>().IsVisible);

        game.Play(queue => queue.MouseDown(from.XY));
        game.Play(queue => queue.Glide(from.XY, to.XY));
        // The pointer is at the target but the button is still held: the hint is gone, yet the
        // step is not done and the point stays active until the release below.
        Assert.Equal(("", null, true), (Calls, hand.Way, point.Owner.IsActive));

        game.Play(queue => queue.MouseUp(to.XY));
        Assert.Equal(("done", false), (Calls, point.Owner.IsActive));
    }

    [Fact]
    public void An_arrow_touches_its_targets_edge_and_a_destroyed_target_ends_both_arrow_and_frame()
    {
        using var game = TestGame.InMatch();
        var button = game.Engine.Scenes.FindNamed("PauseButton")!;
        var arrows = game.Get<TutorialArrowsViewModel>();
        Run(new ArrowStep { TargetObjectName = button.Name, TutorialArrowSettings = new() { Direction = ArrowDirection.Up, Delay = 0.5f } });
        var wait = Run(new ButtonClickWaitStep { TargetButtonName = button.Name });

        var (arrow, bounds) = (Assert.Single(arrows.ArrowsPool), button.Get<UiRect>().OnScreen);
        // The arrow points up, so its root belongs at the middle of the button's edge at Min.Y, to
        // within 0.01.
        Assert.InRange(
            Vector2.Distance(new(bounds.Center.X, bounds.Min.Y), arrow.RectTransformArrowRoot.Transform.Position.XY), 0, 0.01f);
        // The speed is the inverse of the delay: 1 / 0.5 = 2.
        Assert.Equal(2, arrow.DelayAnimationSpeed);

        button.Destroy();
        game.FrameEnded += wait.UpdateStep;
        game.Step(5);

        Assert.Equal(2, game.Host.ExpectError("\"PauseButton\""));
        Assert.Equal(("done", false), (Calls, arrows.IsEnabled));
    }

    [Theory]
    [InlineData(ArrowDirectionPriority.Auto, 700, 1000, ArrowDirection.Up)]
    [InlineData(ArrowDirectionPriority.Horizontal, 700, 1000, ArrowDirection.Left)]
    [InlineData(ArrowDirectionPriority.Auto, 1900, 400, ArrowDirection.Right)]
    [InlineData(ArrowDirectionPriority.Vertical, 1900, 400, ArrowDirection.Down)]
    [InlineData(ArrowDirectionPriority.Auto, -900, -10, ArrowDirection.Down)]
    public void An_arrow_left_to_itself_points_outwards(ArrowDirectionPriority priority, float x, float y, ArrowDirection expected) =>
        Assert.Equal(expected, TutorialArrowMediator.GetDirection(priority, new Vector2(x, y)));

    /// <summary>
    /// Cleaning up before noting "done" puts a child's "-a" ahead of it in the list. The step is
    /// returned so that a test can go on updating it.
    /// </summary>
    private ITutorialStep Run(ITutorialStep step)
    {
        step.StartStep(new TutorialResolver(), () =>
        {
            step.CleanupStep();
            _calls.Add("done");
        });
        return step;
    }
}

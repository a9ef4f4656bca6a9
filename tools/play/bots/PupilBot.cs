using Quarn.Engine.Rendering;
using Quarn.Engine.UI;
using Tolvek.Vantholm.App.Data;
using Tolvek.Vantholm.Tutorial.Service;
using Tolvek.Vantholm.Tutorial.View;

namespace Tolvek.Vantholm.Tools.Play;

/// <summary>Knows nothing of the game, and clicks only where the tutorial's overlays point. It plays in every scene.</summary>
public sealed class PupilBot(Player player) : IBot
{
    private const float SecondsToRead = 0.4f;

    /// <summary>How far past an arrow's tip its target is taken to lie, in pixels.</summary>
    private const float BeyondTip = 28;

    private readonly TutorialService _tutorial = player.Get<TutorialService>();
    private readonly TutorialTextWithCharacterViewModel _speech = player.Get<TutorialTextWithCharacterViewModel>();
    private readonly TutorialButtonClickWaitViewModel _frame = player.Get<TutorialButtonClickWaitViewModel>();
    private readonly TutorialArrowsViewModel _arrows = player.Get<TutorialArrowsViewModel>();
    private readonly TutorialDragHintMediator _hand = player.Get<TutorialDragHintMediator>();
    private readonly IPlayerProfileProvider _profile = player.Get<IPlayerProfileProvider>();

    /// <summary>Every lesson is saved as done, and the last one has ended.</summary>
    public bool IsTaught =>
        _tutorial.RunningScenario is null && player.Configs.Tutorial.Scenarios.All(lesson => _profile.IsTutorialCompleted(lesson.Id));

    /// <summary>Plays from the accepted policy to the end of the last lesson, which leaves a match running.</summary>
    /// <param name="timeLimit">In simulated seconds.</param>
    public void FinishLessons(float timeLimit = MatchRun.UsualTimeLimit)
    {
        for (var deadline = player.Engine.Clock.RealTime + timeLimit; !IsTaught; Act())
        {
            if (player.Engine.Clock.RealTime > deadline)
                throw new TimeoutException($"The tutorial is stuck at {_tutorial.RunningScenario?.Id ?? "no lesson"}: {_tutorial.CurrentStep}");
        }
    }

    public void Act()
    {
        player.StepSeconds(SecondsToRead);
        TryFollow();
    }

    /// <summary>Does what the overlays ask just now; false if they point at nothing.</summary>
    public bool TryFollow()
    {
        if (!player.IsSplashHidden)
            return false;

        if (_hand.Way is var (from, to))
        {
            player.Drag(from.XY, to.XY);
            return true;
        }

        var (step, points) = (_tutorial.CurrentStep, PointedAt());
        foreach (var point in points.TakeWhile(_ => _tutorial.CurrentStep == step))
            player.Click(Vector2.Clamp(point, Vector2.One, Screen.Size - Vector2.One));

        return points.Count > 0;
    }

    private List<Vector2> PointedAt()
    {
        if (_speech.IsEnabled)
            return [_speech.Owner.FindBelow<UiText>()!.Rect.OnScreen.Center];

        List<Vector2> arrows = [.. _arrows.ArrowsPool.Where(arrow => arrow.IsEnabled)
            .Select(arrow => arrow.RectTransformArrowRoot.LocalToScreen(new Vector2(BeyondTip, 0)))];

        // An arrow at the frame says nothing more than the frame does.
        if (_frame.IsEnabled && _frame.RectTransformCenter.OnScreen is var frame)
            return [.. arrows.Where(point => !frame.Contains(point)), frame.Center];

        var rings = player.Engine.Scenes.TryResolve<ILevelDataProvider>()?.TransformsData.FirstTutorialTowerPoints ?? [];
        return arrows.Count > 0 ? arrows : [.. rings.Where(ring => ring.Owner.IsActive).Select(ring => player.PointOf(ring.Position))];
    }
}

/*
 * Gathers five services and a tower point into one Guide at start, then compares the previewed
 * tower with that point on each update. While the pointer is held the hint is hidden; once it is
 * released, the step either finishes or hides the build panel and shows the hint from the tower to
 * the point. Cleanup brings the panel back and hides the hint and the point.
 */
using Tolvek.Vantholm.Match.Building;
using Tolvek.Vantholm.Match.UI.Gameplay;
using Tolvek.Vantholm.Tutorial.View;

namespace Tolvek.Vantholm.Tutorial.Config.Steps.BuildTower;

/// <summary>Waits until the preview is let go on a tower point, and shows the way there. It does not build.</summary>
public sealed class DragTowerStep : LastingStep
{
    /// <summary>
    /// Null means that there is nothing to guide or undo: before the start, after a failed lookup
    /// and after cleanup.
    /// </summary>
    private Guide? _guide;

    public override StepType StepType => StepType.DragTower;

    /// <summary>The square of the distance that is near enough.</summary>
    public float MatchTutorialTowerPositionThreshold { get; init; } = 0.5f;

    public int MapPositionIndex { get; init; }

    public override void UpdateStep()
    {
        if (_guide is not { Preview.Preview: { } tower } guide)
            return;

        // With the default threshold of 0.5, a tower off by 0.5 on both X and Z is just near
        // enough (0.25 + 0.25), while 0.6 on both (0.72) is not.
        var (position, target) = (tower.Transform.Position, guide.Point.Position);
        if (EngineHost.Current.Input.IsPointerHeld)
        {
            guide.Hint.Hide();
        }
        else if (position.SqrMagnitudeXZ(target) <= MatchTutorialTowerPositionThreshold && guide.StandChecker.CanBePlaced())
        {
            FinishStep();
        }
        else
        {
            guide.Panel.IsVisible = false;
            guide.Hint.Show(guide.Cameras, position, target);
        }
    }

    protected override void StartStep()
    {
        if (FindService<IBuildingPreview>() is { } preview
            && FindService<BuildTowerPanelViewModel>() is { } panel
            && FindService<TutorialDragHintMediator>() is { } hint
            && FindService<ICameraProvider>() is { } cameras
            && FindService<ITowerStandChecker>() is { } standChecker
            && FindTowerPoint(MapPositionIndex) is { } point)
        {
            _guide = new Guide(preview, panel, hint, cameras, standChecker, point);
            point.Owner.ActiveSelf = true;
        }
        else
        {
            // One missing piece completes the step, as the drop could not be checked without it.
            FinishStepFromStart();
        }
    }

    protected override void Cleanup()
    {
        if (_guide is null)
            return;

        _guide.Panel.IsVisible = true;
        _guide.Hint.Hide();
        _guide.Point.Owner.ActiveSelf = false;
        _guide = null;
    }

    private sealed record Guide(
        IBuildingPreview Preview,
        BuildTowerPanelViewModel Panel,
        TutorialDragHintMediator Hint,
        ICameraProvider Cameras,
        ITowerStandChecker StandChecker,
        Transform Point);
}

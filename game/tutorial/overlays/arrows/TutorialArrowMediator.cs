/*
 * Pairs each target with a pooled arrow at the same index and places the arrows again in each late
 * update until hidden. Show copies the targets, sizes the pool and runs one Update at once; Hide
 * pauses the service and empties the list. Placing starts from the target's centre for UI or its
 * projection through the main camera for the world, then applies the offset, the direction and the
 * step back to the target's edge.
 */
using Quarn.App.Monos;
using Quarn.App.Services;
using Quarn.Engine.Rendering;
using static Tolvek.Vantholm.Tutorial.View.TutorialArrowSettings;

namespace Tolvek.Vantholm.Tutorial.View;

/// <summary>Keeps an arrow on each target. The arrow of one that is switched off is hidden for that time.</summary>
public sealed class TutorialArrowMediator(TutorialArrowsViewModel viewModel, IMonoUpdater updater)
    : UpdatableService(updater, UpdateType.LateUpdate, isImmediateStart: false)
{
    private List<TutorialTargetArrowGameObjectSettings> _targets = [];

    /// <summary>
    /// Compares shares of the screen, not pixels. On 1920 by 1080 the point (1440, 756) is (0.25,
    /// 0.2) from the middle, so Auto gives Right, while Vertical gives Up. A point off the screen
    /// counts as on its edge, and a tie under Auto goes to the vertical axis.
    /// </summary>
    public static ArrowDirection GetDirection(ArrowDirectionPriority priority, Vector2 screenPoint)
    {
        var offset = Vector2.Clamp(screenPoint / Screen.Size, Vector2.Zero, Vector2.One) - new Vector2(0.5f);
        var isHorizontal = priority == ArrowDirectionPriority.Auto
            ? MathF.Abs(offset.X) > MathF.Abs(offset.Y)
            : priority == ArrowDirectionPriority.Horizontal;

        if (isHorizontal)
            return offset.X > 0 ? ArrowDirection.Right : ArrowDirection.Left;

        return offset.Y > 0 ? ArrowDirection.Up : ArrowDirection.Down;
    }

    /// <summary>
    /// A null or destroyed target becomes an empty list, which hides the arrows.
    /// </summary>
    public void Show(SceneObject? target, TutorialArrowSettings arrowSettings) =>
        Show(target is { IsDestroyed: false } ? [new(target.Transform, arrowSettings)] : []);

    public void Show(IEnumerable<TutorialTargetArrowGameObjectSettings> targets)
    {
        // The copy keeps Hide from clearing the caller's list, and lets Update pass in _targets
        // itself.
        _targets = [.. targets];
        if (_targets.Count == 0)
        {
            Hide();
            return;
        }

        viewModel.ArrowsPool.SetCount(_targets.Count);
        foreach (var (arrow, (_, settings)) in viewModel.ArrowsPool.Zip(_targets))
            (arrow.Delay, arrow.IsFastHide) = (settings.Delay, settings.IsFastHide);

        viewModel.IsEnabled = true;
        Unpause();
        // Places the arrows now instead of leaving them where they were until the next late
        // update.
        Update();
    }

    public void Hide()
    {
        Pause();
        viewModel.IsEnabled = false;
        foreach (var arrow in viewModel.ArrowsPool)
            arrow.IsEnabled = false;

        _targets.Clear();
    }

    protected override void Update()
    {
        // Removes one lost target at a time. Show calls Update again, so further lost ones go the
        // same way, and an empty rest ends in Hide.
        if (_targets.FindIndex(static target => target.TargetTransform.Owner.IsDestroyed) is >= 0 and var lost)
        {
            Log.Error($"A tutorial arrow has lost its target, \"{_targets[lost].TargetTransform.Owner.Name}\".");
            _targets.RemoveAt(lost);
            Show(_targets);
            return;
        }

        if (_targets.Count == 0)
            Hide();

        for (var i = 0; i < _targets.Count; i++)
            viewModel.ArrowsPool[i].IsEnabled =
                _targets[i].TargetTransform.Owner.IsActive && TryPlace(viewModel.ArrowsPool[i], _targets[i]);
    }

    /// <summary>
    /// Returns false when a world target has no main camera to be seen through, and its arrow is
    /// then switched off for this pass.
    /// </summary>
    private static bool TryPlace(TutorialArrowViewModel arrow, TutorialTargetArrowGameObjectSettings target)
    {
        var (root, settings) = (arrow.RectTransformArrowRoot, target.ArrowSettings);
        var (direction, size) = (ArrowDirection.Auto, Vector2.Zero);
        if (target.IsRectTransformExist)
        {
            (direction, size) = (settings.Direction, target.TargetRectTransform.Size);
            root.AnchoredPosition =
                RectUtils.GetAnchoredPosition(target.TargetRectTransform, root, RectUtils.PivotPresets.MiddleCenter);
        }
        else if (Graphics.Current.MainCamera is { } camera)
        {
            root.AnchoredPosition = RectUtils.GetAnchoredPosition(target.TargetTransform, arrow.ParentCanvasRectTransform, camera);
        }
        else
        {
            return false;
        }

        // Added before the direction is chosen, so an automatic direction is judged from the
        // shifted place.
        root.AnchoredPosition += settings.Drawoff;
        if (direction == ArrowDirection.Auto)
            direction = GetDirection(settings.DirectionPriority, root.Transform.Position.XY);

        var degrees = DegreesOf(direction);
        // Moves the tip from the centre to the near edge: for a target of 100 by 40, Right moves
        // it 50 to the left and Up moves it 20 down. World targets keep a zero size and are not
        // moved.
        root.AnchoredPosition -= Vector2.UnitX.Rotated(degrees) * size / 2;
        root.Rotation = degrees;
        return true;
    }

    /// <summary>
    /// Auto must already be resolved, as TryPlace does; here it throws.
    /// </summary>
    private static float DegreesOf(ArrowDirection direction) => direction switch
    {
        ArrowDirection.Right => 0,
        ArrowDirection.Up => 90,
        ArrowDirection.Left => 180,
        ArrowDirection.Down => 270,
        _ => throw new ArgumentOutOfRangeException(nameof(direction), direction, null),
    };
}

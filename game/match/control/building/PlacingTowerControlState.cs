/*
 * Lets the player drag a tower's preview over the field, with buttons to turn it, build it or
 * cancel. Entry derives the limits of movement from the ground under two opposite screen corners.
 * From then on FollowPointer stores a pair of anchors on a press, the touched ground and the
 * preview's place, and on a drag adds the pointer's way since the first to the second. The result
 * is held within the limits before the preview gets it.
 */
using Quarn.Engine.Rendering;
using Quarn.Utils;

namespace Tolvek.Vantholm.Match.Gameplay.GameStates;

/// <summary>The preview moves as far as the pointer is dragged, so it need not lie hidden under it.</summary>
public sealed class PlacingTowerControlState(BuildingControlServices services) : BuildingTowerControlState(services)
{
    private const float PlacementLimitOffset = 3;

    // Until the field is pressed both are zero, so a drag off the card carries the preview right under the pointer.
    private Vector3 _initialTouchWorldPosition;
    private Vector3 _initialTowerPreviewPosition;

    private FloatLimits _horizontalPlacementLimits;
    private FloatLimits _verticalPlacementLimits;

    public override ControlState ControlState => ControlState.PlaceTower;

    public override void OnStateEnter()
    {
        base.OnStateEnter();
        // The limits are worked out once per entry and hold until the next.
        SetTowerPlacementBorders();
        Panel.IsPlacing = true;
    }

    public override void OnStateExit()
    {
        // Anchors left from this visit would shift the preview away from the pointer on a later
        // drag that began without a press.
        _initialTouchWorldPosition = _initialTowerPreviewPosition = Vector3.Zero;
        Panel.IsPlacing = false;
        base.OnStateExit();
    }

    protected override void Subscribe()
    {
        Panel.OnRotateTowerButtonClicked += StartRotating;
        Panel.OnApplyBuildTowerButtonClicked += TryBuildTower;
        Panel.OnCancelBuildTowerButtonClicked += Cancel;
    }

    protected override void Unsubscribe()
    {
        Panel.OnRotateTowerButtonClicked -= StartRotating;
        Panel.OnApplyBuildTowerButtonClicked -= TryBuildTower;
        Panel.OnCancelBuildTowerButtonClicked -= Cancel;
    }

    protected override void FollowPointer(ITowerView view)
    {
        // The press comes before the drag, so that a drag seen in the same call already counts
        // from the new anchors.
        if (IsFieldPressed)
            SaveInitialPositionsForDrag(view);

        if (IsFieldDragged && TryGetTouchedGround(out var touch))
            Services.Preview.UpdatePreviewPosition(CalculateTowerPreviewPosition(touch));

        // This runs on each call, pressed or not, so the panel keeps to the preview even if only
        // the camera has moved.
        Panel.Position = Services.Cameras.WorldToScreenPoint(view.Transform.Position);
    }

    private void StartRotating() => SwitchTo(ControlState.RotateTower);

    private void Cancel() => SwitchTo(ControlState.Default);

    private void SetTowerPlacementBorders()
    {
        ControlStateUtility.TryGetWorldPosition(Services.Level, Vector3.Zero, out var bottomLeft);
        ControlStateUtility.TryGetWorldPosition(Services.Level, new Vector3(Screen.Size, 0), out var topRight);
        // Ground from -20 to 20 across the screen gives limits of -17 and 17.
        _horizontalPlacementLimits = new FloatLimits(bottomLeft.X + PlacementLimitOffset, topRight.X - PlacementLimitOffset);
        _verticalPlacementLimits = new FloatLimits(bottomLeft.Z + PlacementLimitOffset, topRight.Z - PlacementLimitOffset);
    }

    private void SaveInitialPositionsForDrag(ITowerView view)
    {
        TryGetTouchedGround(out _initialTouchWorldPosition);
        _initialTowerPreviewPosition = view.Transform.Position;
    }

    // Beyond a border the anchors move with the pointer, so the preview follows as soon as that turns back.
    private Vector3 CalculateTowerPreviewPosition(Vector3 touch)
    {
        // Pressed at X 10 with the preview at X 4, a pointer now at X 13 asks for 4 + 13 - 10 = 7.
        var wanted = _initialTowerPreviewPosition + touch - _initialTouchWorldPosition;
        var allowed = wanted with { X = Within(_horizontalPlacementLimits, wanted.X), Z = Within(_verticalPlacementLimits, wanted.Z) };
        // With a limit of 17, a press at 10 and the preview at 14, a touch at 15 asks for 19 and
        // gets 17, and the anchors become 15 and 17. Back at 14 the preview goes to 16; with the
        // old anchors it would ask for 18 and stay at the border. Each axis is handled alone, so
        // the preview can slide along a border.
        if (allowed.X != wanted.X)
            (_initialTouchWorldPosition.X, _initialTowerPreviewPosition.X) = (touch.X, allowed.X);

        if (allowed.Z != wanted.Z)
            (_initialTouchWorldPosition.Z, _initialTowerPreviewPosition.Z) = (touch.Z, allowed.Z);

        return allowed;

        // Math.Clamp would throw if Min exceeded Max, as ground less than 6 units across would
        // make it; this returns one of the two limits instead.
        static float Within(FloatLimits limits, float value) => value < limits.Min ? limits.Min : MathF.Min(value, limits.Max);
    }
}

/*
 * Turns the tower's preview towards the touched ground while the player presses or drags. The
 * place and cancel buttons both lead back to the placing state, and the apply button tries to
 * build from here. The buttons are wired in Subscribe and must be released one for one in
 * Unsubscribe, or a click would still reach this state after it was left.
 */
namespace Tolvek.Vantholm.Match.Gameplay.GameStates;

/// <summary>The preview faces the pointer. Cancelling goes back to placing, and keeps the angle.</summary>
public sealed class RotatingTowerControlState(BuildingControlServices services) : BuildingTowerControlState(services)
{
    public override ControlState ControlState => ControlState.RotateTower;

    public override void OnStateEnter()
    {
        base.OnStateEnter();
        Panel.IsRotating = true;
    }

    public override void OnStateExit()
    {
        Panel.IsRotating = false;
        base.OnStateExit();
    }

    protected override void Subscribe()
    {
        Panel.OnPlaceTowerButtonClicked += ResumePlacing;
        Panel.OnApplyBuildTowerButtonClicked += TryBuildTower;
        Panel.OnCancelBuildTowerButtonClicked += ResumePlacing;
    }

    protected override void Unsubscribe()
    {
        Panel.OnPlaceTowerButtonClicked -= ResumePlacing;
        Panel.OnApplyBuildTowerButtonClicked -= TryBuildTower;
        Panel.OnCancelBuildTowerButtonClicked -= ResumePlacing;
    }

    protected override void FollowPointer(ITowerView view)
    {
        // A press alone is enough to turn the preview, as no anchors are kept here; without ground
        // under the pointer the old angle stays.
        if (!(IsFieldDragged || IsFieldPressed) || !TryGetTouchedGround(out var touch))
            return;

        Services.Preview.UpdatePreviewAngle((touch - view.Transform.Position).SignedAngleXZ());
        // Reported on each call that sets an angle, so one long drag can report many turns.
        Services.Analytics.TowerTurned();
    }

    private void ResumePlacing() => SwitchTo(ControlState.PlaceTower);
}

/*
 * Carries the frame loop that placing and turning a tower share; subclasses supply the
 * subscriptions and how the view follows the pointer. Each update checks the spot, marks the
 * preview, moves it, and shows the panel unless the field is dragged. TryBuildTower relies on the
 * check from the last such update. The preview outlives a switch between the two states.
 */
using Tolvek.Vantholm.Match.UI.Gameplay;

namespace Tolvek.Vantholm.Match.Gameplay.GameStates;

/// <summary>A preview stands on the field. While its view is still loading, frames are skipped and the buttons ignored.</summary>
public abstract class BuildingTowerControlState(BuildingControlServices services) : IControlState
{
    private bool _canBePlaced;

    public abstract ControlState ControlState { get; }

    protected BuildingControlServices Services => services;

    protected BuildTowerPanelViewModel Panel => services.Panel;

    /// <summary>A drag that began on a tower's card counts as one on the field.</summary>
    protected bool IsFieldDragged => services.Events.Payload
        is (not SelectableType.UI, InputInteraction.Drag, _) or (_, InputInteraction.Drag, SelectableTag.TowerBuildCard);

    protected bool IsFieldPressed => services.Events.Payload is (not SelectableType.UI, InputInteraction.PointDown, _);

    public virtual void OnStateEnter()
    {
        // A press before the first check must not build on the answer from an earlier visit.
        _canBePlaced = false;
        Subscribe();
        services.Hero.AbilityBlockedByRotating = false;
    }

    public void UpdateState()
    {
        // Set ahead of the view test, so that HeroAbilityService refuses to start aiming even
        // while the view loads.
        services.Hero.AbilityBlockedByRotating = true;
        if (services.Preview.Preview is not { } view)
            return;

        Panel.CanBePlaced = _canBePlaced = services.StandChecker.CanBePlaced();
        view.SetAvailableMark(_canBePlaced, enableDirection: ControlState == ControlState.RotateTower);
        FollowPointer(view);
        Panel.IsVisible = !IsFieldDragged;
    }

    public virtual void OnStateExit()
    {
        services.Hero.AbilityBlockedByRotating = false;
        Unsubscribe();
        // Only a return to Default ends the placement and takes the preview away.
        if (services.States.CurrentControlState == ControlState.Default)
            HideTowerPreview();
    }

    public void Execute(ControlStateCommand command)
    {
        if (command is not TowerCardClickCommand)
            return;

        // Goes first, so that it meets the old preview and not one that the command may bring up.
        HideTowerPreview();
        command.Execute();
        services.States.ForceControlState(ControlState.PlaceTower);
    }

    public void Dispose() => Unsubscribe();

    protected abstract void Subscribe();

    /// <summary>
    /// May run on exit and again on Dispose, so it has to bear a repeated call.
    /// </summary>
    protected abstract void Unsubscribe();

    protected abstract void FollowPointer(ITowerView view);

    protected bool TryGetTouchedGround(out Vector3 point) =>
        ControlStateUtility.TryGetWorldPosition(services.Level, services.Input.GetScreenPositionByTouch(), out point);

    protected void SwitchTo(ControlState state)
    {
        if (services.Preview.Preview is not null)
            services.States.SetControlState(state);
    }

    protected void TryBuildTower()
    {
        var preview = services.Preview;
        if (!_canBePlaced || preview.Preview is not { } view)
            return;

        // Built before the switch, since leaving for Default hides the preview that these values
        // come from.
        services.Towers.BuildTower(view.Transform.Position, view.Angle, preview.TreeID, preview.GradeID, preview.TowerId);
        services.Analytics.TowerBuilt();
        SwitchTo(ControlState.Default);
    }

    private void HideTowerPreview()
    {
        // The view is null while it loads, yet Hide must still run.
        services.Preview.Preview?.HidePlacingMarks();
        services.Preview.Preview?.SetAfterInstall();
        services.Preview.Hide();
        Panel.IsVisible = false;
    }
}

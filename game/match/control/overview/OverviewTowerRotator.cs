/*
 * Runs a rotation as a session that StartRotating opens and that Apply or TryStopRotating closes.
 * The panel's IsRotating flag is the session's state, and no second copy is kept here. Touches
 * change the view's angle and its mark; Apply then sends that angle to the simulation as a
 * command, while stopping restores the angle saved at the start. Both ways out go through
 * EndRotating, which clears the flag and sends the stop command.
 */
using Tolvek.Vantholm.Match.Building;
using Tolvek.Vantholm.Match.Ecs.Features.Tower.Commands;
using Tolvek.Vantholm.Match.Gameplay.InputHandlers;
using Tolvek.Vantholm.Match.UI.Gameplay;

namespace Tolvek.Vantholm.Match.Gameplay.GameStates;

/// <summary>Turns a built tower. Only its view turns until the player applies the new angle.</summary>
public sealed class OverviewTowerRotator : IDisposable
{
    private readonly ILevelDataProvider _level;
    private readonly IInputHandler _input;
    private readonly OverviewTowerRotationViewModel _panel;
    private readonly EcsInputProvider _ecsInput;
    private readonly Func<ITowerView?> _currentView;
    private readonly Action _onStarted;
    private float _angleStartRotation;

    public OverviewTowerRotator(
        ILevelDataProvider level,
        IInputHandler input,
        OverviewTowerRotationViewModel panel,
        EcsInputProvider ecsInput,
        Func<ITowerView?> currentView,
        Action onStarted)
    {
        (_level, _input, _panel, _ecsInput, _currentView, _onStarted) = (level, input, panel, ecsInput, currentView, onStarted);
        panel.OnRotateButtonClick += StartRotating;
        panel.OnCancelButtonClick += TryStopRotating;
        panel.OnApplyButtonClick += Apply;
    }

    public bool IsRotating => _panel.IsRotating;

    public void UpdateRotationByTouch()
    {
        if (!IsRotating || _currentView() is not { } view
            || !ControlStateUtility.TryGetWorldPosition(_level, _input.GetScreenPositionByTouch(), out var touch))
        {
            return;
        }

        // The angle is that of the line from the tower to the touched point on the ground, so the
        // tower follows the finger.
        view.Angle = (touch - view.Transform.Position).SignedAngleXZ();
        CheckStand(view);
    }

    /// <summary>Turns the tower back.</summary>
    public void TryStopRotating()
    {
        // With no rotation under way this does nothing, which lets the state call it on every
        // exit, upgrade and sale.
        if (EndRotating() is not { } view)
            return;

        view.Angle = _angleStartRotation;
        // The tower stood at this angle before, so the mark is set without a new check.
        view.SetAvailableMark(canPlacement: true, _angleStartRotation);
        view.Select();
        _level.Terrain.SetTowerRotation(view, isRotating: false);
    }

    public void Dispose()
    {
        _panel.OnRotateButtonClick -= StartRotating;
        _panel.OnCancelButtonClick -= TryStopRotating;
        _panel.OnApplyButtonClick -= Apply;
    }

    private void StartRotating()
    {
        if (IsRotating || _currentView() is not { } view)
            return;

        // Lets the owner drop a chosen grade or sale before the rotation begins.
        _onStarted();
        // Has to be read before a touch changes the view, or a cancel would restore the wrong
        // angle.
        _angleStartRotation = view.Angle;
        _panel.IsRotating = true;
        _level.Terrain.SetTowerRotation(view, isRotating: true);
        _ecsInput.AddCommand(new RotateTowerStartCommand(view.Id));
        // Gives the mark and the apply button their state before the first touch.
        CheckStand(view);
    }

    private void Apply()
    {
        if (EndRotating() is not { } view)
            return;

        // EndRotating has already queued the stop command, so the simulation is sent start, stop
        // and then the new angle.
        _ecsInput.AddCommand(new RotateTowerCommand(view.Id, view.Angle));
        // The collider is taken out and put back so that the ground registers the tower at its new
        // angle.
        _level.Terrain.RemoveColliderFromGroundTerrain(view);
        _level.Terrain.AddColliderToGroundTerrain(view, overrideRoad: false);
        view.Select();
    }

    /// <summary>Gives the tower that was being turned, if there was one.</summary>
    private ITowerView? EndRotating()
    {
        // The flag is read before the next line clears it. It is cleared even if the view has
        // gone, so a rotation cannot stay open without a tower.
        var view = IsRotating ? _currentView() : null;
        _panel.IsRotating = false;
        if (view is not null)
            _ecsInput.AddCommand(new RotateTowerStopCommand(view.Id));

        return view;
    }

    private void CheckStand(ITowerView view)
    {
        // One result feeds both the panel and the mark on the tower, so the two agree.
        _panel.CanBePlaced = TowerStandCheckerUtil.CanBePlaced(view, _level);
        view.SetAvailableMark(_panel.CanBePlaced, view.Angle);
    }
}

/*
 * Runs the panel of the selected tower and turns its clicks into upgrades and sales through the
 * towers controller. OnStateEnter opens the panel, UpdateState drives a rotation or looks for a
 * press elsewhere, and OnStateExit undoes the rotation, hides the panel and clears the selection.
 * The button handlers stay subscribed from the constructor to Dispose, so each checks
 * CurrentTowerView before it acts. OverviewTowerRotator does the turning; it reads the view
 * through a delegate and reports each start.
 */
using Tolvek.Vantholm.Analytics.ProductAnalytics.AnalyticInfos;
using Tolvek.Vantholm.Analytics.ProductAnalytics.Signals;
using Tolvek.Vantholm.Match.Gameplay.InputHandlers;
using Tolvek.Vantholm.Match.UI.Gameplay;
using Tolvek.Vantholm.Tutorial.Service;

namespace Tolvek.Vantholm.Match.Gameplay.GameStates;

/// <summary>A built tower is inspected. Upgrading and selling each take two clicks: one to choose, one to confirm.</summary>
public sealed class OverviewTowerControlState : SelectingControlState
{
    private readonly OverviewTowerViewModel _panel;
    private readonly OverviewTowerUpgrades _upgrades;
    private readonly OverviewTowerRotator _towerRotator;
    private readonly ITowerViewFactory _views;
    private readonly ITowersController _controller;
    private readonly ITowersMediator _towers;
    private readonly SignalBus _signalBus;
    private readonly TransientEventSystem _events;
    private readonly IHeroModel _hero;

    public OverviewTowerControlState(
        GameStateController gameState,
        ITowerModel towerModel,
        OverviewTowerViewModel panel,
        OverviewTowerUpgrades upgrades,
        ITowerViewFactory views,
        ITowersController controller,
        ITowersMediator towers,
        SignalBus signalBus,
        TransientEventSystem events,
        IHeroModel hero,
        ILevelDataProvider level,
        IInputHandler input,
        EcsInputProvider ecsInput)
        : base(gameState, towerModel)
    {
        (_panel, _upgrades, _views, _controller, _towers) = (panel, upgrades, views, controller, towers);
        (_signalBus, _events, _hero) = (signalBus, events, hero);
        // The view is passed as a delegate because this object outlives many selections, and an
        // upgrade replaces the view.
        _towerRotator = new OverviewTowerRotator(
            level, input, panel.RotationViewModel, ecsInput, () => CurrentTowerView, HandleRotationStarted);
        panel.OnSellButtonClicked += SellTower;
        upgrades.OnClicked += UpgradeTower;
    }

    public override ControlState ControlState => ControlState.OverviewTower;

    /// <summary>None from an upgrade, which gives the old view back to its pool, until the new one has loaded.</summary>
    private ITowerView? CurrentTowerView =>
        TowerModel.CurrentView is { } view && _views.TryGetView(view.Id, out var standing) && standing == view ? view : null;

    /// <summary>
    /// Counts a press down on something not Selectable, unless its tag is Blocked or
    /// TowerControlCard. A press on the panel's cards thus keeps the panel open, and a drag does
    /// not count.
    /// </summary>
    private bool IsPressedElsewhere => _events.Payload is
        (not SelectableType.Selectable, InputInteraction.PointDown, not (SelectableTag.Blocked or SelectableTag.TowerControlCard));

    public override void OnStateEnter()
    {
        TowerModel.MoveTarget();
        _hero.AbilityBlockedByRotating = false;
        States.OnGameStateChanged += HandleGameStateChanged;
        // Without a standing view the panel stays hidden, though the tutorial trigger below is
        // fired all the same.
        if (CurrentTowerView is { } view)
            ShowTowerOverview(view);

        _signalBus.Fire(TutorialTriggerType.TowerInterfaceOpened);
    }

    public override void UpdateState()
    {
        if (CurrentTowerView is { } view)
            _upgrades.UpdateUpgradeAvailability(view.Id, force: false);

        // Copied on each update, because panel clicks start and stop a rotation without telling
        // the hero model.
        _hero.AbilityBlockedByRotating = _towerRotator.IsRotating;
        if (!_towerRotator.IsRotating)
        {
            // Checked outside a rotation only; during one, a raw press or any drag turns the tower
            // instead of closing the panel.
            if (IsPressedElsewhere)
                Leave();
        }
        else if (_events.Payload is (SelectableType.Raw, InputInteraction.PointDown, _) or (_, InputInteraction.Drag, _))
        {
            _towerRotator.UpdateRotationByTouch();
        }
    }

    public override void OnStateExit()
    {
        // This and DisableOverviewTower find the view through TowerModel, so both have to come
        // before TowerModel.Clear.
        _towerRotator.TryStopRotating();
        _hero.AbilityBlockedByRotating = false;
        States.OnGameStateChanged -= HandleGameStateChanged;
        DisableOverviewTower();
        TowerModel.Clear();
    }

    public override void Execute(ControlStateCommand command)
    {
        // Commands that arrive during a rotation are dropped, not kept for later.
        if (_towerRotator.IsRotating)
            return;

        // Selecting the tower that is already shown closes its panel, so the same click opens and
        // closes it.
        if (command is TowerSelectCommand select && select.Selectable == CurrentTowerView)
            Leave();
        else
            base.Execute(command);
    }

    public override void Dispose()
    {
        _upgrades.OnClicked -= UpgradeTower;
        _panel.OnSellButtonClicked -= SellTower;
        _towerRotator.Dispose();
        // Covers a dispose while the state is still entered; after OnStateExit there is nothing
        // left to remove.
        States.OnGameStateChanged -= HandleGameStateChanged;
    }

    private void ShowTowerOverview(ITowerView view)
    {
        // A tower without an attack ability gets no radius, but is still selected and shown.
        if (_towers.GetTowerAttackAbilityConfig(view.Id) is { } attack)
            view.SetPreviewAttackRadius(attack.AttackRadiusMax, attack.AttackRadiusMin, attack.AttackSectorDegrees);

        view.Select();
        UpdateOverviewUI(view);
    }

    private void UpdateOverviewUI(ITowerView view)
    {
        _upgrades.Show(view.Id);
        _panel.SellPrice = _towers.GetTowerData(view.Id).TowerConfig.SellPrice;
        _panel.IsVisible = true;
    }

    private void DisableOverviewTower()
    {
        // The view may already be gone, for instance after a sale; the panel has to be hidden even
        // so.
        CurrentTowerView?.Deselect();
        _upgrades.Hide();
        _panel.IsSellButtonSelected = false;
        _panel.IsVisible = false;
    }

    private void UpgradeTower(TowerGradeViewModel grade)
    {
        if (CurrentTowerView is not { } view)
            return;

        // Clicking any grade drops a sale that waits for its second click.
        _panel.IsSellButtonSelected = false;
        // The first click finds IsSelected false and just selects the grade; the second finds it
        // true and goes on to the upgrade.
        if (!grade.IsSelected)
        {
            _upgrades.Select(view.Id, grade);
            return;
        }

        // An angle not yet applied is turned back first, while the old view still stands.
        _towerRotator.TryStopRotating();
        _controller.UpgradeTower(view.Id, grade.GradeId);
        _upgrades.Deselect();
        // Uses the view held in the local variable for its id, as CurrentTowerView can be null
        // from the upgrade until the new view has loaded.
        UpdateOverviewUI(view);
    }

    private void SellTower()
    {
        if (CurrentTowerView is not { } view)
            return;

        if (!_panel.IsSellButtonSelected)
        {
            // Also resets the sale flag, so the flag has to be set after this call.
            ClearChoice();
            _panel.IsSellButtonSelected = true;
            return;
        }

        _towerRotator.TryStopRotating();
        // The config id is read before the sale, while the tower's data can still be looked up.
        var sale = new TowerActionAnalyticsInfo(TowerActionType.Sell, _towers.GetTowerData(view.Id).TowerConfig.Id, States.TimeSinceStartMatch);
        _controller.SellTower(view.Id);
        _signalBus.Fire(new TrackTowerActionAnalyticsSignal(sale));
        Leave();
    }

    /// <summary>A turn begun drops whatever grade or sale was chosen before it.</summary>
    private void HandleRotationStarted() => ClearChoice();

    private void ClearChoice()
    {
        _upgrades.Deselect();
        _panel.IsSellButtonSelected = false;
    }

    /// <summary>
    /// A pause or the end of the match closes the panel, since any state that is not playing makes
    /// it leave.
    /// </summary>
    private void HandleGameStateChanged(GameState state)
    {
        if (!IsPlaying(state))
            Leave();
    }
}

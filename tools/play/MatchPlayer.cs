using Quarn.Ecs;
using Quarn.Engine.Input;
using Quarn.Engine.Rendering;
using Quarn.Engine.UI;
using Tolvek.Vantholm.Content.UI;
using Tolvek.Vantholm.Match.Building;
using Tolvek.Vantholm.Match.UI.Gameplay;
using Tolvek.Vantholm.Match.UI.Gameplay.Abilities;

namespace Tolvek.Vantholm.Tools.Play;

/// <summary>
/// A player's moves in the match that is loaded, each made with the pointer. A move gives false when the game would not have
/// it, which is no fault: the match may just have ended.
/// </summary>
public sealed class MatchPlayer(Player player)
{
    private readonly IMoneyDataProvider _money = player.Get<IMoneyDataProvider>();
    private readonly ITowerViewFactory _towerViews = player.Get<ITowerViewFactory>();
    private readonly IBuildingPreview _preview = player.Get<IBuildingPreview>();
    private readonly Drawer _cards = player.Find<Drawer>();

    public Player Player => player;

    public GameStateController States { get; } = player.Get<GameStateController>();

    public World World { get; } = player.Get<IWorld>().World;

    public ILevelDataProvider Level { get; } = player.Get<ILevelDataProvider>();

    public ITowersMediator Registry { get; } = player.Get<ITowersMediator>();

    public IHeroModel Hero { get; } = player.Get<IHeroModel>();

    public int Money => (int)_money.GetCurrencyCount();

    public bool IsRunning => States.CurrentGameState == GameState.Match;

    public List<ITowerView> Towers
    {
        get
        {
            List<ITowerView> towers = [];
            foreach (var tower in World.With<TowerTag>().Without<DestroyTag>())
            {
                if (_towerViews.TryGetView(tower, out var view))
                    towers.Add(view);
            }

            return towers;
        }
    }

    /// <summary>Whether a point of the ground is in view and clear of the interface.</summary>
    public bool IsInReach(Vector3 ground) =>
        player.PointOf(ground) is var point && Screen.Area.Contains(point) && !player.Engine.Pointer.IsOverInterface(point);

    /// <summary>Drags a tower off its card and leaves its preview on the field.</summary>
    public bool Place(string treeId, Vector3 position)
    {
        if (!_cards.IsOpen)
            player.TryClick(() => player.PointOn(_cards.Owner.Parent!.FindChild("TowerMenuButton")!));

        if (player.Aim(() => player.PointOn<TowerButtonViewModel>(vm => vm.OnTowerButtonClick(), vm => vm.TreeID == treeId)) is not { } card)
            return false;

        // The preview follows only once it has loaded, so the pointer rests in the middle until then.
        var (middle, target) = (Screen.Size / 2, player.PointOf(position));
        player.Play(queue => queue.MouseDown(card));
        player.Play(queue => queue.Glide(card, middle, frames: 3));
        var isShown = player.TryWaitUntil(() => _preview is { Preview: not null } && _preview.TreeID == treeId, Player.Moment);
        player.Play(queue => queue.Glide(middle + Vector2.One, target, frames: 3));
        player.Play(queue => queue.MouseUp(target));
        return isShown;
    }

    /// <param name="angle">From +X towards +Z.</param>
    public bool TurnPreview(float angle) =>
        player.TryClick<BuildTowerPanelViewModel>(vm => vm.OnRotateTowerButtonClick()) && _preview.Preview is { } view && PointAt(view, angle);

    /// <summary>Places, turns and confirms. Where the tower may not stand, the placement is cancelled.</summary>
    public ITowerView? Build(string treeId, Vector3 position, float? angle = null)
    {
        if (Place(treeId, position) && (angle is null || TurnPreview(angle.Value))
            && player.TryClick<BuildTowerPanelViewModel>(vm => vm.OnApplyBuildTowerButtonClick()))
        {
            return AwaitTowerAt(position);
        }

        CancelPlacement();
        return null;
    }

    public void CancelPlacement()
    {
        while (States.CurrentControlState is ControlState.PlaceTower or ControlState.RotateTower
            && player.TryClick<BuildTowerPanelViewModel>(vm => vm.OnCancelBuildTowerButtonClick()))
        {
        }
    }

    /// <summary>Opens a tower's overview, unless it is open.</summary>
    public bool Inspect(ITowerView tower)
    {
        var model = player.Get<ITowerModel>();
        if (model.CurrentView != tower)
            player.TryClick(() => PointOn(tower));

        return model.CurrentView == tower;
    }

    /// <summary>Closes an overview by a click on bare ground.</summary>
    public void CloseOverview()
    {
        if (States.CurrentControlState == ControlState.OverviewTower)
            player.Click(Level.Path.AllPoints.Select(point => player.PointOf(point.Position)).First(IsBareGround));
    }

    /// <summary>Gives the new tower, whose overview stays open.</summary>
    public ITowerView? Upgrade(ITowerView tower, string gradeId)
    {
        var position = tower.Position;
        return Inspect(tower) && ClickGrade() && ClickGrade() ? AwaitTowerAt(position, gradeId) : null;

        bool ClickGrade() => player.TryClick<TowerGradeViewModel>(vm => vm.UpgradeButtonHandler(), vm => vm.GradeId == gradeId);
    }

    public bool Sell(ITowerView tower)
    {
        return Inspect(tower) && ClickSell() && ClickSell();

        bool ClickSell() => player.TryClick<OverviewTowerViewModel>(vm => vm.SellButtonHandler());
    }

    /// <summary>Turns a built tower, or back again if it may not stand so.</summary>
    public bool Turn(ITowerView tower, float angle)
    {
        if (!Inspect(tower) || !player.TryClick<OverviewTowerRotationViewModel>(vm => vm.OnRotateButtonClickHandler()))
            return false;

        if (PointAt(tower, angle) && player.TryClick<OverviewTowerRotationViewModel>(vm => vm.OnApplyButtonClickHandler()))
            return true;

        player.TryClick<OverviewTowerRotationViewModel>(vm => vm.OnCancelButtonClickHandler());
        return false;
    }

    public bool MoveHero(Vector3 target)
    {
        var point = player.PointOf(target);
        if (!IsBareGround(point) || !ClickPortrait() || States.CurrentControlState != ControlState.Hero)
            return false;

        player.Click(point);
        if (player.TryWaitUntil(() => States.CurrentControlState != ControlState.Hero, Player.Moment))
            return true;

        ClickPortrait();
        return false;

        bool ClickPortrait() => player.TryClick<HeroViewModel>(vm => vm.SelectHero());
    }

    public bool AirStrike(Vector3 target)
    {
        var point = player.PointOf(target);
        if (!IsBareGround(point) || !player.TryClick<AbilityViewModel>(vm => vm.FireAbility(), vm => vm.IsNormal))
            return false;

        player.Click(point);
        return true;
    }

    public bool CallWave() => player.TryClick(() => player.Engine.Scenes.AllOf<WaveStartButtonView>()
        .Select(view => player.PointOn(view.Owner.FindBelow<UiButton>()!.Owner)).FirstOrDefault(point => point is not null));

    /// <summary>Where a click would hit a tower or the hero, if anywhere.</summary>
    public Vector2? PointOn(ISelectable view)
    {
        var body = ((Component)view).Owner;
        var point = player.PointOf(body.Transform.Position + Vector3.Up);
        return player.Engine.Pointer.HitTest(point)?.IsWithin(body) == true ? point : null;
    }

    private bool IsBareGround(Vector2 point) =>
        Screen.Area.Contains(point) && player.Engine.Pointer.HitTest(point) is { } hit
        && hit.Find<UiRect>() is null && hit.FindAbove<ISelectable>() is null;

    // Any distance gives the same angle, so it takes the first at which nothing is in the way.
    private bool PointAt(ITowerView tower, float angle)
    {
        var direction = Vector2.UnitX.Rotated(angle).OnGround();
        for (var distance = 8; distance < 40; distance += 3)
        {
            if (player.PointOf(tower.Position + direction * distance) is var point && IsBareGround(point))
            {
                player.Click(point);
                return true;
            }
        }

        return false;
    }

    private ITowerView? AwaitTowerAt(Vector3 position, string? gradeId = null)
    {
        ITowerView? found = null;
        player.TryWaitUntil(() => (found = Towers.Find(IsWanted)) is not null, Player.Moment);
        return found;

        bool IsWanted(ITowerView tower) =>
            tower.Position.MagnitudeXZ(position) < 1 && (gradeId is null || Registry.GetTowerData(tower.Id).GradeConfig.Id == gradeId);
    }
}

/*
 * Borrows a tower view from the pool and shows it selected, with its reach, until Hide releases
 * it. Show waits for the pool, so another Show or a Hide may come in between; the request number
 * tells a late view that it is no longer wanted. Position and angle updates do nothing while no
 * view is shown.
 */
using Quarn.App.Services.ResourcePool;
using Tolvek.Vantholm.App.Configs;
using Tolvek.Vantholm.Configs.Match.Abilities.BattleAbilities;
using Tolvek.Vantholm.Match.Building;

namespace Tolvek.Vantholm.Match;

/// <summary>A bare tower view, tied to no entity, that follows the pointer while a tower is being placed.</summary>
public sealed class TestBuildingPreview(
    ITowersConfigsProvider towers, IPoolService pool, ILevelDataProvider level, IGeneralConfigsProvider generalConfigs) : IBuildingPreview
{
    private TowerView? _view;
    private ITowerConfig? _towerConfig;
    private int _request;

    public Vector3 SpawnPoint => Vector3.Zero;

    public ITowerView? Preview => _view;

    public string TreeID { get; private set; } = "";

    public string GradeID { get; private set; } = "";

    public string TowerId { get; set; } = "";

    public async Task Show(string treeID, string gradeID, string towerID)
    {
        Hide();
        // Taken after Hide has raised the counter, so any later Show or Hide makes it differ.
        var request = _request;
        (TreeID, GradeID, TowerId, _towerConfig) = (treeID, gradeID, towerID, towers.GetItem(towerID));

        var view = await pool.GetFromPool<TowerView>(_towerConfig!.ResourceName);
        var parent = level.TransformsData.TowersParent;
        // The parent may also have been destroyed during the wait. The view was never activated,
        // so it goes straight back.
        if (request != _request || parent.Owner.IsDestroyed)
        {
            pool.ReturnToPool(view);
            return;
        }

        view.Activate(parent);
        view.Position = SpawnPoint;
        view.InjectConfigs(generalConfigs);
        view.Select();
        _view = view;
        ShowReach(view);
    }

    public void UpdatePreviewPosition(Vector3 touchPositionToWorldPoint) => _view?.Position = touchPositionToWorldPoint;

    public void UpdatePreviewAngle(float degrees)
    {
        if (_view is null)
            return;

        _view.Angle = degrees;
        // The reach is drawn for the angle at the time of the call, so a turn needs it drawn
        // again.
        ShowReach(_view);
    }

    public void Hide()
    {
        _request++;
        _view?.Uninit();
        _view = null;
    }

    private void ShowReach(TowerView view)
    {
        // A tower without an attack ability gets no radius set.
        if (towers.TryGetAbility<IAttackAbilityConfig>(_towerConfig!, out var attack))
            view.SetPreviewAttackRadius(attack.AttackRadiusMax, attack.AttackRadiusMin, attack.AttackSectorDegrees);
    }
}

/*
 * Keeps one TowerData per entity id and moves money, effects, sounds and events along with it. A
 * tower's life comes in pairs of calls: BuildTower, UpgradeTower and SellTower settle the data and
 * the money, then HandleTowerSpawn, HandleTowerUpgrade and HandleTowerSold follow up with
 * position, new id or removal. The second call of a pair relies on the entry that the first one
 * left. Methods that look a tower up by id throw if the id is not registered.
 */
using Tolvek.Vantholm.Analytics.ProductAnalytics.AnalyticInfos;
using Tolvek.Vantholm.Analytics.ProductAnalytics.Signals;
using Tolvek.Vantholm.App.Configs;
using Tolvek.Vantholm.App.Sounds;
using Tolvek.Vantholm.Configs.Match.Abilities.BattleAbilities;
using Tolvek.Vantholm.Configs.Towers.Interfaces;
using Tolvek.Vantholm.Match.Building;
using Tolvek.Vantholm.Tutorial.Service;

namespace Tolvek.Vantholm.Match.Gameplay;

public sealed class TowersMediator(
    IMoneyDataProvider money,
    ITowersConfigsProvider configs,
    ITowerTreeConfigsProvider trees,
    IGeneralConfigsProvider general,
    IVfxService vfx,
    ISoundManager sounds,
    SoundsConfig soundsConfig,
    SignalBus signalBus,
    ITowerViewFactory views,
    GameStateController gameState,
    TowerSelectCommand.Factory selectCommands) : ITowersMediator
{
    private readonly Dictionary<int, TowerData> _id2Tower = [];

    public event Action<string>? OnTowerConstructed;

    public event Action<string, Vector3>? OnTowerUpgrade;

    public event Action<Vector3>? OnTowerSpawn;

    public event Action<Vector3>? OnTowerSold;

    public event Action<string, string>? OnTowerClick;

    private VfxResources Effects => general.Configs.VfxResources;

    public static bool IsTowerMaxed(TowerData tower) => tower.GradeConfig.NextGrades.Count == 0;

    public bool CanBuildNewTower(int id) => money.GetCurrencyCount() > _id2Tower[id].TowerConfig.Price;

    /// <summary>
    /// Enough money means at least the price: 100 covers a price of 100. The maxed test comes
    /// first, so a tower without further grades is refused before its tree is searched; a grade
    /// that the tree lacks makes AtGrade throw.
    /// </summary>
    public bool CanUpgradeTower(int id, string gradeId) =>
        !IsTowerMaxed(id) && money.GetCurrencyCount() >= AtGrade(_id2Tower[id].TreeConfig, gradeId).TowerConfig.Price;

    public bool IsTowerMaxed(int id) => IsTowerMaxed(_id2Tower[id]);

    public void HandleTowerUpgrade(int oldId, int newId)
    {
        // An upgrade gives the tower a new entity id. UpgradeTower has already stored the new
        // grade under the old id, so the entry only moves, and the event carries the new grade's
        // configuration.
        var tower = _id2Tower[oldId];
        _id2Tower.Remove(oldId);
        _id2Tower[newId] = tower;
        Show(Effects.TowerLevelUp, tower.Position);
        OnTowerUpgrade?.Invoke(tower.GradeConfig.Config, tower.Position);
    }

    /// <summary>
    /// Selects the new view as if it had been tapped, so a control state that accepts the command
    /// moves the overview to it.
    /// </summary>
    public void HandleTowerUpgradeViewLoaded(int newId) => HandleTowerSelect(views.GetView(newId));

    public void HandleTowerSpawn(int id, Vector3 position)
    {
        // BuildTower registers the tower without a position, so it is filled in here. Later
        // effects and events for upgrade and sale read it from the entry.
        var tower = _id2Tower[id] = _id2Tower[id] with { Position = position };
        Show(Effects.TowerSpawn, position);
        sounds.SetEvent(soundsConfig.PlaceTower);
        OnTowerSpawn?.Invoke(position);
        OnTowerConstructed?.Invoke(tower.GradeConfig.Config);
    }

    public void HandleTowerSold(int id)
    {
        var position = _id2Tower[id].Position;
        OnTowerSold?.Invoke(position);
        Show(Effects.TowerSold, position);
        // Removed last, so handlers of OnTowerSold can still look the tower up.
        _id2Tower.Remove(id);
    }

    /// <summary>
    /// Null means that the tower's configuration has no attack ability.
    /// </summary>
    public IAttackAbilityConfig? GetTowerAttackAbilityConfig(int id) =>
        configs.TryGetAbility<IAttackAbilityConfig>(_id2Tower[id].TowerConfig, out var attack) ? attack : null;

    public void BuildTower(int id, string treeId, string gradeId)
    {
        var tower = _id2Tower[id] = AtGrade(trees.GetItem(treeId)!, gradeId);
        money.DecreaseCurrency((uint)tower.TowerConfig.Price);
        signalBus.Fire(TutorialTriggerType.TowerBuilt);
    }

    public void UpgradeTower(int id, string gradeId, bool freeUpgrade)
    {
        // The old position is passed on because AtGrade would otherwise reset it to the default,
        // and HandleTowerUpgrade needs it.
        var (tree, grade, config, _) = _id2Tower[id] = AtGrade(_id2Tower[id].TreeConfig, gradeId, _id2Tower[id].Position);
        signalBus.Fire(TutorialTriggerType.TowerUpgraded);
        // A free upgrade still counts for the tutorial, but it costs nothing and is not tracked.
        if (freeUpgrade)
            return;

        money.DecreaseCurrency((uint)config.Price);
        signalBus.Fire(new TrackTowerUpgradeAnalyticsSignal(new(tree.Type, grade.Config, tree.GetGradeCount(grade), config.Price)));
    }

    public void SellTower(int id) => money.AddCurrency((uint)_id2Tower[id].TowerConfig.SellPrice);

    public TowerData GetTowerData(int id) => _id2Tower[id];

    /// <summary>
    /// Lists each grade of each tree, with a count of zero where no such tower stands.
    /// </summary>
    public List<TowerAnalyticsInfo> GetTowerAnalyticsInfos() =>
    [
        .. from tree in trees.GetItems()
           from grade in tree.Grades
           select new TowerAnalyticsInfo(grade.Id, tree.Type, _id2Tower.Values.Count(tower => tower.GradeConfig.Config == grade.Config)),
    ];

    public void HandleTowerSelect(ISelectable tower) => gameState.Execute(selectCommands.Create(tower));

    public void HandleTowerClick(string gradeId, string towerId) => OnTowerClick?.Invoke(gradeId, towerId);

    private void Show(VfxResource? effect, Vector3 position)
    {
        if (effect is not null)
            vfx.SpawnVfx(effect.Path, position, Quaternion.Identity);
    }

    private TowerData AtGrade(ITowerTreeConfig tree, string gradeId, Vector3 position = default)
    {
        var grade = tree.GetGrade(gradeId) ?? throw new ArgumentException($"The tree {tree.Id} has no grade {gradeId}.", nameof(gradeId));
        return new TowerData(tree, grade, configs.GetItem(grade.Config)!, position);
    }
}

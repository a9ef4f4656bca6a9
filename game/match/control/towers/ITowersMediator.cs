using Tolvek.Vantholm.Analytics.ProductAnalytics.AnalyticInfos;
using Tolvek.Vantholm.Configs.Match.Abilities.BattleAbilities;
using Tolvek.Vantholm.Configs.Towers.Interfaces;
using Tolvek.Vantholm.Match.Building;

namespace Tolvek.Vantholm.Match.Gameplay;

/// <summary>What the match knows of a built tower, outside the simulation.</summary>
public sealed record TowerData(ITowerTreeConfig TreeConfig, ITowerGrade GradeConfig, ITowerConfig TowerConfig, Vector3 Position = default);

/// <summary>The registry of built towers, by entity. It also takes and gives back their money, and announces what happens to them.</summary>
public interface ITowersMediator
{
    /// <summary>With the id of the tower's configuration.</summary>
    event Action<string>? OnTowerConstructed;

    /// <summary>With the id of the new configuration, and the tower's position.</summary>
    event Action<string, Vector3>? OnTowerUpgrade;

    event Action<Vector3>? OnTowerSpawn;

    event Action<Vector3>? OnTowerSold;

    /// <summary>With the grade's id and the tower's.</summary>
    event Action<string, string>? OnTowerClick;

    bool CanBuildNewTower(int id);

    bool CanUpgradeTower(int id, string gradeId);

    bool IsTowerMaxed(int id);

    void HandleTowerUpgrade(int oldId, int newId);

    void HandleTowerUpgradeViewLoaded(int newId);

    void HandleTowerSpawn(int id, Vector3 position);

    void HandleTowerSold(int id);

    IAttackAbilityConfig? GetTowerAttackAbilityConfig(int id);

    void BuildTower(int id, string treeId, string gradeId);

    void UpgradeTower(int id, string gradeId, bool freeUpgrade);

    void SellTower(int id);

    TowerData GetTowerData(int id);

    List<TowerAnalyticsInfo> GetTowerAnalyticsInfos();

    void HandleTowerSelect(ISelectable tower);

    void HandleTowerClick(string gradeId, string towerId);
}

/*
 * Fills the panel's list of next grades for a built tower, keeps each entry's blocked flag in step
 * with the money, and drives the comparison for a selected grade. Show comes first: it rebuilds
 * the list only for another tree or grade, then starts a fresh cancellation source that icon loads
 * here and in Select share. Hide cancels that source, so Select needs a new Show before its
 * pictures can load. Clicks on entries leave through OnClicked; selecting or buying is up to the
 * listener.
 */
using Quarn.App.Configs;
using Tolvek.Vantholm.App.Data;
using Tolvek.Vantholm.App.UI.Hint;
using Tolvek.Vantholm.Match.UI.Gameplay;

namespace Tolvek.Vantholm.Match.Gameplay.GameStates;

/// <summary>The overview's list of the next grades that the player owns, and the comparison with the one that is selected.</summary>
public sealed class OverviewTowerUpgrades(
    OverviewTowerViewModel panel,
    TowerGradesDiffViewModel comparison,
    IPlayerProfileProvider profile,
    ITowersConfigsProvider configs,
    IMoneyDataProvider money,
    IResourceProvider resources,
    ITowersMediator towers,
    IHintService hints) : IDisposable
{
    private CancellationTokenSource _upgradePicturesCancel = new();
    /// <summary>
    /// The amount at the last availability check; an equal amount lets an unforced update return
    /// early.
    /// </summary>
    private uint _cachedCurrencyCount;

    public event Action<TowerGradeViewModel>? OnClicked;

    /// <summary>A tower of the grade that was shown last keeps the list. Its icons may have been cancelled, so they load again.</summary>
    public void Show(int towerId)
    {
        var tower = towers.GetTowerData(towerId);
        if (panel.TreeID != tower.TreeConfig.Id || panel.GradeID != tower.GradeConfig.Id)
            ListGrades(tower);

        // The old loads are cancelled before new ones start, so a late picture of the previous
        // tower is not meant to land in an entry that now shows another grade.
        _upgradePicturesCancel.Cancel();
        _upgradePicturesCancel = new CancellationTokenSource();
        foreach (var grade in panel.Grades)
            resources.LoadIcon(ConfigOf(tower, grade.GradeId).ButtonIcon, icon => grade.Icon = icon, _upgradePicturesCancel.Token).Forget();

        // Forced, because the tower or its entries may have changed while the money stayed the
        // same.
        UpdateUpgradeAvailability(towerId, force: true);
    }

    public void UpdateUpgradeAvailability(int towerId, bool force)
    {
        if (!force && money.GetCurrencyCount() == _cachedCurrencyCount)
            return;

        _cachedCurrencyCount = money.GetCurrencyCount();
        foreach (var grade in panel.Grades)
            grade.IsUpgradeBlocked = !towers.CanUpgradeTower(towerId, grade.GradeId);
    }

    public void Select(int towerId, TowerGradeViewModel selected)
    {
        var tower = towers.GetTowerData(towerId);
        MarkSelected(selected);
        UpdateGradeDiffView(tower.TowerConfig, ConfigOf(tower, selected.GradeId));
        comparison.IsVisible = true;
    }

    public void Deselect()
    {
        // No entry equals null, so this clears the mark on all of them.
        MarkSelected(null);
        comparison.IsVisible = false;
    }

    public void Hide()
    {
        Deselect();
        _upgradePicturesCancel.Cancel();
        AbilitiesUiUtility.ClearDamageAbilityInfoViews(comparison.DamageAbilitiesInfo, hints);
    }

    // The hint service outlives the match, and would go on watching the comparison's abilities.
    public void Dispose()
    {
        Hide();
        ClearGrades();
    }

    private void ListGrades(TowerData tower)
    {
        (panel.TreeID, panel.GradeID) = (tower.TreeConfig.Id, tower.GradeConfig.Id);
        ClearGrades();
        foreach (var id in tower.GradeConfig.NextGrades.Where(id => profile.IsGradeUnlocked(id, tower.TreeConfig.Type)))
        {
            // The entry may come from the pool with an earlier grade's values, so icon and
            // selection are reset too. The blocked flag is left to the forced update in Show.
            var config = ConfigOf(tower, id);
            var grade = panel.Grades.Pop();
            (grade.GradeId, grade.Price, grade.Name, grade.Icon, grade.IsSelected) = (id, config.Price, config.Name, null, false);
            grade.OnUpgradeButtonClicked += RaiseClicked;
        }
    }

    /// <summary>
    /// The handler is taken off as each entry goes; a reused entry would otherwise raise one click
    /// twice.
    /// </summary>
    private void ClearGrades() => panel.Grades.Clear(grade => grade.OnUpgradeButtonClicked -= RaiseClicked);

    private void RaiseClicked(TowerGradeViewModel grade) => OnClicked?.Invoke(grade);

    private void MarkSelected(TowerGradeViewModel? selected)
    {
        foreach (var grade in panel.Grades)
            grade.IsSelected = grade == selected;
    }

    /// <summary>
    /// The three info blocks describe the upgrade alone; only the last call sets it against the
    /// current config.
    /// </summary>
    private void UpdateGradeDiffView(ITowerConfig current, ITowerConfig upgrade)
    {
        var token = _upgradePicturesCancel.Token;
        AbilitiesUiUtility.UpdateAttackAbilityInfo(comparison.AttackAbilitiesInfo, upgrade);
        AbilitiesUiUtility.UpdateAttackPriorityInfo(comparison.AttackPriorityInfo, upgrade, resources.LoadIcon, token);
        AbilitiesUiUtility.UpdateDamageAbilityInfo(comparison.DamageAbilitiesInfo, upgrade, resources.LoadIcon, token, hints);
        AbilitiesUiUtility.UpdateAttackAbilityDiffInfo(comparison, current, upgrade, resources.LoadIcon, token);
    }

    /// <summary>
    /// Two lookups: the tree turns the grade id into a config key, and the key finds the config.
    /// The id must belong to this tower's tree, since a missing grade throws here.
    /// </summary>
    private ITowerConfig ConfigOf(TowerData tower, string gradeId) => configs.GetItem(tower.TreeConfig.GetGrade(gradeId)!.Config)!;
}

/*
 * Keeps the unlocked grades of each tower tree and moves stars as they are bought or reset. Buying
 * goes through TryUnlockGrade, which spends via SpendStars and records the id in the tree's entry;
 * a reset refunds, clears that entry and buys the start grade again. ProgressOf adds an entry for
 * a tree that has none, while IsGradeUnlocked only reads.
 */
using System.Globalization;
using Tolvek.Vantholm.Configs.Towers.Interfaces;
using Tolvek.Vantholm.Meta.PlayerProfile.Grades;

namespace Tolvek.Vantholm.App.Data;

public sealed partial class PlayerProfileProvider
{
    private const string LastResetFormat = "G";

    public GradesProgress GradesProgress => _grades.GradesProgress;

    public bool IsGradeUnlocked(string id, UnitVariant type) =>
        GradesProgress.GradeTreesProgress.TryGetValue(TreeOf(type).Id, out var progress) && progress.UnlockedGrades.Contains(id);

    public int GetUnlockGradesQuantity(ITowerTreeConfig treeConfig) => ProgressOf(treeConfig).UnlockedGrades.Count;

    public bool TryUnlockGrade(ITowerGrade gradeConfig, ITowerTreeConfig treeConfig, bool needSaveItem = true)
    {
        var unlocked = ProgressOf(treeConfig).UnlockedGrades;
        if (unlocked.Contains(gradeConfig.Id))
            return false;

        // needSaveItem governs the grades only: SpendStars saves the currency and personal info
        // and raises OnCurrencyUpdated at once, before the id is added below.
        SpendStars(gradeConfig.Price);
        unlocked.Add(gradeConfig.Id);
        if (needSaveItem)
            _grades.SaveItem();

        return true;
    }

    /// <summary>
    /// The universal styles keep the time in UTC, as it was written; text that does not parse gives
    /// DateTime.MinValue.
    /// </summary>
    public DateTime GetLastGradeProgressReset(ITowerTreeConfig treeConfig) =>
        ReadDate(ProgressOf(treeConfig).LastReset, LastResetFormat, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal);

    public int ResetGradeProgress(ITowerTreeConfig treeConfig)
    {
        var progress = ProgressOf(treeConfig);
        // Summed before the clear, which would leave nothing to refund. With grades of 2 and 3
        // stars unlocked it gives 5, and that is returned even though the start grade's price is
        // then spent again.
        var stars = treeConfig.Grades.Where(grade => progress.UnlockedGrades.Contains(grade.Id)).Sum(grade => grade.Price);

        RestoreStars(stars);
        progress.UnlockedGrades.Clear();
        UnlockStartGrade(treeConfig);
        SaveResetTime(progress);
        _grades.SaveItem();
        return stars;
    }

    private void SaveResetTime(GradeTreeProgress progress)
    {
        progress.LastReset = Clock.Current.UtcNow.ToString(LastResetFormat, CultureInfo.InvariantCulture);
        _grades.SaveItem();
    }

    private void UnlockMissingStartGrades()
    {
        foreach (var tree in _treeConfigs.GetItems())
        {
            // An entry counts even when empty, so only trees new to this profile buy their start
            // grade here.
            if (!GradesProgress.GradeTreesProgress.ContainsKey(tree.Id))
                UnlockStartGrade(tree);
        }

        _grades.SaveItem();
    }

    private void UnlockStartGrade(ITowerTreeConfig tree)
    {
        var startGrade = tree.StartGrade ?? throw new InvalidOperationException($"The tree {tree.Id} has no start grade.");
        TryUnlockGrade(startGrade, TreeOf(tree.Type), needSaveItem: false);
    }

    private ITowerTreeConfig TreeOf(UnitVariant type) =>
        _treeConfigs.GetItem(type) ?? throw new ArgumentException($"No tree has the type {type}.", nameof(type));

    private GradeTreeProgress ProgressOf(ITowerTreeConfig tree) =>
        GradesProgress.GradeTreesProgress.TryGetValue(tree.Id, out var progress)
            ? progress
            : GradesProgress.GradeTreesProgress[tree.Id] = new GradeTreeProgress();
}

/*
 * Follows the tree chosen in the grades model, resets its progress on request, and feeds the
 * grades screen. A change of the model picks the tree and tells whether there is anything to
 * reset, while Update refreshes the cooldown each frame that the screen is visible. The time left
 * is worked out afresh from the last reset, so no timer is kept here.
 */
using Quarn.App.Monos;
using Quarn.App.Services;
using Tolvek.Vantholm.App.Configs;
using Tolvek.Vantholm.App.Data;
using Tolvek.Vantholm.Configs.Towers.Interfaces;
using Tolvek.Vantholm.Meta.Grades.View;

namespace Tolvek.Vantholm.Meta.Grades;

public interface IResetGrades
{
    /// <summary>Resets the tree that is shown, and gives the stars returned. The cooldown is the layout's to enforce.</summary>
    int ResetGrades();

    bool IsGradeOnCooldown();

    /// <summary>The whole seconds that are left.</summary>
    int GetCooldownTime();
}

/// <summary>Resets the tree that is shown, and keeps the screen told of whether and when it may be reset.</summary>
public sealed class GradesResetter : UpdatableService, IResetGrades
{
    /// <summary>
    /// The count must be above this: one unlocked grade leaves HasAnyGrades false, and two make it
    /// true.
    /// </summary>
    private const int LowerGradesQuantityBound = 1;
    /// <summary>
    /// Fits spans under 24 hours, as hh leaves whole days out.
    /// </summary>
    private const string TimeFormat = @"hh\:mm\:ss";

    private readonly IPlayerGradesProvider _playerGradesProvider;
    private readonly GradesScreenViewModel _gradesScreenViewModel;
    private readonly ITowerTreeConfigsProvider _towerTreeConfigsProvider;
    private readonly IGradesModel _gradesModel;
    private readonly int _gradeResetDurationSec;
    /// <summary>
    /// Null until the model first raises OnModelChanged, which must happen before a reset or a
    /// cooldown is asked for.
    /// </summary>
    private ITowerTreeConfig? _currentTree;
    private int? _shownSeconds;

    public GradesResetter(
        IPlayerGradesProvider grades,
        GradesScreenViewModel viewModel,
        ITowerTreeConfigsProvider trees,
        IGradesModel model,
        IGeneralConfigsProvider general,
        IMonoUpdater monoUpdater,
        UpdateType updateType,
        bool isImmediateStart) : base(monoUpdater, updateType, isImmediateStart)
    {
        (_playerGradesProvider, _gradesScreenViewModel, _towerTreeConfigsProvider, _gradesModel) = (grades, viewModel, trees, model);
        _gradeResetDurationSec = general.Configs.GradeResetDurationSec;
        model.OnModelChanged += HandleModelChange;
    }

    /// <summary>
    /// The last reset plus the duration, less the time now. With a duration of 3600 seconds and a
    /// reset 600 seconds ago, 3000 are left; once the cooldown is over it turns negative.
    /// </summary>
    private TimeSpan TimeLeft =>
        _playerGradesProvider.GetLastGradeProgressReset(_currentTree!).AddSeconds(_gradeResetDurationSec) - Clock.Current.UtcNow;

    public int ResetGrades()
    {
        var restored = _playerGradesProvider.ResetGradeProgress(_currentTree!);
        // Comes back through HandleModelChange, which counts the unlocked grades again after the
        // reset.
        _gradesModel.UpdateModel();
        return restored;
    }

    public bool IsGradeOnCooldown() => TimeLeft > TimeSpan.Zero;

    /// <summary>
    /// The fraction is cut off, so 59.9 gives 59, and the last second of a cooldown gives 0 while
    /// IsGradeOnCooldown is still true.
    /// </summary>
    public int GetCooldownTime() => (int)Math.Max(0, TimeLeft.TotalSeconds);

    public override void Dispose()
    {
        _gradesModel.OnModelChanged -= HandleModelChange;
        base.Dispose();
    }

    protected override void Update()
    {
        if (!_gradesScreenViewModel.IsVisible)
            return;

        _gradesScreenViewModel.GradeOnCooldown = IsGradeOnCooldown();
        var seconds = GetCooldownTime();
        // The text is built only when the whole second changes, not on every frame.
        if (!_gradesScreenViewModel.GradeOnCooldown || seconds == _shownSeconds)
            return;

        _shownSeconds = seconds;
        _gradesScreenViewModel.GradeResetCooldown = TimeSpan.FromSeconds(seconds).ToString(TimeFormat);
    }

    private void HandleModelChange()
    {
        _currentTree = _towerTreeConfigsProvider.GetItem(_gradesModel.CurrentType);
        _gradesScreenViewModel.HasAnyGrades = _playerGradesProvider.GetUnlockGradesQuantity(_currentTree!) > LowerGradesQuantityBound;
    }
}

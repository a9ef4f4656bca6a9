/*
 * Drives the screen where the player opens a tower tree, picks a grade and buys it with stars, or
 * resets what was bought. ShowPage switches trees: it clears the selection, stores the type in the
 * model, lets BuildGrades lay out the nodes and lets UpdateViews colour them from the profile. A
 * click on a node goes through TrySelectGrade to UpdateDialogue, and the dialogue's accept click
 * comes back through AcceptDialogue. Two cancellation sources split the picture loads: one lasts
 * while the screen is shown, the other while one grade fills the dialogue.
 */
using Quarn.App.Configs;
using Quarn.App.Localizations;
using Quarn.App.UI.Screens.Logics;
using Quarn.App.UI.Signals;
using Tolvek.Vantholm.Analytics.ProductAnalytics.Signals;
using Tolvek.Vantholm.App.Data;
using Tolvek.Vantholm.App.UI.Hint;
using Tolvek.Vantholm.Configs.Towers.Interfaces;
using Tolvek.Vantholm.Match.UI.Gameplay;
using Tolvek.Vantholm.Meta.Cameras;
using Tolvek.Vantholm.Meta.Grades.View;
using Tolvek.Vantholm.Meta.Popups;
using Tolvek.Vantholm.Meta.UI;

namespace Tolvek.Vantholm.Meta.Grades;

/// <summary>Shows one tree of towers at a time, whose grades are bought with stars.</summary>
public sealed partial class GradesScreen : BaseScreen<GradesScreenViewModel>, IMetaScreen, IDisposable
{
    private readonly IHintService _hints;
    private readonly SignalBus _signalBus;
    private readonly ITowerTreeConfigsProvider _trees;
    private readonly ITowersConfigsProvider _towers;
    private readonly ILocalization _localization;
    private readonly IPlayerProfileProvider _profile;
    private readonly IResourceProvider _resources;
    private readonly IMetaCameraBlackout _blackout;
    private readonly ResetGradesPopupViewModel _resetPopup;
    private readonly IResetGrades _resetter;
    private readonly IGradesModel _model;
    private CancellationTokenSource _upgradeScreenCancel = new();
    private CancellationTokenSource _upgradePicturesCancel = new();
    /// <summary>
    /// The node whose grade fills the dialogue, or null while the dialogue is hidden. Nodes are
    /// reused between trees, so it must be cleared before BuildGrades runs.
    /// </summary>
    private GradeViewModel? _selectedGrade;

    public GradesScreen(
        IHintService hints,
        GradesScreenViewModel viewModel,
        SignalBus signalBus,
        ITowerTreeConfigsProvider trees,
        ITowersConfigsProvider towers,
        int id,
        ILocalization localization,
        IPlayerProfileProvider profile,
        IResourceProvider resources,
        IMetaCameraBlackout blackout,
        ResetGradesPopupViewModel resetPopup,
        IResetGrades resetter,
        IGradesModel model) : base(viewModel, id)
    {
        (_hints, _signalBus, _trees, _towers, _localization, _profile) = (hints, signalBus, trees, towers, localization, profile);
        (_resources, _blackout, _resetPopup, _resetter, _model) = (resources, blackout, resetPopup, resetter, model);

        viewModel.OnGoBackClick += HandleGoBackClick;
        viewModel.IsVisible = false;
        profile.OnCurrencyUpdated += UpdateCurrency;
        // The event reports later changes, so the first value is fetched by hand.
        UpdateCurrency();

        Dialogue.OnAcceptClick += AcceptDialogue;
        viewModel.OnScrollDownClick += SnapToNextLowerElement;
        viewModel.OnScrollUpClick += SnapToNextUpperElement;
        viewModel.OnResetGradesClick += HandleResetGradeClick;
        resetPopup.OnClosePopupClicked += HandleGradesPopupClose;
        resetPopup.OnResetGradesClicked += HandleGradesPopupReset;

        // BuildGrades reads CurrentTree, which follows from this type, so the type must be set
        // first.
        model.CurrentType = DefaultType;
        BuildTabs();
        BuildGrades();
    }

    private GradeDialogueViewModel Dialogue => ViewModel.GradeDialogue;

    /// <summary>
    /// Needs at least one configured tree; with an empty list the constructor already fails here.
    /// </summary>
    private UnitVariant DefaultType => _trees.GetItems()[0].Type;

    private UnitVariant CurrentType => _model.CurrentType;

    private ITowerTreeConfig CurrentTree => _trees.GetItem(CurrentType)!;

    public override void OnShow()
    {
        // A cancelled source cannot be used again, and OnHide cancels it. The new one must be in
        // place before ShowPage and SetTabIcons, whose loads take its token.
        _upgradeScreenCancel = new CancellationTokenSource();

        // Also when it is the current one: hiding has dropped the icons that were still on their way.
        ShowPage(DefaultType);
        UpdateTabLocales();
        SetTabIcons();
        ViewModel.TabsScroll.Value = ViewModel.GradesScroll.Value = ScrolledToStart;

        ViewModel.IsVisible = true;
        _blackout.Enable();
        (ViewModel.StarsEarned, ViewModel.StarsTotal) = _profile.GetStarsProgress();
        _signalBus.Fire(new TrackOpenUpgradesWindowAnalyticsSignal());
    }

    public override void OnHide()
    {
        DropLoadsAndHints();
        TrySelectGrade(null);
        ViewModel.IsVisible = false;
        _blackout.Disable();
    }

    /// <summary>
    /// Detaches the handlers that the constructor attaches in its own body. A handler added there
    /// needs its counterpart here, or the profile and the popup, which come from outside, would
    /// keep calling this screen.
    /// </summary>
    public void Dispose()
    {
        DropLoadsAndHints();
        _profile.OnCurrencyUpdated -= UpdateCurrency;
        Dialogue.OnAcceptClick -= AcceptDialogue;
        ViewModel.OnScrollDownClick -= SnapToNextLowerElement;
        ViewModel.OnScrollUpClick -= SnapToNextUpperElement;
        ViewModel.OnResetGradesClick -= HandleResetGradeClick;
        ViewModel.OnGoBackClick -= HandleGoBackClick;
        _resetPopup.OnClosePopupClicked -= HandleGradesPopupClose;
        _resetPopup.OnResetGradesClicked -= HandleGradesPopupReset;
    }

    private void DropLoadsAndHints()
    {
        AbilitiesUiUtility.ClearDamageAbilityInfoViews(Dialogue.DamageAbilitiesInfo, _hints);
        _upgradeScreenCancel.Cancel();
        _upgradePicturesCancel.Cancel();
    }

    private void ShowPage(UnitVariant type)
    {
        // Comes before BuildGrades, which may give the selected node to another grade. The type
        // has to change before BuildGrades too, since that lays out CurrentTree.
        TrySelectGrade(null);
        _model.CurrentType = type;
        BuildGrades();
        UpdateViews();
    }

    /// <summary>
    /// Recomputes the state of the tabs and nodes from the profile. Without an id no node matches,
    /// so the highlight is cleared; AcceptDialogue passes the bought grade's id to keep it.
    /// </summary>
    private void UpdateViews(string? selectedGradeId = null)
    {
        foreach (var (type, tab) in _tabsByType)
            tab.IsVisible = tab.IsSelected = type == CurrentType;

        foreach (var node in ViewModel.Grades)
        {
            // A grade without a predecessor is open from the start. In a chain A, B, C with just A
            // bought, B can be unlocked, while C is neither unlocked nor reachable and
            // TrySelectGrade ignores clicks on it.
            var isReachable = node.PreviousGrade is null || _profile.IsGradeUnlocked(node.PreviousGrade, CurrentType);
            node.IsUnlocked = _profile.IsGradeUnlocked(node.ID, CurrentType);
            node.IsEnoughCurrency = IsEnoughCurrency(node.Price);
            node.CanBeUnlocked = !node.IsUnlocked && isReachable;
            node.Selected = node.ID == selectedGradeId;
        }

        ViewModel.PageTitle = GetTitle(CurrentType);
        _model.UpdateModel();
    }

    private void TrySelectGrade(GradeViewModel? node)
    {
        // Null passes the second test, so it closes the dialogue if a grade is selected. Nodes
        // keep their Selected flag in that case; UpdateViews or the next BuildGrades clears it.
        if (node == _selectedGrade || node is { IsUnlocked: false, CanBeUnlocked: false })
            return;

        _selectedGrade = node;
        Dialogue.IsVisible = node is not null;
        if (node is null)
            return;

        foreach (var other in ViewModel.Grades)
            other.Selected = other == node;

        UpdateDialogue(node);
    }

    private void UpdateDialogue(GradeViewModel node)
    {
        // The pictures of the grade before must not land in this one's dialogue.
        _upgradePicturesCancel.Cancel();
        // Created before the loads below, which share its token, so that choosing another grade or
        // hiding the screen cancels them together.
        _upgradePicturesCancel = new CancellationTokenSource();
        var token = _upgradePicturesCancel.Token;

        var grade = CurrentTree.GetGrade(node.ID)!;
        var tower = _towers.GetItem(grade.Config)!;
        Dialogue.IsLoading = true;
        Dialogue.GradeID = node.ID;
        Dialogue.Name = _localization.GetString(grade.NameLocale);
        Dialogue.Description = _localization.GetString(grade.DescriptionLocale);
        Dialogue.Price = grade.Price;
        Dialogue.IsEnoughCurrency = IsEnoughCurrency(grade.Price);
        Dialogue.IsUnlocked = node.IsUnlocked;

        AbilitiesUiUtility.UpdateAttackAbilityInfo(Dialogue.AttackAbilitiesInfo, tower);
        AbilitiesUiUtility.UpdateAttackPriorityInfo(Dialogue.AttackPriorityInfo, tower, _resources.LoadIcon, token);
        AbilitiesUiUtility.UpdateDamageAbilityInfo(Dialogue.DamageAbilitiesInfo, tower, _resources.LoadIcon, token, _hints);
        // Picture and flag change in the same callback, so the dialogue counts as loading until
        // its own picture is there.
        _resources.LoadIcon(tower.UpdateIcon, picture => (Dialogue.UpgradeIco, Dialogue.IsLoading) = (picture, false), token).Forget();
    }

    private void AcceptDialogue(string gradeId)
    {
        // The purchase stands last, so stars are spent only once a node is selected and the id is
        // found in the current tree.
        if (_selectedGrade is not { } node || CurrentTree.GetGrade(gradeId) is not { } grade || !TryBuyGrade(grade))
            return;

        // Must run before UpdateDialogue, which copies node.IsUnlocked. The other way round, the
        // dialogue would still offer the grade just bought.
        UpdateViews(gradeId);
        UpdateDialogue(node);
        _signalBus.Fire(new TrackBuyUpgradeAnalyticsSignal(new(grade.Config, CurrentTree.GetGradeCount(grade), grade.Price)));
    }

    /// <summary>
    /// The profile is asked to unlock only if the stars suffice; a price equal to the balance is
    /// enough.
    /// </summary>
    private bool TryBuyGrade(ITowerGrade grade) => IsEnoughCurrency(grade.Price) && _profile.TryUnlockGrade(grade, CurrentTree);

    private bool IsEnoughCurrency(int price) => _profile.StarsCount >= price;

    private void UpdateCurrency() => ViewModel.StarsCount = _profile.StarsCount;

    private void HandleResetGradeClick() => _resetPopup.IsPopupEnabled = true;

    private void HandleGradesPopupClose()
    {
        // Closing the popup counts as a refusal and is tracked as such, with no stars restored.
        _resetPopup.IsPopupEnabled = false;
        TrackReset(isAccepted: false, restoredStars: 0);
    }

    private void HandleGradesPopupReset()
    {
        ResetProfileGrades();
        _resetPopup.IsPopupEnabled = false;
    }

    private void ResetProfileGrades()
    {
        TrySelectGrade(null);
        // The reset itself happens while this argument is evaluated. It thus precedes both the
        // signal, which needs the number of restored stars, and UpdateViews, which reads the
        // profile afterwards.
        TrackReset(isAccepted: true, _resetter.ResetGrades());
        UpdateViews();
    }

    private void TrackReset(bool isAccepted, int restoredStars) =>
        _signalBus.Fire(new TrackGradesResetAnalyticsSignal(new(isAccepted, CurrentType.ToString(), restoredStars)));

    private void HandleGoBackClick() => _signalBus.Fire(new SwitchScreenSignal((int)MetaScreenId.Main));
}

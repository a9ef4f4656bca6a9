/*
 * Shows one hero's picture, level, tokens and abilities, and passes upgrade and select clicks on
 * to the heroes controller. OnShow takes the hero's id from the payload and calls ResetHeroData,
 * which fills the whole view model; the controller's OnHeroesUpdated calls the same method.
 * Picture loads share one token that OnHide cancels. The ability icons are watched by the hint
 * service for as long as they stand in AbilitiesViews.
 */
using Quarn.App.Configs;
using Quarn.App.Localizations;
using Quarn.App.UI.Screens.Logics;
using Quarn.App.UI.Signals;
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.App.Data;
using Tolvek.Vantholm.App.UI.Hint;
using Tolvek.Vantholm.Configs.Match.Hero.Abilities;
using Tolvek.Vantholm.Match.UI.Gameplay;
using Tolvek.Vantholm.Meta.PlayerProfile;
using Tolvek.Vantholm.Meta.UI;

namespace Tolvek.Vantholm.Meta.Heroes;

/// <summary>
/// Carries the id from the clicked hero card to HeroOverviewScreen.OnShow.
/// </summary>
public sealed class HeroOverviewScreenPayload(string heroId) : ScreenPayload
{
    public string HeroId => heroId;
}

/// <summary>One collected hero at its present level, to be upgraded or selected.</summary>
public sealed class HeroOverviewScreen : BaseScreen<HeroOverviewViewModel>, IMetaScreen, IDisposable
{
    private const string PaidColor = "#7bba32";

    private readonly SignalBus _signalBus;
    private readonly IHeroesController _heroes;
    private readonly IHeroesConfigsProvider _configs;
    private readonly IHintService _hints;
    private readonly ILocalization _localization;
    private readonly IPlayerProfileProvider _profile;
    private readonly IResourceProvider _resources;
    private readonly SettingsPopupViewModel _settings;
    private CancellationTokenSource _loadResourceToken = new();
    private StarsProgress? _cachedStars;
    /// <summary>
    /// Empty until the first show, and kept after hiding.
    /// </summary>
    private string _heroId = "";

    public HeroOverviewScreen(
        SignalBus signalBus,
        IHeroesController heroes,
        IHeroesConfigsProvider configs,
        IHintService hints,
        ILocalization localization,
        IPlayerProfileProvider profile,
        IResourceProvider resources,
        SettingsPopupViewModel settings,
        HeroOverviewViewModel viewModel,
        int id) : base(viewModel, id)
    {
        (_signalBus, _heroes, _configs, _hints) = (signalBus, heroes, configs, hints);
        (_localization, _profile, _resources, _settings) = (localization, profile, resources, settings);

        heroes.OnHeroesUpdated += ResetHeroData;
        viewModel.OnGoBackClick += HandleGoBackClick;
        viewModel.OnSettingsPopupButtonClicked += OnSettingsPopupButtonClick;
        viewModel.OnUpgradeClick += OnUpgradeClick;
        viewModel.OnSelectClick += OnSelectClick;
        viewModel.IsVisible = false;
    }

    public override void OnShow()
    {
        // OnHide cancels the old source for good, so a fresh one must exist before ResetHeroData
        // starts its loads.
        _loadResourceToken = new CancellationTokenSource();
        // The screen must be opened with this payload type; a missing payload or one of another
        // type throws here.
        _heroId = ((HeroOverviewScreenPayload)Payload!).HeroId;
        ResetHeroData();
        SetTotalStars();
        ViewModel.IsVisible = true;
    }

    public override void OnHide()
    {
        _loadResourceToken.Cancel();
        ClearSpecialAbilityInfoViews();
        ViewModel.IsVisible = false;
    }

    public void Dispose()
    {
        ClearSpecialAbilityInfoViews();
        _loadResourceToken.Cancel();
        _heroes.OnHeroesUpdated -= ResetHeroData;
        ViewModel.OnGoBackClick -= HandleGoBackClick;
        ViewModel.OnSettingsPopupButtonClicked -= OnSettingsPopupButtonClick;
        ViewModel.OnUpgradeClick -= OnUpgradeClick;
        ViewModel.OnSelectClick -= OnSelectClick;
    }

    private void ResetHeroData()
    {
        // The constructor already subscribes to OnHeroesUpdated, so an update can arrive before a
        // first show has named a hero to look up.
        if (string.IsNullOrEmpty(_heroId))
            return;

        var hero = _configs.GetItem(_heroId)!;
        ViewModel.CanBeUpgraded = _heroes.CanUpgradeHero(_heroId);
        ViewModel.IsActualHero = _heroes.IsActualHero(_heroId);
        ViewModel.HeroNameId = hero.NameLocalizationId;
        ViewModel.HeroDescriptionId = hero.DescriptionLocalizationId;

        // Raised before the load starts. Were it raised afterwards, a callback that ran at once
        // would have its false overwritten, and the preview would seem to load forever.
        ViewModel.IsHeroPreviewLoading = true;
        LoadIcon(hero.PreviewSpriteName, preview => (ViewModel.IsHeroPreviewLoading, ViewModel.HeroPreview) = (false, preview));

        var progress = HeroProgress.Of(hero, _heroes, _profile);
        ViewModel.HeroLevel = progress.LevelText(_localization);
        ViewModel.LevelProgress = progress.TokensText(_localization, PaidColor);

        // The figures below are those of the hero's present level, so an upgrade shows once
        // ResetHeroData runs again.
        var level = hero.GetHeroLevelConfig(progress.Level);
        AbilitiesUiUtility.UpdateHealthAbilityInfo(ViewModel.HealthAbilityInfo, level);
        AbilitiesUiUtility.UpdateAttackAbilityInfo(ViewModel.AttackAbilitiesInfo, level);
        AbilitiesUiUtility.UpdateAttackPriorityInfo(
            ViewModel.AttackPriorityInfo, level, _resources.LoadIcon, _loadResourceToken.Token);
        UpdateSpecialAbilityInfo(hero);
    }

    private void UpdateSpecialAbilityInfo(IHeroConfig hero)
    {
        // ResetHeroData may run many times during one show; without this the abilities would pile
        // up in the list.
        ClearSpecialAbilityInfoViews();
        foreach (var ability in hero.Abilities)
        {
            var view = new HeroAbilityIconViewModel
            {
                Name = _localization.GetString(BaseHeroAbilityConfig.NAME_LOCALIZATION_KEY_PART + ability.Name),
                HintText = _localization.GetString(BaseHeroAbilityConfig.DESCRIPTION_LOCALIZATION_KEY_PART + ability.Name),
            };

            // The callback holds on to its own view, so an icon that arrives after a rebuild lands
            // in the discarded view and not in another ability's.
            LoadIcon(ability.IconSpriteName, icon => view.Icon = icon);
            ViewModel.AbilitiesViews.Add(view);
            _hints.WatchAdd(view);
        }
    }

    private void ClearSpecialAbilityInfoViews()
    {
        // Watching has to end before the list is cleared, since the list is the screen's only
        // record of which views are watched.
        foreach (var view in ViewModel.AbilitiesViews)
            _hints.WatchRemove(view);

        ViewModel.AbilitiesViews.Clear();
    }

    private void LoadIcon(string path, Action<Sprite> onResult) =>
        _resources.LoadIcon(path, onResult, _loadResourceToken.Token).Forget();

    /// <summary>
    /// The profile is asked once, at the first show; later shows of this screen reuse the cached
    /// result.
    /// </summary>
    private void SetTotalStars() => (ViewModel.StarsEarned, ViewModel.StarsTotal) = _cachedStars ??= _profile.GetStarsProgress();

    /// <summary>
    /// Refreshes nothing itself: the view changes when OnHeroesUpdated leads to ResetHeroData.
    /// </summary>
    private void OnUpgradeClick() => _heroes.UpgradeHero(_heroId);

    private void OnSelectClick() => _heroes.SelectActualHero(_heroId);

    private void HandleGoBackClick() => _signalBus.Fire(new SwitchScreenSignal((int)MetaScreenId.Heroes));

    private void OnSettingsPopupButtonClick() => _settings.SetActive(true);
}

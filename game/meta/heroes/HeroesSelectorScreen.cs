/*
 * Fills the hero selection screen and turns its clicks into screen switches. The constructor hooks
 * the view model, the heroes controller and the profile; OnShow writes stars, button marks and
 * cards into the view model, and later hero or currency events refresh their parts of it.
 * ResetHeroesCards rebuilds the whole list, and CardOf makes one card from a HeroProgress and
 * starts its icon load. The icon loads of a showing share a token, which OnShow makes and OnHide
 * or Dispose cancels.
 */
using Quarn.App.Configs;
using Quarn.App.Localizations;
using Quarn.App.UI.Screens.Logics;
using Quarn.App.UI.Signals;
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.App.Data;
using Tolvek.Vantholm.Match.UI.Gameplay;
using Tolvek.Vantholm.Meta.PlayerProfile;
using Tolvek.Vantholm.Meta.UI;

namespace Tolvek.Vantholm.Meta.Heroes;

/// <summary>A card for each hero, collected or not. Opening it counts as having seen the new ones.</summary>
public sealed class HeroesSelectorScreen : BaseScreen<HeroesSelectorViewModel>, IMetaScreen, IDisposable
{
    private readonly SignalBus _signalBus;
    private readonly IHeroesController _heroes;
    private readonly IHeroesConfigsProvider _configs;
    private readonly ILocalization _localization;
    private readonly IPlayerProfileProvider _profile;
    private readonly SettingsPopupViewModel _settings;
    private readonly IResourceProvider _resources;
    /// <summary>
    /// Made here as well as in OnShow, so that Dispose has a source to cancel when the screen was
    /// never shown.
    /// </summary>
    private CancellationTokenSource _loadResourceToken = new();
    /// <summary>
    /// Filled from the profile at the first showing and used again for later ones.
    /// </summary>
    private StarsProgress? _cachedStars;

    public HeroesSelectorScreen(
        SignalBus signalBus,
        IHeroesController heroes,
        IHeroesConfigsProvider configs,
        ILocalization localization,
        IPlayerProfileProvider profile,
        SettingsPopupViewModel settings,
        IResourceProvider resources,
        HeroesSelectorViewModel viewModel,
        int id) : base(viewModel, id)
    {
        (_signalBus, _heroes, _configs, _localization) = (signalBus, heroes, configs, localization);
        (_profile, _settings, _resources) = (profile, settings, resources);

        viewModel.OnGoBackClick += HandleGoBackClick;
        heroes.OnHeroesUpdated += ResetHeroesCards;
        heroes.OnHeroesUpdated += SetHeroesButtonData;
        profile.OnCurrencyUpdated += UpdateCurrency;
        viewModel.OnSettingsPopupButtonClicked += OnSettingsPopupButtonClick;
        viewModel.OnOpenGradesClicked += OpenGrades;
        viewModel.OnOpenHeroesClicked += OpenHeroes;
        viewModel.IsVisible = false;
    }

    public override void OnShow()
    {
        // OnHide leaves the old source cancelled, and a cancelled source cannot be revived, so the
        // cards built below need a fresh one for their icons.
        _loadResourceToken = new CancellationTokenSource();
        SetTotalStars();
        UpdateCurrency();
        SetHeroesButtonData();
        ResetHeroesCards();
        ViewModel.IsVisible = true;

        // The cards that were just made keep their marks for this showing.
        _heroes.DropNewHeroes();
    }

    public override void OnHide()
    {
        _loadResourceToken.Cancel();
        ViewModel.IsVisible = false;
    }

    public void Dispose()
    {
        _loadResourceToken.Cancel();
        ViewModel.OnGoBackClick -= HandleGoBackClick;
        _heroes.OnHeroesUpdated -= ResetHeroesCards;
        _heroes.OnHeroesUpdated -= SetHeroesButtonData;
        _profile.OnCurrencyUpdated -= UpdateCurrency;
        ViewModel.OnSettingsPopupButtonClicked -= OnSettingsPopupButtonClick;
        ViewModel.OnOpenGradesClicked -= OpenGrades;
        ViewModel.OnOpenHeroesClicked -= OpenHeroes;
    }

    private void ResetHeroesCards()
    {
        // A hero update that comes while the view model is not running leaves the cards untouched.
        if (!ViewModel.IsRunning)
            return;

        ViewModel.HeroesCardsViews.Clear();
        foreach (var hero in _configs.GetItems())
            ViewModel.HeroesCardsViews.Add(CardOf(hero));

        // Added after the loop so that it is the last card; it stands for no hero of the config
        // and starts no icon load.
        ViewModel.HeroesCardsViews.Add(new HeroCardViewModel(_signalBus) { IsComingSoon = true });
    }

    private HeroCardViewModel CardOf(IHeroConfig hero)
    {
        // With 30 tokens of 50 needed, the card shows 30/50, a fill of 0.6 and no upgrade mark;
        // with 70 it shows 50/50, a fill of 1 and the mark. At the last level Needed is null,
        // which fills the bar but compares as not paid for.
        var progress = HeroProgress.Of(hero, _heroes, _profile);
        var card = new HeroCardViewModel(_signalBus)
        {
            HeroId = hero.Id,
            HeroNameId = hero.NameLocalizationId,
            HeroLevel = progress.LevelText(_localization),
            LevelProgress = progress.TokensText(_localization),
            LevelProgressFill = progress.Fill,
            CanBeUpgraded = progress.IsPaidFor,
            IsNew = _heroes.IsHeroNew(hero.Id),
            IsActualHero = _heroes.IsActualHero(hero.Id),
            IsLockedHero = !_profile.IsHeroCollected(hero.Id),
            IsHeroIconLoading = true,
        };

        _resources.LoadIcon(hero.IconSpriteName, ShowIcon, _loadResourceToken.Token).Forget();
        return card;

        // A load writes to the card it was started for, so an icon that arrives after a rebuild
        // lands on the dropped card and not on one for another hero.
        void ShowIcon(Sprite icon) => (card.HeroIcon, card.IsHeroIconLoading) = (icon, false);
    }

    private void SetTotalStars() => (ViewModel.StarsEarned, ViewModel.StarsTotal) = _cachedStars ??= _profile.GetStarsProgress();

    private void UpdateCurrency()
    {
        ViewModel.StarsCount = _profile.StarsCount;
        ViewModel.StarsCountVisible = ViewModel.StarsCount > 0;
    }

    private void SetHeroesButtonData()
    {
        ViewModel.HeroesUpgradeVisible = _heroes.HaveHeroesToUpgrade();
        ViewModel.HeroesNewVisible = _heroes.HaveNewHeroes();
    }

    private void HandleGoBackClick() => Open(MetaScreenId.Main);

    private void OpenGrades() => Open(MetaScreenId.Grades);

    private void OpenHeroes() => Open(MetaScreenId.Heroes);

    private void Open(MetaScreenId screen) => _signalBus.Fire(new SwitchScreenSignal((int)screen));

    private void OnSettingsPopupButtonClick() => _settings.SetActive(true);
}

/*
 * Decides which heroes can be collected, chosen and upgraded, and writes the results to the
 * profile. Prices and last levels come from the hero's config; levels, token counts and the chosen
 * hero are read from the profile when they are asked for. Collecting can go through the popup:
 * ShowCollectHeroPopup remembers the hero, and the popup's click passes it to CollectHero. A
 * change raises OnHeroesUpdated and is reported to analytics through the signal bus.
 */
using System.Diagnostics.CodeAnalysis;
using Tolvek.Vantholm.Analytics.ProductAnalytics.AnalyticInfos;
using Tolvek.Vantholm.Analytics.ProductAnalytics.Signals;
using Tolvek.Vantholm.App.Data;
using Tolvek.Vantholm.Meta.Popups;

namespace Tolvek.Vantholm.Meta.Heroes;

/// <summary>Each hero is collected and levelled with tokens of its own. All that is kept is in the profile.</summary>
public sealed class HeroesController : IHeroesController, IDisposable
{
    private readonly IPlayerProfileProvider _profile;
    private readonly IHeroesConfigsProvider _configs;
    private readonly NewHeroPopupViewModel _popup;
    private readonly SignalBus _signalBus;
    /// <summary>
    /// Set when the popup opens and cleared by its click, so a further click closes the popup
    /// without collecting the hero again.
    /// </summary>
    private string? _heroIdToCollect;

    public HeroesController(
        IPlayerProfileProvider profile, IHeroesConfigsProvider configs, NewHeroPopupViewModel popup, SignalBus signalBus)
    {
        (_profile, _configs, _popup, _signalBus) = (profile, configs, popup, signalBus);
        _popup.OnClick += OnHeroPopupClick;
    }

    public event Action? OnHeroesUpdated;

    public bool CanCollectAnyNewHero([NotNullWhen(true)] out string? heroId)
    {
        // The config's order decides between several affordable heroes. An uncollected hero has
        // level 0, so CanPayForNextLevel compares its tokens with the price of collecting it.
        heroId = _configs.GetItems().FirstOrDefault(hero => !_profile.IsHeroCollected(hero.Id) && CanPayForNextLevel(hero))?.Id;
        return heroId is not null;
    }

    public void ShowCollectHeroPopup(string heroId)
    {
        _heroIdToCollect = heroId;
        _popup.HeroTitleId = ConfigOf(heroId).NameLocalizationId;
        _popup.SetActive(true);
    }

    public bool IsPopupActive() => _popup.IsRunning;

    public void CollectHero(string heroId)
    {
        var hero = ConfigOf(heroId);
        _profile.CollectHero(heroId);
        _profile.RemoveHeroTokens(hero.TokensId, hero.TokensToNextLevel(0));
        TrackHeroAnalytics(HeroMetaActionType.Unlock, heroId);

        // The first hero collected becomes the chosen one, so that there is one to take into
        // matches; later ones leave the choice alone.
        if (!HaveActualHero())
        {
            _profile.SetActualHeroId(heroId);
            TrackHeroAnalytics(HeroMetaActionType.Favorite, heroId);
        }

        HeroesUpdated();
    }

    public void SelectActualHero(string heroId)
    {
        if (!_profile.IsHeroCollected(heroId))
            return;

        _profile.SetActualHeroId(heroId);
        HeroesUpdated();
        TrackHeroAnalytics(HeroMetaActionType.Favorite, heroId);
    }

    public string? GetActualHeroId() => _profile.GetActualHeroId();

    public bool IsActualHero(string? heroId) => GetActualHeroId() == heroId;

    public bool HaveActualHero() => !string.IsNullOrEmpty(GetActualHeroId());

    public int GetHeroLevel(string heroId) => _profile.GetHeroLevel(heroId);

    public bool HaveHeroesToUpgrade() => _configs.GetItems().Any(hero => CanUpgradeHero(hero.Id));

    public bool CanUpgradeHero(string heroId) => _profile.IsHeroCollected(heroId) && CanPayForNextLevel(ConfigOf(heroId));

    public void UpgradeHero(string heroId)
    {
        if (!CanUpgradeHero(heroId))
            return;

        var hero = ConfigOf(heroId);
        // Read before the level goes up: at level 2 this is TokensToNextLevel(2), while after
        // IncreaseHeroLevel the same expression would give the price of the step that follows.
        var cost = hero.TokensToNextLevel(GetHeroLevel(heroId));
        _profile.IncreaseHeroLevel(heroId);
        _profile.RemoveHeroTokens(hero.TokensId, cost);

        HeroesUpdated();
        TrackHeroAnalytics(HeroMetaActionType.Upgrade, heroId);
        _signalBus.Fire(new HeroTokenAnalyticsSignal(new(hero.TokensId, HeroTokenAnalyticsCategory.HeroUpgrade, -cost)));
    }

    public bool HaveNewHeroes() => _profile.HaveNewHeroes();

    public bool IsHeroNew(string heroId) => _profile.IsHeroNew(heroId);

    /// <summary>
    /// Does not raise OnHeroesUpdated, so cards that are already built keep their marks.
    /// </summary>
    public void DropNewHeroes()
    {
        if (HaveNewHeroes())
            _profile.DropNewHeroes();
    }

    public void HeroesUpdated() => OnHeroesUpdated?.Invoke();

    public int GetAmountOfHeroes() => _configs.GetItems().Count(hero => _profile.IsHeroCollected(hero.Id));

    public void Dispose() => _popup.OnClick -= OnHeroPopupClick;

    private bool CanPayForNextLevel(IHeroConfig hero)
    {
        var level = GetHeroLevel(hero.Id);
        // The last level is ruled out first, so that no price is asked for a step that does not
        // exist. Having exactly the price is enough.
        return !hero.IsLastLevel(level) && _profile.GetHeroTokensCount(hero.TokensId) >= hero.TokensToNextLevel(level);
    }

    private void OnHeroPopupClick()
    {
        if (_heroIdToCollect is not null)
            CollectHero(_heroIdToCollect);

        _heroIdToCollect = null;
        _popup.SetActive(false);
    }

    private void TrackHeroAnalytics(HeroMetaActionType action, string heroId)
    {
        // Tokens and level are read at this moment, so callers track after they have changed the
        // profile: the event then carries the new level and what is left after paying.
        var tokens = _profile.GetHeroTokensCount(ConfigOf(heroId).TokensId);
        _signalBus.Fire(new TrackHeroMetaActionAnalyticsSignal(new(action, GetHeroLevel(heroId), heroId, tokens)));
    }

    private IHeroConfig ConfigOf(string heroId) =>
        _configs.GetItem(heroId) ?? throw new ArgumentException($"There is no hero {heroId}.", nameof(heroId));
}

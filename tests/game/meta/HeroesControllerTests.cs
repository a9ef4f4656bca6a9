/*
 * Follows heroes from tokens to unlocking, selecting and levelling up, and checks the signals sent
 * on the way. Start wires a HeroesController to a test profile and popup, and puts analytics
 * signals and the controller's update event into one list, so that their order can be compared.
 * Grant gives tokens and empties that list; Expect compares and then empties it, so each Expect
 * covers just what came after the last of either.
 */
using Tolvek.Vantholm.Analytics;
using Tolvek.Vantholm.Analytics.ProductAnalytics.AnalyticInfos;
using Tolvek.Vantholm.Analytics.ProductAnalytics.Signals;
using Tolvek.Vantholm.App.Data;
using Tolvek.Vantholm.Meta.Heroes;
using Tolvek.Vantholm.Meta.Popups;

namespace Tolvek.Vantholm.Tests.Meta;

public sealed class HeroesControllerTests
{
    private const string Updated = "updated";

    private readonly NewHeroPopupViewModel _popup = new();
    private readonly List<object> _happened = [];

    [Fact]
    public void The_popups_click_collects_and_only_the_first_hero_is_selected_by_it()
    {
        using var host = new TestHost();
        var (heroes, profile) = Start(host, ("Ann", [10]), ("Bob", [5]));
        Grant(profile, "Ann", 9);
        // Nine tokens are one short of the ten that Ann costs.
        Assert.False(heroes.CanCollectAnyNewHero(out _));

        Grant(profile, "Bob", 5);
        Grant(profile, "Ann", 3);
        // Ann is offered first although Bob had his tokens earlier.
        Assert.True(heroes.CanCollectAnyNewHero(out var first));
        heroes.ShowCollectHeroPopup(first);
        // Showing the popup collects nothing yet; that waits for the click.
        Assert.Equal(("name_Ann", true, 0), (_popup.HeroTitleId, heroes.IsPopupActive(), heroes.GetAmountOfHeroes()));

        _popup.ClickHandler();
        // The second click must add nothing to the list below. Ann keeps 2 of her 12 tokens after
        // paying 10.
        _popup.ClickHandler();
        Assert.False(heroes.IsPopupActive());
        Expect(Action(HeroMetaActionType.Unlock, "Ann", 1, 2), Action(HeroMetaActionType.Favorite, "Ann", 1, 2), Updated);

        // Bob is not collected yet, so selecting him has no effect. Collecting him then unlocks
        // him but leaves Ann selected.
        heroes.SelectActualHero("Bob");
        heroes.CollectHero("Bob");
        Expect(Action(HeroMetaActionType.Unlock, "Bob", 1, 0), Updated);
        Assert.True(heroes.IsActualHero("Ann"));

        heroes.SelectActualHero("Bob");
        Expect(Updated, Action(HeroMetaActionType.Favorite, "Bob", 1, 0));
        // Selecting a hero does not take away its new mark; DropNewHeroes does.
        Assert.Equal(("Bob", true), (heroes.GetActualHeroId(), heroes.IsHeroNew("Bob")));

        heroes.DropNewHeroes();
        Assert.False(heroes.HaveNewHeroes());
    }

    [Fact]
    public void A_free_hero_needs_no_tokens_and_levels_up_as_far_as_tokens_and_levels_go()
    {
        using var host = new TestHost();
        // The first cost is the price of unlocking and the second that of level 2.
        var (heroes, profile) = Start(host, ("Ann", [0, 30]));
        Assert.False(heroes.CanUpgradeHero("Ann"));
        Assert.True(heroes.CanCollectAnyNewHero(out var free));
        heroes.CollectHero(free);

        // One token short of 30, so the upgrade is refused without any signal.
        Grant(profile, "Ann", 29);
        heroes.UpgradeHero("Ann");
        Expect();

        Grant(profile, "Ann", 71);
        Assert.True(heroes.HaveHeroesToUpgrade());
        heroes.UpgradeHero("Ann");
        // There are 100 - 30 = 70 tokens left but no third level, so this second call must leave
        // no trace.
        heroes.UpgradeHero("Ann");

        Expect(Updated, Action(HeroMetaActionType.Upgrade, "Ann", 2, 70),
            new HeroTokenAnalyticsInfo("token_Ann", HeroTokenAnalyticsCategory.HeroUpgrade, -30));
        Assert.False(heroes.HaveHeroesToUpgrade());
    }

    private static HeroMetaActionAnalyticsInfo Action(HeroMetaActionType action, string hero, int level, int tokens) =>
        new(action, level, hero, tokens);

    private (HeroesController, PlayerProfileProvider) Start(TestHost host, params (string Id, int[] Costs)[] roster)
    {
        var configs = new GameConfigs();
        foreach (var (id, costs) in roster)
        {
            configs.Heroes.Add(id, new HeroConfig
            {
                TokensId = $"token_{id}",
                NameLocalizationId = $"name_{id}",
                Levels = [.. costs.Select(cost => new HeroLevelConfig { TokensNeeded = cost })],
            });
        }

        var signals = new SignalBus();
        signals.DeclareAnalyticsSignals();
        signals.Subscribe<TrackHeroMetaActionAnalyticsSignal>(signal => _happened.Add(signal.SignalData));
        signals.Subscribe<HeroTokenAnalyticsSignal>(signal => _happened.Add(signal.SignalData));

        host.Add(_popup).SetActive(false);
        var profile = TestProfile.Open(configs, signals);
        var heroes = new HeroesController(profile, configs.Heroes, _popup, signals);
        heroes.OnHeroesUpdated += () => _happened.Add(Updated);
        return (heroes, profile);
    }

    private void Grant(PlayerProfileProvider profile, string hero, int tokens)
    {
        // A reward may set off signals of its own, which the list is cleared of so that tests see
        // only what they do themselves.
        profile.CollectReward($"token_{hero}", tokens, saveData: true, isCheat: false);
        _happened.Clear();
    }

    private void Expect(params object[] happened)
    {
        Assert.Equal(happened, _happened);
        _happened.Clear();
    }
}

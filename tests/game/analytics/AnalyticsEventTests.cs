/*
 * Fires each analytics signal on the bus and compares the line that the offline SDK writes with an
 * exact expected text. Events is the table of cases: a signal, its event name, its parameters and
 * whether it is sent at once. Start builds the container with a known player profile, whose
 * figures return as Globals at the end of each event. A last check looks through the assembly for
 * signals that have no row in the table.
 */
using Quarn.App.Monos;
using Tolvek.Vantholm.Analytics;
using Tolvek.Vantholm.Analytics.ProductAnalytics;
using Tolvek.Vantholm.Analytics.ProductAnalytics.AnalyticInfos;
using Tolvek.Vantholm.Analytics.ProductAnalytics.Signals;
using Tolvek.Vantholm.App.Data;
using Tolvek.Vantholm.Meta.Heroes;
using Tolvek.Vantholm.Meta.Popups;

namespace Tolvek.Vantholm.Tests.Analytics;

/// <summary>From the signal bus, through the real commands and services, to the line in the file.</summary>
public sealed class AnalyticsEventTests
{
    /// <summary>
    /// These follow the parameters of each event and come from the profile filled in Start.
    /// Spending 2 stars leaves the total at 9, and of the two heroes configured one is collected.
    /// The date is written with the day before the month.
    /// </summary>
    private const string Globals = "battles:4,reg_date:'05/03/2026',total_stars:9,spent_stars:2,hero_tokens_balance:6,amount_of_heroes:1";
    /// <summary>
    /// The 7, 8 and 9 are the last three arguments of the signals that end a match.
    /// </summary>
    private const string Hero = "hero_deaths_count:7,hero_damage:8,hero_ability_uses_count:9";
    /// <summary>
    /// Upgrades are summed by unit and by name in lower case with underscores, so "Grade 0" with 1
    /// and "grade_0" with 2 give 3. The light vehicle's X was given no count and is still listed
    /// with 0.
    /// </summary>
    private const string Towers = "tower_infantry_grade_0_count:3,tower_light_vehicle_x_count:0,tower_heavy_vehicle_x_count:4";
    private const string Finish = $"map:'M',time:1.5,wave:2,kills:3,alive_enemies:4,hq_health:5,{Hero}";

    /// <summary>
    /// Single quotes stand for double ones to keep the rows readable. Where a row is made from a
    /// list of texts, the index is cast to the enum, so the texts must keep the enum's order.
    /// Neighbouring arguments have different numbers where they can, so that two swapped parameters
    /// show up. A won battle reports health and stars, and a lost one reports kills and wave. A new
    /// signal needs a row here, or the test below fails.
    /// </summary>
    private static readonly Row[] Events =
    [
        .. new[] { "01_init_connection", "02_check_version", "03_load_configs", "04_loading_complete" }.Select((text, step) =>
            Buffered(new TrackLoadingStepAnalyticsSignal(new((LoadingStep)step, 1.5f)),
                "loading_step", $"step_name:'{text}',time:1.5,is_first:true")),
        Buffered(new TrackBattleStartAnalyticsSignal(new(2, 0)), "player_battle_start", "battle_number:2,difficulty:'Normal'"),
        .. new[]
        {
            "player_first_click_build_tower_button", "player_first_construct_tower", "player_first_upgrade_tower",
            "player_sell_tower", "tower_action",
        }.Select((name, type) =>
            Buffered(new TrackTowerActionAnalyticsSignal(new((TowerActionType)type, "Gun", 1.5f)), name, "tower_id:'Gun',time:1.5")),
        Forced(BattleFinish(MatchResult.Win), "player_battle_finish",
            $"player_result:'Win',first_battle:true,map:'M',hq_health:3,stars:4,difficulty:'Hard',tower_turn:5,{Towers},{Hero}"),
        Forced(BattleFinish(MatchResult.Lose), "player_battle_finish",
            $"player_result:'Lose',first_battle:true,kills:1,wave:2,map:'M',difficulty:'Hard',tower_turn:5,{Towers},{Hero}"),
        Forced(new TrackPlayerFinishMatchAnalyticsSignal(new(PlayerFinishMatchType.Restart, "M", 1.5f, 2, 3, 4, 5, 7, 8, 9)),
            "player_restart_match", Finish),
        Forced(new TrackPlayerFinishMatchAnalyticsSignal(new(PlayerFinishMatchType.Left, "M", 1.5f, 2, 3, 4, 5, 7, 8, 9)),
            "player_left_match", Finish),
        Buffered(new TrackPlayerHurryUpWaveAnalyticsSignal(new(1.5f, 3)), "player_hurry_up_wave", "time:1.5,wave:3"),
        Forced(new TrackTowerUpgradeAnalyticsSignal(new(UnitVariant.VehicleLight, "Gun", 2, 80)),
            "tower_upgrade", "tower_type:'VehicleLight',upgrade_name:'Gun',upgrade_level:2,upgrade_cost:80"),
        Buffered(new TrackAppPauseAnalyticsSignal(new(20, 1.5f)), "application_pause", "hq_health:20,time:1.5"),
        Buffered(new TrackAppRestoreAnalyticsSignal(), "application_restore", ""),
        Buffered(new TrackOpenUpgradesWindowAnalyticsSignal(), "open_upgrades_window", ""),
        Buffered(new TrackBuyUpgradeAnalyticsSignal(new("Gun", 2, 3)),
            "buy_upgrade", "upgrade_name:'Gun',upgrade_level:2,upgrade_cost:3"),
        Forced(new TrackGradesResetAnalyticsSignal(new(true, "Infantry", 8)),
            "reset_grades", "result:'accept',tower_type:'Infantry',stars:8"),
        Forced(new TrackGradesResetAnalyticsSignal(new(false, "Infantry", 0)),
            "reset_grades", "result:'deny',tower_type:'Infantry',stars:0"),
        Buffered(new TrackClickMissionMarkerAnalyticsSignal(new("A", "Passed")),
            "click_mission_marker", "mission_id:'A',mission_state:'Passed'"),
        Buffered(new TrackClickMissionDifficultyAnalyticsSignal(new("A", "Easy")),
            "click_mission_difficulty", "mission_id:'A',difficulty:'Easy'"),
        Buffered(new TrackTutorialStepAnalyticsSignal(new("12_a", "03_b")), "tutorial", "stage_name:'12_a',step_name:'03_b'"),
        .. new[] { "death", "move", "ability" }.Select((text, action) => Forced(
            new TrackHeroActionAnalyticsSignal(new((HeroActionType)action, 2, 1.5f, "M", MissionDifficultyType.Medium, new(3, 4), new(5, 6))),
            "hero_action_battle",
            $"action:'{text}',hero_level:2,time:1.5,map:'M',difficulty:'Medium',"
            + "hero_position_x:3,hero_position_y:4,action_position_x:5,action_position_y:6")),
        .. new[] { "unlock", "favorite", "upgrade" }.Select((text, action) =>
            Buffered(new TrackHeroMetaActionAnalyticsSignal(new((HeroMetaActionType)action, 2, "Ann", 5)),
                "hero_action_meta", $"action:'{text}',hero_level:2,hero_name:'Ann',token_value:5")),
        .. new[] { "mission_reward", "hero_upgrade", "cheat" }.Select((text, category) =>
            Buffered(new HeroTokenAnalyticsSignal(new("a", (HeroTokenAnalyticsCategory)category, -30)),
                "token_currency", $"token_name:'a',category:'{text}',value:-30")),
    ];

    [Fact]
    public void Every_signal_becomes_its_exact_event()
    {
        using var host = new TestHost();
        using var app = Start(host);
        var file = Path.Combine(host.Engine.DataFolder, "analytics.jsonl");

        Assert.All(Events, row =>
        {
            // Each row starts without a file, so its existence tells whether this signal alone was
            // written at once.
            File.Delete(file);
            row.Fire(app.Signals);
            Assert.Equal(row.IsForced, File.Exists(file));

            // This writes what a buffered row left waiting. For a forced row it must add nothing,
            // because the whole file is compared.
            app.Resolve<IProductAnalyticsSdk>().SendBufferedEvents();
            // Turns the short form into JSON pairs: time:1.5 becomes 'time':1.5. It splits at each
            // comma and puts a quote before each colon, so no value in the table may contain
            // either. TrimStart drops the leading comma of events that have no parameters of their
            // own.
            var parameters = $"{row.Parameters},{Globals}".TrimStart(',').Split(',').Select(pair => $"'{pair.Replace(":", "':")}");
            var line = $"{{'name':'{row.Name}','parameters':{{{string.Join(',', parameters)}}}}}\n";
            Assert.Equal(line.Replace('\'', '"'), File.ReadAllText(file));
        });

        var anySignal = typeof(TrackAnalyticsSignal<>);
        // A closed base such as TrackAnalyticsSignal of one info type is not equal to the open
        // generic type, so the two are compared by name. Only direct subclasses are found this
        // way. What remains after Except is a signal without a row.
        Assert.Empty(anySignal.Assembly.GetTypes()
            .Where(type => type.BaseType?.Name == anySignal.Name)
            .Except(Events.Select(row => row.Signal)));
    }

    [Fact]
    public void An_unknown_step_is_sent_bare_and_an_unknown_action_is_not_sent()
    {
        using var host = new TestHost();
        using var app = Start(host);

        // The value 9 names no loading step. The event is still sent, with nothing but the global
        // parameters, and an error is logged.
        app.Signals.Fire(new TrackLoadingStepAnalyticsSignal(new((LoadingStep)9, 1)));
        // The exception passes through the bus to whoever fired the signal.
        Assert.Throws<ArgumentOutOfRangeException>(
            "actionType", () => app.Signals.Fire(new TrackHeroMetaActionAnalyticsSignal(new((HeroMetaActionType)9, 1, "Ann", 1))));

        host.ExpectError("Missing 9 loading step");
        // The loading step is still the last line in the log, so the refused hero action left no
        // event behind it.
        Assert.Equal(
            "[AnalyticsService] Event: loading_step. Parameters:  battles: 4, reg_date: 05/03/2026, total_stars: 9, spent_stars: 2, "
            + "hero_tokens_balance: 6, amount_of_heroes: 1.",
            host.Logged[^1].Text);
    }

    private static Container Start(TestHost host)
    {
        var app = new Container();
        // The signals are declared before anything can subscribe to them or fire them.
        app.Signals.DeclareAnalyticsSignals();

        var profile = TestProfile.Open(new GameConfigs(), app.Signals);
        profile.AddBattlesCount(4);
        profile.SetRegistrationDate(new DateTime(2026, 3, 5));
        profile.AddStars(9);
        profile.SpendStars(2);
        // These 6 tokens are the hero_tokens_balance in Globals.
        profile.CollectReward("a", 6, saveData: false, isCheat: false);
        profile.CollectHero("Ann");

        app.BindInterfaces<PlayerProfileProvider>().FromInstance(profile);
        // Bob is configured but not collected, so the amount of heroes shows that owned ones are
        // counted.
        app.BindInterfaces<HeroesCollection>().FromInstance(new() { { "Ann", new HeroConfig() }, { "Bob", new HeroConfig() } });
        app.BindInterfaces<ApplicationStatusHandler>().FromInstance(host.Add(new ApplicationStatusHandler()));
        app.BindInterfaces<HeroesController>().With(new NewHeroPopupViewModel());
        app.BindInterfaces<ProductAnalyticsConfig>();
        app.BindInterfaces<OfflineProductAnalyticsSdk>();
        app.BindInterfaces<ProductAnalyticsService>();
        app.BindInterfaces<AnalyticsService>();
        // The commands connect the signals to the services. Without them a fired signal would
        // reach no event.
        app.BindAnalyticsCommands();
        app.Start();
        // The service refuses events until it is initialised, so this has to come before the first
        // signal.
        app.Resolve<IProductAnalyticsService>().Initialize();
        return app;
    }

    /// <summary>
    /// After the upgrades, difficulty and result come the first battle flag, 1 kill, wave 2, map,
    /// health 3, 4 stars, tower turn 5 and the three hero figures. Both results get the same
    /// numbers, so the rows differ just by what each result reports.
    /// </summary>
    private static TrackBattleFinishAnalyticsSignal BattleFinish(MatchResult result) => new(new(
        [
            new("Grade 0", UnitVariant.Infantry, 1), new("X", UnitVariant.VehicleLight),
            new("grade_0", UnitVariant.Infantry, 2), new("X", UnitVariant.VehicleHeavy, 4),
        ],
        MissionDifficultyType.Hard, result, true, 1, 2, "M", 3, 4, 5, 7, 8, 9));

    /// <summary>
    /// TSignal is taken from the argument's declared type and is used both to fire the signal and
    /// to find signals without a row. Passing a variable of a base type would record the wrong
    /// type.
    /// </summary>
    private static Row Buffered<TSignal>(TSignal signal, string name, string parameters) where TSignal : class =>
        new(typeof(TSignal), signals => signals.Fire(signal), name, parameters, IsForced: false);

    private static Row Forced<TSignal>(TSignal signal, string name, string parameters) where TSignal : class =>
        Buffered(signal, name, parameters) with { IsForced = true };

    /// <summary>
    /// Fire holds the signal in a closure, because the rows have different signal types and the bus
    /// needs the concrete one.
    /// </summary>
    private sealed record Row(Type Signal, Action<SignalBus> Fire, string Name, string Parameters, bool IsForced);
}

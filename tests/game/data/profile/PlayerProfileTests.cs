/*
 * Checks what a player profile counts, saves and reports over missions, grades, resets and
 * rewards. Open puts a profile on the small test configs and hooks up two recorders: _tokens takes
 * the hero token analytics and _happened the name of each saved item. A TestHost is made before
 * Open, since the profile takes the time from its clock.
 */
using System.Globalization;
using Tolvek.Vantholm.Analytics;
using Tolvek.Vantholm.Analytics.ProductAnalytics.AnalyticInfos;
using Tolvek.Vantholm.Analytics.ProductAnalytics.Signals;
using Tolvek.Vantholm.App.Data;
using Tolvek.Vantholm.Configs.Campaign.Graph;
using Tolvek.Vantholm.Meta.PlayerProfile;

namespace Tolvek.Vantholm.Tests.Data.Profile;

public sealed class PlayerProfileTests
{
    private readonly GameConfigs _configs = TestProfile.SmallConfigs();
    private readonly List<HeroTokenAnalyticsInfo> _tokens = [];
    private readonly List<string> _happened = [];

    /// <summary>
    /// Mission A pays 1, 2 and 4 tokens for its three levels. A win at level 2 counts for the lower
    /// levels too and gives 3 stars and 7 tokens; after a win at level 0 it still gives 2 stars and
    /// 2 + 4 = 6 tokens. Repeating a level gives nothing.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 0 }, new[] { 3, 0 }, new[] { 7, 0 })]
    [InlineData(new[] { 0, 2 }, new[] { 1, 2 }, new[] { 1, 6 })]
    [InlineData(new[] { 1, 1, 2 }, new[] { 2, 0, 1 }, new[] { 3, 0, 4 })]
    public void A_mission_gives_each_star_and_reward_once(int[] levels, int[] stars, int[] tokens)
    {
        using var host = new TestHost();
        var profile = Open();

        foreach (var (win, level) in levels.Index())
        {
            profile.CompleteMission("A", level, out var rewards, out var earned);
            // What several levels pay comes back as one summed entry, or as no entry, which counts
            // as 0.
            Assert.Equal((stars[win], tokens[win]), (earned, rewards.SingleOrDefault()?.Count ?? 0));
        }

        Assert.Equal((3, 7, new StarsProgress(3, 6)), (profile.StarsCount, profile.GetHeroTokensCount("a"), profile.GetStarsProgress()));
        Assert.Equal([1, 2, 4], _tokens.Select(token => token.Value));
        // The summing must not write into the config's own reward, or later payouts would start
        // from a wrong count.
        Assert.Equal(1, _configs.Levels.First().Rewards[0].Count);
    }

    [Fact]
    public void A_mission_that_only_says_it_is_coming_promises_no_stars()
    {
        using var host = new TestHost();
        _configs.Campaign.AddNode(
            new MissionConfig { Name = "C", IsShowUnavailableLevelPopup = true, Levels = [new("C0"), new("C1"), new("C2")] });
        var profile = Open();

        profile.CompleteMission("A", 2, out _, out _);

        Assert.Equal(new StarsProgress(3, 6), profile.GetStarsProgress());
    }

    [Fact]
    public void A_reset_gives_back_what_was_paid_and_remembers_when_in_any_culture()
    {
        using var host = new TestHost();
        var profile = Open();
        var tree = _configs.TowerTrees.Single();
        profile.AddStars(10);

        // Left and Right cost 8 of the 10 stars together. With Start, which stays open even after
        // a reset, that makes three unlocked grades.
        Assert.All(["Left", "Right"], id => Assert.True(profile.TryUnlockGrade(tree.GetGrade(id)!, tree)));
        Assert.False(profile.TryUnlockGrade(tree.GetGrade("Left")!, tree));
        Assert.Equal((2, 8, 3), (profile.StarsCount, profile.TotalSpentStarsCount, profile.GetUnlockGradesQuantity(tree)));
        Assert.Equal(DateTime.MinValue, profile.GetLastGradeProgressReset(tree));

        // In this culture 25 December 2026 is written 26-25-12. The dates are stored under it and
        // read under the invariant culture, so text that depends on the culture would not come
        // back right.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (culture.DateTimeFormat.DateSeparator, culture.DateTimeFormat.ShortDatePattern) = ("-", "yy/dd/MM");
        CultureInfo.CurrentCulture = culture;
        Assert.Equal(8, profile.ResetGradeProgress(tree));
        profile.SetRegistrationDate(new DateTime(2026, 12, 25, 18, 30, 0));
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

        Assert.Equal((10, 0, 10), (profile.StarsCount, profile.TotalSpentStarsCount, profile.TotalRewardStarsCount));
        Assert.True(profile.IsGradeUnlocked("Start", UnitVariant.Infantry));
        Assert.False(profile.IsGradeUnlocked("Left", UnitVariant.Infantry));
        var reset = profile.GetLastGradeProgressReset(tree);
        Assert.Equal((host.Engine.Clock.UtcNow, DateTimeKind.Utc), (reset, reset.Kind));
        Assert.Equal(new DateTime(2026, 12, 25), profile.GetRegistrationDate());
    }

    [Fact]
    public void The_shown_progress_is_a_copy_and_a_campaign_reset_keeps_the_tokens()
    {
        using var host = new TestHost();
        var profile = Open();

        profile.CompleteMission("A", 0, out _, out _);
        profile.UpdateLastShownMissionsProgress();
        profile.CompleteMission("A", 1, out _, out _);
        // The second win came after the snapshot was taken, so it must not show here.
        Assert.Equal([true, false, false], profile.LastShownCampaignProgress.MissionsProgress["A"].CompletedLevels);

        profile.ResetCampaignProgress();

        Assert.Empty(profile.LastShownCampaignProgress.MissionsProgress);
        Assert.Equal((new StarsProgress(0, 6), 0), (profile.GetStarsProgress(), profile.StarsCount));
        // The 3 tokens are 1 + 2 from levels 0 and 1; they stay although the stars fall to 0.
        Assert.Equal(("A", 3), (profile.LastPlayedMissionId, profile.GetTotalHeroesTokensCount()));
    }

    [Fact]
    public void Each_operation_saves_what_it_touched_in_order()
    {
        using var host = new TestHost();
        var profile = Open();
        var tree = _configs.TowerTrees.Single();
        profile.OnCurrencyUpdated += () => _happened.Add("!");

        // Takes the saves made while the profile was opened, so the next check starts with an
        // empty list. Opening a second time saves the grades alone.
        Expect("CampaignProgress Currency PersonalInfo GradesProgress", () => { });
        Expect("GradesProgress", () => Open());
        // The stars come first, with the currency event after their two saves, then one Currency
        // save for each of the two rewards, and the campaign last. The replay below pays no
        // rewards but still goes through the star part.
        Expect("Currency PersonalInfo ! Currency Currency CampaignProgress", () => profile.CompleteMission("A", 1, out _, out _));
        Expect("Currency PersonalInfo ! CampaignProgress", () => profile.CompleteMission("A", 0, out _, out _));
        // needSaveItem holds back the save of the grades, not of the stars that were spent.
        Expect("Currency PersonalInfo !", () => profile.TryUnlockGrade(tree.GetGrade("Left")!, tree, needSaveItem: false));
        Expect("Currency PersonalInfo ! Currency PersonalInfo ! GradesProgress GradesProgress", () => profile.ResetGradeProgress(tree));
        Expect("Currency ! CampaignProgress CampaignProgress", profile.ResetCampaignProgress);
        Expect("Tutorial", () => profile.CompleteTutorials(["a", "b"]));
        Expect("Tutorial", () => profile.SetNeedShowBaseTutorials(true));
        Expect("PersonalInfo", () => profile.SetSoundEnabled(false));
        // Setting a value that is already there must write nothing, and saveData: false holds back
        // the save of the collected tokens.
        Expect("", () =>
        {
            profile.CompleteTutorial("a");
            profile.SetNeedShowBaseTutorials(true);
            profile.SetSoundEnabled(false);
            profile.SetRegistrationDate(host.Engine.Clock.LocalNow);
            profile.CollectRewards("A0", out _);
            profile.CollectReward("b", 5, saveData: false, isCheat: true);
        });
        // The unsaved cheat reward is still reported to analytics.
        Assert.Equal(new HeroTokenAnalyticsInfo("b", HeroTokenAnalyticsCategory.Cheat, 5), _tokens[^1]);

        void Expect(string happened, Action operation)
        {
            operation();
            Assert.Equal(happened, string.Join(' ', _happened));
            _happened.Clear();
        }
    }

    private PlayerProfileProvider Open()
    {
        // Each profile gets a signal bus of its own, while both recorders go on collecting across
        // openings.
        var signals = new SignalBus();
        signals.DeclareAnalyticsSignals();
        signals.Subscribe<HeroTokenAnalyticsSignal>(signal => _tokens.Add(signal.SignalData));
        return TestProfile.Open(_configs, signals, item => _happened.Add(item.GetType().Name.Replace("StorageItem", "")));
    }
}

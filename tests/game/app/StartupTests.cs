/*
 * Checks what a player meets first: the privacy policy, then the tutorial match or the meta, and
 * the loading of icons. The whole-game tests use a TestGame, whose platform, data folder and start
 * date can be set beforehand, and click through the popup's view model. The link filter and the
 * prewarm are tested on a bare TestHost with hand-made configs instead.
 */
using Quarn.App.Localizations;
using Quarn.Engine.Assets;
using Quarn.Engine.Rendering;
using Quarn.Engine.UI;
using Tolvek.Vantholm.Analytics.ProductAnalytics;
using Tolvek.Vantholm.App.Assemblers;
using Tolvek.Vantholm.App.Configs;
using Tolvek.Vantholm.App.Logs;
using Tolvek.Vantholm.App.Resources;
using Tolvek.Vantholm.App.SceneLoaders;
using Tolvek.Vantholm.App.UI;
using Tolvek.Vantholm.Configs.Match.Level.Graph;
using Tolvek.Vantholm.Tools.Play;
using EnemySpawn = Tolvek.Vantholm.Configs.Match.Level.Graph.EnemySpawn;

namespace Tolvek.Vantholm.Tests.App;

public sealed class StartupTests
{
    [Fact]
    public void The_first_run_waits_for_the_policy_and_then_opens_the_tutorial_match()
    {
        using var game = new TestGame().Start();

        // Reading the policy is not accepting it: two seconds later the match scene still is not
        // there.
        game.Click<PrivacyPolicyPopupViewModel>(vm => vm.OnPrivacyPolicyOpenButtonClick());
        game.StepSeconds(2);
        Assert.Single(((HeadlessPlatform)game.Engine.Platform).OpenedLinks);
        Assert.Null(game.Engine.Scenes.Find(MatchSceneLoader.SceneKey));

        game.Click<PrivacyPolicyPopupViewModel>(vm => vm.OnPrivacyPolicyAcceptButtonClick());
        game.WaitForScene(MatchSceneLoader.SceneKey);

        var match = game.Get<MatchParametersProvider>();
        Assert.Equal(("Mission 0", true, false), (match.MissionConfig!.Id, match.IsTutorial, match.FromCampaign));
        Assert.Equal(GameState.Match, game.Get<GameStateController>().CurrentGameState);
        Assert.Equal(
            ["01_init_connection true", "02_check_version true", "03_load_configs true", "04_loading_complete true"],
            AnalyticsFile.Of(game).Read("loading_step", "step_name", "is_first"));
    }

    [Fact]
    public void A_later_run_asks_nothing_keeps_the_registration_date_and_opens_the_meta()
    {
        // Both games share this folder, and the first is disposed before the second is made, so
        // the second reads what the first left behind.
        using var folder = new TemporaryFolder();
        DateTime registered;
        using (var first = new TestGame(folder.Path))
        {
            first.SkipLessons();
            first.Start().WaitForScene(MetaSceneLoader.SceneKey);
            registered = first.Profile.GetRegistrationDate();
        }

        // With the clock three days on, a date written anew would differ from the first one.
        using var game = new TestGame(folder.Path, adjust: options => options with { StartDate = options.StartDate.AddDays(3) }).Start();
        game.WaitForScene(MetaSceneLoader.SceneKey);

        // The year shows that the first run did set a date; two unset ones would be equal as well.
        Assert.Equal((2030, registered), (registered.Year, game.Profile.GetRegistrationDate()));
        Assert.False(game.Profile.IsFirstLaunch);
    }

    /// <summary>What the policy must say, since it is what the game keeps and sends.</summary>
    [Theory]
    [InlineData("en", "lang=\"en\"", "Nothing, unless you send a log")]
    [InlineData("ru", "lang=\"ru\"", "Ничего, пока вы не отправите журнал")]
    public void The_button_opens_the_policy_that_comes_with_the_game_in_the_players_language(
        string language, string marked, string sent)
    {
        using var game = new TestGame(adjust: options => options with { Platform = new HeadlessPlatform { SystemLanguage = language } });
        game.Start().Click<PrivacyPolicyPopupViewModel>(vm => vm.OnPrivacyPolicyOpenButtonClick());

        var link = new Uri(Assert.Single(((HeadlessPlatform)game.Engine.Platform).OpenedLinks));
        Assert.True(link.IsFile, $"{link} is no file.");
        var policy = File.ReadAllText(link.LocalPath);
        // The two file names come from the game's own constants, so renaming one without changing
        // both policy texts fails here.
        Assert.All(
            [marked, sent, OfflineProductAnalyticsSdk.FileName, LogSettings.CurrentSessionFile, "--data-dir", "--log-server", "~tmp.zip"],
            text => Assert.Contains(text, policy));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void Where_the_system_cannot_open_the_policy_the_popup_says_where_its_file_lies(string language)
    {
        var platform = new HeadlessPlatform { SystemLanguage = language, OpensLinks = false };
        using var game = new TestGame(adjust: options => options with { Platform = platform }).Start();
        game.StepSeconds(1);
        // The label is in the popup from the start but inactive, so the search has to include
        // inactive objects.
        var path = Assert.Single(game.Engine.Scenes.Objects(includeInactive: true), member => member.Name == "PolicyPath");
        Assert.False(path.IsActive);

        game.Click<PrivacyPolicyPopupViewModel>(vm => vm.OnPrivacyPolicyOpenButtonClick());
        game.Step();

        Assert.True(path.IsActive, "The popup does not say where the policy lies.");
        var file = path.Get<UiText>().Text ?? "";
        Assert.Equal($"privacy-policy.{language}.html", Path.GetFileName(file));
        Assert.Contains($"lang=\"{language}\"", File.ReadAllText(file));
        Assert.Empty(platform.OpenedLinks);
        Assert.NotNull(game.PointOn<PrivacyPolicyPopupViewModel>(vm => vm.OnPrivacyPolicyAcceptButtonClick()));
    }

    [Theory]
    [InlineData("https://example.org/policy", true)]
    [InlineData("http://example.org/policy", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("calc.exe", false)]
    public void A_policy_link_in_the_settings_is_opened_only_if_it_is_https(string link, bool opens)
    {
        using var host = new TestHost();
        var popup = host.Add(new PrivacyPolicyPopupViewModel());
        var profile = TestProfile.Open(TestProfile.SmallConfigs(), new SignalBus());
        var general = new GeneralConfigsProvider(new GeneralConfigs { PrivacyPolicyLink = link });
        // Launch waits for an acceptance that does not come here, so it is left running. It has to
        // be called before the click, since it ties the popup to the link from the settings.
        new PrivacyPolicyChecker(profile, popup, general, new Localization()).Launch(CancellationToken.None).Forget();

        popup.OnPrivacyPolicyOpenButtonClick();

        // A refused link, even the http form of the accepted address, opens nothing and is named
        // in an error.
        Assert.Equal(opens ? [link] : [], ((HeadlessPlatform)host.Engine.Platform).OpenedLinks);
        if (!opens)
            host.ExpectError(link);
    }

    [Fact]
    public void The_prewarm_loads_each_icon_once_and_gets_past_faults_in_the_data()
    {
        // Counts how often the sprite is really built. Tower a and the known unit both ask for it,
        // and one build must serve both.
        var loads = 0;
        using var host = new TestHost(new Catalog().AddAsset("shared", () =>
        {
            loads++;
            return new Sprite(Texture.White);
        }));
        // Two of the three faults lie here: an empty icon path and a key the catalog does not
        // hold. The third is the wave's unit that is missing from the units collection. Each must
        // be logged once, and none may make Prewarm fail.
        var towers = new TowersCollection
        {
            { "a", new TowerConfig { ButtonIcon = "shared" } },
            { "b", new TowerConfig { ButtonIcon = "" } },
            { "c", new TowerConfig { ButtonIcon = "lost" } },
        };
        var units = new UnitsCollection { { "known", new UnitConfig { Icon = "shared" } } };
        var wave = new Wave(new EnemySpawn { Unit = "stranger" }, new EnemySpawn { Unit = "known" });
        var levels = new LevelsCollection { { "level", new LevelConfigGraph(new LevelValues(), wave) } };

        host.Finish(new AssetsPrewarmService(towers, new TowerTreeCollection(), new AddressableResourceProvider(), levels, units).Prewarm());

        Assert.Equal(1, loads);
        Assert.All(["stranger", "empty path", "lost"], fault => Assert.Equal(1, host.ExpectError(fault)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_map_does_not_wait_for_the_icons_which_are_painted_while_it_is_up_and_not_during_a_match(bool staysOnTheMap)
    {
        using var game = TestGame.InMeta();
        var icons = game.Get<ITowersConfigsProvider>().GetItems().Select(tower => tower.ButtonIcon).ToList();
        // Gives one flag per tower icon in a fixed order, so two readings can be compared.
        bool[] Loaded() => [.. icons.Select(game.Engine.Assets.IsLoaded)];
        // The meta is up while an icon is still missing, so it did not wait for them.
        Assert.Contains(false, Loaded());

        if (staysOnTheMap)
        {
            game.StepSeconds(1);
            Assert.DoesNotContain(false, Loaded());
            return;
        }

        game.EnterMission("Mission 1", difficulty: 0);
        // This reading must stay the same for a second of the match. At least one icon still has
        // to be missing in it, otherwise nothing would be left to load and the comparison would
        // prove nothing.
        var atStart = Loaded();
        game.StepSeconds(1);
        Assert.Equal(atStart, Loaded());
        Assert.Contains(false, atStart);
    }
}

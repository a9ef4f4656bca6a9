/*
 * Checks the JSON save files byte for byte: what a played session writes, how damaged files are
 * put aside, what a failed write leaves, and how older layouts are migrated. Start opens the
 * profile and settings over the files on disk, so calling it again stands for restarting the game,
 * and Play makes a fixed run of changes whose result is the Played table. Tests seed files, start,
 * and compare what TextOf reads back. A TestHost given the temporary folder must exist before
 * Start, which takes no path itself.
 */
using System.Text;
using Quarn.App.Data;
using Tolvek.Vantholm.Analytics;
using Tolvek.Vantholm.App.Data;

namespace Tolvek.Vantholm.Tests.Data.Saves;

public sealed class SaveFileTests : IDisposable
{
    private const string Personal = "Tolvek.Vantholm.App.Data.PersonalInfoStorageItem.json";
    private const string Currency = "Tolvek.Vantholm.App.Data.CurrencyStorageItem.json";
    private const string Campaign = "Tolvek.Vantholm.App.Data.CampaignProgressStorageItem.json";
    private const string Grades = "Tolvek.Vantholm.App.Data.GradesProgressStorageItem.json";
    private const string Heroes = "Tolvek.Vantholm.App.Data.HeroesStorageItem.json";
    private const string Settings = "Tolvek.Vantholm.App.Data.AppSettingsStorageItem.json";
    private const string Tutorial = "Tolvek.Vantholm.Tutorial.Data.TutorialStorageItem.json";

    /// <summary>What <see cref="Play"/> leaves on disk.</summary>
    private static readonly Dictionary<string, string> Played = new()
    {
        [Personal] = """{"_version":3,"IsFirstLaunch":false,"WasPrivacyPolicyAccepted":false,"IsSoundEnabled":true,"BattlesCount":0"""
            + ""","TotalRewardStarsCount":3,"TotalSpentStarsCount":3,"RegistrationDate":"05/03/2026"}""",
        [Currency] = """{"_version":5,"StarsCount":0,"HeroesTokens":{"a":7},"RewardsToShowInMeta":{}"""
            + ""","LevelsRewardsCollected":["A0","A1","A2"]}""",
        [Campaign] = """{"_version":5,"LastPlayedMissionId":"A","CampaignProgress":{"MissionsProgress":{"""
            + "\"A\":{\"CompletedLevels\":[true,true,true]},\"B\":{\"CompletedLevels\":[false,false,false]}}}"
            + ""","LastShownCampaignProgress":{"MissionsProgress":{}}}""",
        [Grades] = """{"_version":3,"GradesProgress":{"GradeTreesProgress":{"T":{"UnlockedGrades":["Start","Left"]"""
            + ""","LastReset":"01/01/2030 12:00:00"}}}}""",
        [Heroes] = """{"_version":5,"HeroesLevels":{"Ёж":1},"ActualHeroId":null,"NewHeroes":["Ёж"]}""",
        [Settings] = """{"_version":3,"MusicVolume":0.35,"SoundVolume":1.0,"QualityLevel":0}""",
        [Tutorial] = """{"CompletedTutorials":["b","a"],"IsNeedShowBaseTutorials":false,"Version":3}""",
    };

    /// <summary>
    /// Values that parse as JSON but do not fit the item, such as a null map or a fractional star
    /// count. Every key of Played needs an entry here, or Damages throws when it looks the file up.
    /// </summary>
    private static readonly Dictionary<string, string[]> WrongValues = new()
    {
        [Personal] = ["""{"BattlesCount":"many"}""", """{"IsFirstLaunch":null}"""],
        [Currency] = ["""{"StarsCount":1.5}""", """{"HeroesTokens":null}""", """{"LevelsRewardsCollected":[null]}"""],
        [Campaign] =
        [
            """{"CampaignProgress":null}""",
            """{"CampaignProgress":{"MissionsProgress":{"A":null}}}""",
            """{"LastShownCampaignProgress":{"MissionsProgress":{"A":{"CompletedLevels":null}}}}""",
        ],
        [Grades] =
        [
            """{"GradesProgress":{"GradeTreesProgress":null}}""",
            """{"GradesProgress":{"GradeTreesProgress":{"T":{"UnlockedGrades":null}}}}""",
        ],
        [Heroes] = ["""{"HeroesLevels":[1]}""", """{"NewHeroes":null}"""],
        [Settings] = ["""{"_version":3,"MusicVolume":"loud"}""", """{"_version":3,"MusicVolume":1e99}""", """{"_isMuteMusic":3}"""],
        [Tutorial] = ["""{"CompletedTutorials":null}""", """{"CompletedTutorials":{}}"""],
    };

    private readonly TemporaryFolder _folder = new();
    private readonly GameConfigs _configs = TestProfile.SmallConfigs();

    /// <summary>
    /// Joins each file with its own wrong values and six common ones: empty, null, an array, NUL
    /// characters, the good text with its last nine characters cut off, and a version written as a
    /// string. Personal, with two wrong values, therefore gives eight cases.
    /// </summary>
    public static IEnumerable<object[]> Damages =>
        from file in Played.Keys
        from text in WrongValues[file].Concat(["", "null", "[]", "\0\0\0", Played[file][..^9], """{"_version":"3"}"""])
        select new object[] { file, text };

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Every_file_has_its_exact_text()
    {
        using var host = new TestHost(dataFolder: _folder.Path);

        Play();

        // The whole folder is compared, so a leftover temporary file fails the test as surely as a
        // missing save.
        Assert.Equal(Played.Keys.Order(), Directory.GetFiles(_folder.Path).Select(Path.GetFileName).Order());
        Assert.All(Played, file => Assert.Equal(file.Value, TextOf(file.Key)));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_is_set_aside_and_costs_only_its_own_item(string file, string damaged)
    {
        using var host = new TestHost(dataFolder: _folder.Path);
        foreach (var (name, text) in Played)
            File.WriteAllText(_folder.File(name), name == file ? damaged : text);
        // The plain .damaged name is taken beforehand, which forces the new damage to go to
        // .damaged2 and shows that earlier damage is not overwritten.
        File.WriteAllText(_folder.File($"{file}.damaged"), "earlier damage");

        Start();

        Assert.Equal(1, host.ExpectError(file));
        Assert.All(Played.Where(other => other.Key != file), other => Assert.Equal(other.Value, TextOf(other.Key)));

        Play();

        Assert.True(Start().Profile.IsGradeUnlocked("Left", UnitVariant.Infantry));
        // In the files that begin with a version, fourteen characters cover {"_version":3, and so
        // show a fresh file at the current version. The rest can differ, because Play now runs on
        // top of the progress in the other files.
        Assert.StartsWith(Played[file][..14], TextOf(file));
        Assert.Equal(("earlier damage", damaged), (TextOf($"{file}.damaged"), TextOf($"{file}.damaged2")));
    }

    [Fact]
    public void The_storage_itself_raises_the_error()
    {
        using var host = new TestHost(dataFolder: _folder.Path);
        File.WriteAllText(_folder.File(Heroes), "null");

        // Opened directly, the storage throws to its caller, while the same text met by Start is
        // reported as an error and the start goes on.
        var failure = Assert.Throws<InvalidCastException>(() => new JsonFileDataStorage<HeroesStorageItem>());

        Assert.Equal($"Cant cast file for type T as StorageItem while reading file at {_folder.File(Heroes)}", failure.Message);
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_and_the_next_save_catches_up()
    {
        using var host = new TestHost(dataFolder: _folder.Path);
        var (profile, _) = Start();
        // TextOf throws on a missing file, so this also relies on Start having written the
        // currency file into an empty folder.
        var before = TextOf(Currency);

        // A directory in the place of the temporary file makes the write fail before the real file
        // is touched.
        var obstacle = Directory.CreateDirectory(_folder.File($"{Currency}.tmp"));
        profile.AddStars(2);

        host.ExpectError(Currency);
        Assert.Equal((before, 2), (TextOf(Currency), profile.TotalRewardStarsCount));

        obstacle.Delete();
        profile.AddStars(1);
        // The second save writes the whole item, so the stars of the failed one are included: 2 +
        // 1 = 3 after reopening.
        Assert.Equal(3, Start().Profile.StarsCount);
    }

    /// <summary>
    /// Below version 3 the volumes come from the mute flags alone: _isMuteMusic gives 0.0, and the
    /// MusicVolume of 0.5 under version 2 is ignored in favour of 1.0. At version 3 property names
    /// match in any case, unknown ones are skipped, and the missing MusicVolume becomes 1.0.
    /// </summary>
    [Theory]
    [InlineData("""{"_isMuteMusic":true,"_isMuteSounds":false,"_qualityLevel":2}""", "0.0", "1.0")]
    [InlineData("""{"_version":0,"_isMuteSounds":true,"_isVibration":true}""", "1.0", "0.0")]
    [InlineData("""{"_version":2,"MusicVolume":0.5}""", "1.0", "1.0")]
    [InlineData("""{ "soundvolume": 1e-5, "Unknown": [1], "_VERSION": 3 }""", "1.0", "0.00001")]
    public void Settings_of_any_layout_are_rewritten_by_the_first_change(string stored, string music, string sound)
    {
        using var host = new TestHost(dataFolder: _folder.Path);
        File.WriteAllText(_folder.File(Settings), stored);
        var (_, settings) = Start();

        // Steps of 0.0005 are too small to count, and quality is already 0 even where
        // _qualityLevel was 2, so nothing is written. The steps are dropped, not held back: the
        // volumes in the final text do not show them.
        settings.MusicVolume -= 0.0005f;
        settings.SoundVolume += 0.0005f;
        settings.QualityLevel = 0;
        Assert.Equal(stored, TextOf(Settings));

        settings.QualityLevel = 1;
        Assert.Equal($$"""{"_version":3,"MusicVolume":{{music}},"SoundVolume":{{sound}},"QualityLevel":1}""", TextOf(Settings));
    }

    [Fact]
    public void An_old_campaign_and_currency_are_migrated_together()
    {
        using var host = new TestHost(dataFolder: _folder.Path);
        File.WriteAllText(_folder.File(Grades), Played[Grades]);
        File.WriteAllText(_folder.File(Currency), """{"_version":3,"StarsCount":9}""");
        // A won level also marks those below it as won, and lists are filled up to three:
        // false,true becomes true,true,false.
        File.WriteAllText(_folder.File(Campaign), CampaignText(4, a: "false,true", gone: "true", b: "false,false,true", shown: "false,true"));
        var saved = new List<StorageItem>();

        Start(saved.Add);

        Assert.Equal(
            CampaignText(5, a: "true,true,false", gone: "true,false,false", b: "true,true,true", shown: "true,true,false"),
            TextOf(Campaign));
        // Rewards follow the filled lists: 3 tokens for two levels of A and 7 for three of B,
        // while Gone gets none. The 9 stars stay as they are.
        Assert.Equal(
            """{"_version":5,"StarsCount":9,"HeroesTokens":{"a":3,"b":7},"RewardsToShowInMeta":{"a":3,"b":7}"""
            + ""","LevelsRewardsCollected":["A0","A1","B0","B1","B2"]}""",
            TextOf(Currency));
        Assert.Single(saved.OfType<CurrencyStorageItem>());
        Assert.Equal([("a", 3), ("b", 7)], Start().Profile.GetRewardsToShowInMeta().Select(reward => (reward.RewardId, reward.Count)));

        static string CampaignText(int version, string a, string gone, string b, string shown) =>
            $"{{\"_version\":{version},\"LastPlayedMissionId\":null,"
            + $"\"CampaignProgress\":{Missions(("A", a), ("Gone", gone), ("B", b))},"
            + $"\"LastShownCampaignProgress\":{Missions(("A", shown))}}}";

        static string Missions(params (string Id, string Won)[] missions) => "{\"MissionsProgress\":{"
            + string.Join(',', missions.Select(mission => $"\"{mission.Id}\":{{\"CompletedLevels\":[{mission.Won}]}}")) + "}}";
    }

    [Fact]
    public void An_item_without_a_migration_keeps_its_files_version()
    {
        using var host = new TestHost(dataFolder: _folder.Path);
        File.WriteAllText(_folder.File(Heroes), """{"_version":1,"HeroesLevels":{"h":2}}""");

        Start().Profile.IncreaseHeroLevel("h");

        Assert.Equal("""{"_version":1,"HeroesLevels":{"h":3},"ActualHeroId":null,"NewHeroes":[]}""", TextOf(Heroes));
    }

    private (PlayerProfileProvider Profile, AppSettingsProvider Settings) Start(Action<StorageItem>? onSaved = null)
    {
        var signals = new SignalBus();
        signals.DeclareAnalyticsSignals();
        return (TestProfile.Open(_configs, signals, onSaved), new AppSettingsProvider(SaveFiles.Open<AppSettingsStorageItem>()));
    }

    private void Play()
    {
        var (profile, settings) = Start();
        var tree = _configs.TowerTrees.Single();
        profile.SetRegistrationDate(new DateTime(2026, 3, 5));
        profile.SetFirstLaunch(false);
        profile.CompleteMission("A", 2, out _, out _);
        // The reset comes before the unlock, or Left would be cleared again. Mission A comes
        // before both because it earns the three stars that are spent by the end.
        profile.ResetGradeProgress(tree);
        profile.TryUnlockGrade(tree.GetGrade("Left")!, tree);
        profile.CollectHero("Ёж");
        profile.CompleteTutorials(["b", "a"]);
        settings.MusicVolume = 0.35f;
    }

    // From the bytes, so that a byte-order mark would show.
    private string TextOf(string file) => Encoding.UTF8.GetString(File.ReadAllBytes(_folder.File(file)));
}

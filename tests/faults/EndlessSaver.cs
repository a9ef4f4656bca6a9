using System.Diagnostics;
using Tolvek.Vantholm.Analytics.ProductAnalytics;
using Tolvek.Vantholm.App.Data;
using Tolvek.Vantholm.App.SceneLoaders;
using Tolvek.Vantholm.Tools.Play;

namespace Tolvek.Vantholm.Tests.Faults;

/// <summary>
/// A program that starts the game, and then saves two states of every file in turn until it is killed. It first prints both
/// states, a line for each file, and then <see cref="Saving"/>. If the start logs an error, it ends instead. With each save
/// it also appends an event to the analytics, one that no other run or save has written.
/// </summary>
internal static class EndlessSaver
{
    public const string Saving = "saving";

    // In case the test that should kill it has been killed itself.
    private static readonly TimeSpan GivesUpAfter = TimeSpan.FromMinutes(1);

    // Long enough to take more than one write of the disk's pages.
    private static readonly string Bulk = new('x', 10_000);

    public static IEnumerable<string> FilesIn(string dataFolder) =>
        Directory.GetFiles(dataFolder, "*.json").Select(file => $"{Path.GetFileName(file)} {File.ReadAllText(file)}");

    public static int Run(string dataFolder)
    {
        using var game = HeadlessGame.Open(dataFolder: new DirectoryInfo(dataFolder));
        game.SkipLessons();
        game.Start();
        game.WaitForScene(MetaSceneLoader.SceneKey);

        // One round first, so that nothing of the last run's state is left.
        var (profile, settings) = (game.Get<IPlayerProfileProvider>(), game.Get<IAppSettings>());
        var (analytics, saves) = (game.Get<IProductAnalyticsService>(), 0);
        Save(false);
        foreach (var state in (bool[])[true, false])
        {
            Save(state);
            Console.WriteLine(string.Join('\n', FilesIn(dataFolder)));
        }

        if (game.Errors is not [])
        {
            game.Errors.ForEach(Console.Error.WriteLine);
            return 1;
        }

        Console.WriteLine(Saving);
        var clock = Stopwatch.StartNew();
        for (var state = true; clock.Elapsed < GivesUpAfter; state = !state)
            Save(state);

        return 1;

        void Save(bool state)
        {
            var hero = game.Configs.Heroes.First();
            profile.SetSoundEnabled(state);
            profile.CollectReward(hero.TokensId, (state ? 2 : 1) - profile.GetHeroTokensCount(hero.TokensId), saveData: true, isCheat: true);
            profile.ResetGradeProgress(game.Configs.TowerTrees.First());
            profile.UpdateLastShownMissionsProgress();
            profile.SetNeedShowBaseTutorials(state);
            if (state)
                profile.CollectHero(hero.Id);
            else
                profile.DropNewHeroes();

            settings.MusicVolume = state ? 1 : 0.25f;
            game.Engine.Preferences.Set(nameof(EndlessSaver), $"{state}");
            analytics.ReportEvent(
                nameof(EndlessSaver),
                new Dictionary<string, object?> { ["run"] = Environment.ProcessId, ["save"] = ++saves, ["bulk"] = Bulk },
                force: true);
        }
    }
}

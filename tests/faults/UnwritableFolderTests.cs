/*
 * Plays the game while its data folder refuses writes, and checks that play goes on, with the
 * failures logged. One test blocks the folder itself before the start; the other lets a first
 * start write its files and then blocks the later writes. Both end in the same check of the log.
 */
using Tolvek.Vantholm.Analytics.ProductAnalytics;
using Tolvek.Vantholm.App.SceneLoaders;
using Tolvek.Vantholm.App.UI;
using Tolvek.Vantholm.Match.UI.Gameplay;
using Tolvek.Vantholm.Meta.Popups;
using Tolvek.Vantholm.Tools.Play;

namespace Tolvek.Vantholm.Tests.Faults;

/// <summary>Permissions do not stop an administrator, so these put something in the way of each write.</summary>
public sealed class UnwritableFolderTests
{
    [Fact]
    public void A_new_player_whose_folder_cannot_be_made_gets_to_the_first_match()
    {
        using var folder = new TemporaryFolder();
        // A file stands where the game wants its folder, so the folder cannot be created.
        File.WriteAllText(folder.File("taken"), "");
        using var game = new TestGame(folder.File("taken")).Start();

        game.Click<PrivacyPolicyPopupViewModel>(vm => vm.OnPrivacyPolicyAcceptButtonClick());
        game.WaitForScene(MatchSceneLoader.SceneKey);

        Assert.True(game.Profile.WasPrivacyPolicyAccepted);
        ExpectComplaints(game);
    }

    [Fact]
    public void A_win_that_cannot_be_saved_counts_for_this_run_and_harms_no_file()
    {
        using var folder = new TemporaryFolder();
        using var game = new TestGame(folder.Path);
        game.SkipLessons();
        game.Start().WaitForScene(MetaSceneLoader.SceneKey);
        // Taken before the obstacles are laid, as the contents that must survive the match.
        var saves = Directory.GetFiles(folder.Path, "*.json").ToDictionary(file => file, File.ReadAllText);
        // A directory cannot be created at a path that a file still holds.
        File.Delete(folder.File(OfflineProductAnalyticsSdk.FileName));
        // Saves are written to a .tmp beside the file, so a directory of that name stops them
        // before the real file is touched.
        foreach (var path in saves.Keys.Select(file => $"{file}.tmp").Append(folder.File(OfflineProductAnalyticsSdk.FileName)))
            Directory.CreateDirectory(path);

        game.EnterMission("Mission 1", difficulty: 0);
        Assert.Equal(MatchOutcome.Win, game.PlayMatch(BotKind.Good).Result);
        game.Click<LevelEndViewModel>(vm => vm.CompleteMatchButtonHandler());
        game.Click<RewardPopupViewModel>(vm => vm.ClickHandler());
        game.WaitForScene(MetaSceneLoader.SceneKey);

        // The win lives on in memory: one star, though nothing reached the disk.
        Assert.Equal(("Mission 1", 1), (game.Profile.LastPlayedMissionId, game.Profile.StarsCount));
        Assert.All(saves, save => Assert.Equal(save.Value, File.ReadAllText(save.Key)));
        ExpectComplaints(game);
    }

    private static void ExpectComplaints(TestGame game)
    {
        // Analytics wait in a buffer, which a pause writes out.
        game.Engine.Application.SetPaused(true);
        game.Host.ExpectError("could not be saved");
        // Lost events are reported once, while the number of failed saves above is left open.
        Assert.Equal(1, game.Host.ExpectError("Analytics events are being dropped"));
    }
}

/*
 * Checks how the campaign map moves from the progress last shown to the player to the progress in
 * the profile. `AtRest` marks the wins as shown beforehand and gives the final picture, while
 * `Win` alone leaves them to be animated on entry. The map is read through `MapAsSeen`, one word
 * for each mission, and the tutorial's signals through `ListenToTriggers`. Other tests interrupt
 * the entry with a click, a hero offer, a change of scene or a damaged save.
 */
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.App.SceneLoaders;
using Tolvek.Vantholm.Match.UI.Gameplay;
using Tolvek.Vantholm.Meta.CampaignMap.View;
using Tolvek.Vantholm.Meta.Popups;
using Tolvek.Vantholm.Meta.UI;
using Tolvek.Vantholm.Tools.Play;
using Tolvek.Vantholm.Tutorial.Service;
using static Tolvek.Vantholm.Tests.Meta.MapVisits;
using static Tolvek.Vantholm.Tests.Meta.MenuVisits;

namespace Tolvek.Vantholm.Tests.Meta;

public sealed class CampaignProgressTests : IDisposable
{
    /// <summary>
    /// One word for each of the nine missions, in order, as `MapAsSeen` gives them before any win.
    /// </summary>
    private const string Unplayed = "open locked fog fog fog fog fog fog fog";

    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The numbers are stars for the first missions in order. With 1, 3 and 2, missions 3 and 4 are
    /// both open, mission 5 is locked and the rest lie in fog.
    /// </summary>
    [Theory]
    [InlineData(Unplayed)]
    [InlineData("2 open locked fog fog fog fog fog fog", 2)]
    [InlineData("1 3 2 open open locked fog fog fog", 1, 3, 2)]
    [InlineData("1 1 1 3 open locked locked fog fog", 1, 1, 1, 3)]
    [InlineData("1 1 1 1 1 open locked fog fog", 1, 1, 1, 1, 1)]
    public void The_map_shows_what_the_wins_have_opened(string expected, params int[] stars)
    {
        using var game = AtRest(stars);

        Assert.Equal((expected, stars.Sum()), (game.MapAsSeen(), game.MainScreen.StarsEarned));
    }

    [Fact]
    public void Borders_show_where_the_players_land_ends_and_where_it_can_grow()
    {
        using var game = AtRest(1);

        // Names each enabled line by the last character of its zones' ids: "0|1" is a plain
        // border, "0]1" the edge of zone 0 towards 1, and "0>1" an attack from 0 on 1. This works
        // as long as the last digit tells zones apart.
        var drawn = game.Get<MissionMarkerContainer>().Borders.SelectMany(border => new[]
        {
            (border.BorderLine, $"{border.ZoneId1[^1]}|{border.ZoneId2[^1]}"),
            (border.Domain1Line, $"{border.ZoneId1[^1]}]{border.ZoneId2[^1]}"),
            (border.Domain2Line, $"{border.ZoneId2[^1]}]{border.ZoneId1[^1]}"),
            (border.Attack1Line, $"{border.ZoneId2[^1]}>{border.ZoneId1[^1]}"),
            (border.Attack2Line, $"{border.ZoneId1[^1]}>{border.ZoneId2[^1]}"),
        }).Where(line => line.Item1.Enabled).Select(line => line.Item2);

        // With only mission 0 won, zone 0 has edges towards 1 and 3 but can attack only the open
        // zone 1. Ordinal order puts '>' before ']' before '|'.
        Assert.Equal(["0>1", "0]1", "0]3", "1|2", "1|3", "2|3", "2|4"], drawn.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_win_is_played_out_step_by_step_and_not_again_after_a_restart()
    {
        const string after = "2 open locked fog fog fog fog fog fog";
        // The win is not marked as shown, so entering the map plays it.
        using (var game = Visit(_folder, profile => profile.Win(2)))
        {
            var triggers = ListenToTriggers(game);
            List<string> seen = [];
            // `MapAsSeen` steps the game, so each pass reads a new frame and moves the animation
            // on. The clock limit ends the loop if the animation never completes.
            while (!game.Progress.IsComplete() && game.Engine.Clock.Time < 15)
                seen.Add($"{game.MapAsSeen().Split(' ')[0]} = {game.MainScreen.StarsEarned}");

            // The marker of the mission won, and the counter.
            Assert.Equal(["open = 0", "0 = 0", "1 = 0", "2 = 0", "2 = 1", "2 = 2"], seen.Distinct());
            Assert.Equal(after, game.MapAsSeen());
            Assert.Equal([TutorialTriggerType.QuestZoneOpened, TutorialTriggerType.CampaignStateAnimationEnd], triggers);
        }

        // The same folder now holds the progress as already shown, so the map must start in its
        // final state.
        using var again = Visit(_folder);
        var later = ListenToTriggers(again);
        Assert.Equal((after, 2), (again.MapAsSeen(), again.MainScreen.StarsEarned));
        again.WatchProgress();
        // The zone is announced again after a restart, but the end of an animation is not, as none
        // was played.
        Assert.Equal([TutorialTriggerType.QuestZoneOpened], later);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(4.2)]
    public void A_click_at_any_moment_skips_to_the_end(float seconds)
    {
        using var game = TestGame.InMeta(profile => profile.Win(3));
        game.StepSeconds(seconds);
        // Makes sure that the click below really interrupts something at each of the three
        // moments.
        Assert.False(game.Progress.IsComplete());

        game.Click(Screen.Size / 2);

        Assert.True(game.Progress.IsComplete());
        // Gives any step left over from the skipped animation time to run and spoil the final
        // counts.
        game.StepSeconds(2);
        Assert.Equal(("3 open locked fog fog fog fog fog fog", 3), (game.MapAsSeen(), game.MainScreen.StarsEarned));
        // A skipped animation must also be recorded as shown.
        Assert.Equal(3, game.Profile.LastShownCampaignProgress.MissionsProgress["Mission 0"].CountStars());
        game.OpenMission(1);
    }

    [Fact]
    public void More_new_stars_than_the_marker_has_places_end_with_the_true_counts()
    {
        using var game = TestGame.InMeta(profile => profile.Win(3, 3, 1)).WatchProgress();

        // Three wins bring 3 + 3 + 1 = 7 stars at once, and the counter must end on all of them.
        Assert.Equal(("3 3 1 open open locked fog fog fog", 7), (game.MapAsSeen(), game.MainScreen.StarsEarned));
    }

    [Fact]
    public void A_last_played_mission_that_is_gone_gives_way_to_the_tutorial()
    {
        // Seven wins make "Mission 6" the last one played; disposing the game at once leaves its
        // save free to edit.
        Visit(_folder, profile => profile.Win(1, 1, 1, 1, 1, 1, 1)).Dispose();
        var file = Directory.GetFiles(_folder.Path, "*CampaignProgress*.json").Single();
        // The leading colon limits the change to values, so entries that use "Mission 6" as a key
        // stay as they are.
        File.WriteAllText(file, File.ReadAllText(file).Replace(":\"Mission 6\"", ":\"Gone\""));

        using var game = Visit(_folder).WatchProgress();

        Assert.Equal("Gone", game.Profile.LastPlayedMissionId);
        // The missing id is kept, and the camera rests where the marker of mission 0 is in the
        // left half of the screen.
        Assert.InRange(game.MarkerPoint(0).X, 0, Screen.Width / 2);
    }

    [Fact]
    public void An_offer_of_a_hero_comes_first_over_the_map_as_it_was()
    {
        using var game = TestGame.InMeta(profile =>
        {
            // `Win` would collect the heroes too, and then no offer would appear, so the mission
            // is completed directly.
            profile.CompleteMission("Mission 0", 0, out _, out _);
            profile.AddTokens("sergeant", 10);
        });

        // Ten seconds pass under the popup, and the map must not have begun to show the win.
        game.StepSeconds(10);
        Assert.Equal(Unplayed, game.MapAsSeen());

        game.Click<NewHeroPopupViewModel>(popup => popup.ClickHandler());
        Assert.StartsWith("1 open", game.WatchProgress().MapAsSeen());
    }

    [Fact]
    public void An_offer_that_cannot_be_shown_is_reported_and_passed_over()
    {
        using var game = new TestGame();
        game.SkipLessons();
        game.EditProfile(profile => profile.AddTokens("sergeant", 10));
        // Switching off the popup's parent before the map is entered makes the offer impossible to
        // show.
        game.Start().Find<NewHeroPopupViewModel>().Owner.Parent!.ActiveSelf = false;

        game.WaitForScene(MetaSceneLoader.SceneKey);
        // Completes only if the entry goes on past the failed offer; otherwise the wait runs out.
        game.WatchProgress();

        Assert.Equal(1, game.Host.ExpectError("sergeant"));
    }

    [Fact]
    public void The_entry_stops_with_its_scene()
    {
        using var game = TestGame.InMeta(profile => profile.AddTokens("sergeant", 10));
        var triggers = ListenToTriggers(game);

        // Leaves the map while the entry is still waiting for the offer to be answered. The answer
        // that follows must not set the rest of the entry going.
        game.EnterMission("Mission 0", 0);
        game.Click<NewHeroPopupViewModel>(popup => popup.ClickHandler());
        game.StepSeconds(1);

        Assert.DoesNotContain(TutorialTriggerType.CampaignStart, triggers);
    }

    [Fact]
    public void A_mission_won_from_the_map_opens_the_next_one()
    {
        using var game = AtRest();

        game.OpenMission(0);
        game.Click<MetaMainScreenViewModel>(vm => vm.OnPlayMatchButtonCLicked());
        game.WaitForScene(MatchSceneLoader.SceneKey);
        game.PlayMatch(BotKind.Good);
        game.Click<LevelEndViewModel>(vm => vm.CompleteMatchButtonHandler());
        game.Click<RewardPopupViewModel>(popup => popup.ClickHandler());
        game.WaitForScene(MetaSceneLoader.SceneKey);

        // The map first appears as it was before the match, and only then plays the win.
        Assert.Equal(Unplayed, game.MapAsSeen());
        Assert.Equal("1 open locked fog fog fog fog fog fog", game.WatchProgress().MapAsSeen());
        game.OpenMission(1);
    }

    /// <summary>
    /// Returns a list that keeps growing as signals arrive. Signals sent before the call are not in
    /// it.
    /// </summary>
    private static List<TutorialTriggerType> ListenToTriggers(TestGame game)
    {
        List<TutorialTriggerType> triggers = [];
        game.Engine.Scenes.AppContainer!.Signals.Subscribe<TutorialTriggerType>(triggers.Add);
        return triggers;
    }
}

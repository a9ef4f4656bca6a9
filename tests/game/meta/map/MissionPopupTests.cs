/*
 * Checks the briefing that opens from a mission's marker: which difficulty it offers, what it
 * passes to the match, when it refuses to open and how it is laid out. Tests start from a map at
 * rest, open missions with `OpenMission` and compare the view model with what is on the screen.
 * `Chosen` reads the lit button and `Covers` tests a marker's picture for opacity at a point.
 * Clicks that must not open anything are followed through the analytics file.
 */
using Quarn.Engine.Rendering;
using Quarn.Engine.UI;
using Tolvek.Vantholm.App.SceneLoaders;
using Tolvek.Vantholm.Content.UI;
using Tolvek.Vantholm.Meta.Cameras;
using Tolvek.Vantholm.Meta.CampaignMap;
using Tolvek.Vantholm.Meta.Popups;
using Tolvek.Vantholm.Meta.UI;
using Tolvek.Vantholm.Tools.Play;
using static Tolvek.Vantholm.Tests.Meta.MapVisits;

namespace Tolvek.Vantholm.Tests.Meta;

public sealed class MissionPopupTests
{
    /// <summary>
    /// Public because the camera tests count the same event.
    /// </summary>
    public const string MarkerClick = "click_mission_marker";

    /// <summary>
    /// The index of a name is the difficulty it stands for, and `Chosen` relies on this order.
    /// </summary>
    private static readonly string[] Difficulties = ["DifficultyEasy", "DifficultyNormal", "DifficultyHard"];

    /// <summary>
    /// The names reported to analytics differ from those of the buttons and levels: difficulty 0 is
    /// "Normal" there.
    /// </summary>
    [Theory]
    [InlineData(0, "mission1_easy", "Normal")]
    [InlineData(1, "mission1_medium", "Medium")]
    [InlineData(2, "mission1_hard", "Hard")]
    public void The_chosen_difficulty_is_described_and_played(int difficulty, string levelId, string reported)
    {
        // Mission 1 was won at difficulty 0, so the briefing opens with 1 offered. The middle case
        // therefore clicks a button that is already chosen, and the click is still reported.
        using var game = AtRest(1, 1);
        var level = game.Configs.Levels.GetItem(levelId)!;

        game.OpenMission(1);
        game.Click(game.Named(Difficulties[difficulty]));
        game.Step(5);

        // Enemies are counted by kind over all waves, so a unit that comes in several packs has
        // one icon.
        var kinds = level.Waves.SelectMany(wave => wave.GetEnemyPacks).DistinctBy(pack => pack.Unit).Count();
        Assert.Equal(
            (difficulty, level.Waves.Count, kinds),
            (Chosen(game), game.MainScreen.WavesCount, game.MainScreen.EnemyIconViews.Count));
        Assert.Equal([$"Mission 1 {reported}"], AnalyticsFile.Of(game).Read("click_mission_difficulty", "mission_id", "difficulty"));

        game.Click<MetaMainScreenViewModel>(vm => vm.OnPlayMatchButtonCLicked());
        game.WaitForScene(MatchSceneLoader.SceneKey);

        var match = game.Get<MatchParametersProvider>();
        Assert.Equal(
            ("Mission 1", difficulty, false, true),
            (match.MissionConfig!.Id, match.Difficulty, match.IsTutorial, match.FromCampaign));
        // The match must get the very level object from the configuration that the briefing
        // described.
        Assert.Same(level, match.LevelConfig);
    }

    [Fact]
    public void Each_opening_offers_and_shows_the_difficulty_after_the_hardest_one_won()
    {
        // Three stars mean that difficulty 2 was won, and as there is none above it, 2 is offered
        // again. Two stars also give 2, one star gives 1, and mission 3, not yet won, gives 0.
        using var game = AtRest(3, 2, 1);

        // What closing has reset must not stay lit.
        foreach (var (mission, offered) in new[] { (0, 2), (2, 1), (1, 2), (3, 0) })
        {
            game.OpenMission(mission);
            // Compares the model's choice with the button that is lit, as the two could part after
            // a reopening.
            Assert.Equal((offered, offered), (game.MainScreen.SelectedDifficulty, Chosen(game)));
            game.CloseMission();
        }
    }

    [Fact]
    public void Locked_and_hidden_missions_only_report_the_click()
    {
        // One win leaves mission 2 locked and mission 3 in fog, which analytics calls "Hidden".
        using var game = AtRest(1);

        game.ClickMarker(2);
        game.ClickMarker(3);
        // Leaves time for a briefing to open, so that its absence means something.
        game.StepSeconds(2);

        Assert.False(game.MainScreen.IsQuestPopupOpened);
        Assert.Equal(
            ["Mission 2 NotAvailable", "Mission 3 Hidden"],
            AnalyticsFile.Of(game).Read(MarkerClick, "mission_id", "mission_state"));
    }

    [Fact]
    public void A_marker_clicked_while_a_popup_is_open_only_reports_the_click()
    {
        using var game = AtRest(1, 1);
        game.OpenMission(1);
        // The camera's position is part of the comparison, since a click on another marker could
        // move the map without changing the text.
        var shown = (game.MainScreen.SelectedMissionId, game.MainScreen.LevelName, game.Camera.Transform.Position);

        foreach (var mission in (int[])[1, 0, 2])
        {
            // Proves that the marker, not the popup, receives the click. Otherwise the test would
            // pass because the clicks never arrived.
            Assert.Same(game.Mission(mission).QuestView.Owner, game.Engine.Pointer.HitTest(game.MarkerPoint(mission)));
            game.Click(game.MarkerPoint(mission));
        }

        game.StepSeconds(2);
        Assert.True(game.MainScreen.IsQuestPopupOpened);
        Assert.Equal(shown, (game.MainScreen.SelectedMissionId, game.MainScreen.LevelName, game.Camera.Transform.Position));
        // The first record comes from opening the mission, the other three from the clicks in the
        // loop.
        Assert.Equal(
            ["Mission 1 Passed", "Mission 1 Passed", "Mission 0 Passed", "Mission 2 Available"],
            AnalyticsFile.Of(game).Read(MarkerClick, "mission_id", "mission_state"));
    }

    [Fact]
    public void The_mission_across_the_strait_says_that_it_is_not_there_yet()
    {
        // Eight wins open mission 8, so its click is answered with the popup for unavailable
        // levels instead of a briefing.
        using var game = AtRest(1, 1, 1, 1, 1, 1, 1, 1);

        game.ClickMarker(8);
        game.StepSeconds(2);

        Assert.Equal((true, false), (game.Find<UnavailableLevelPopupViewModel>().PopupEnabled, game.MainScreen.IsQuestPopupOpened));
    }

    [Fact]
    public void The_popup_darkens_all_but_its_zone_and_covers_the_other_buttons_until_it_is_closed()
    {
        using var game = AtRest(1);
        var blackout = game.Find<MetaCameraBlackout>();

        game.OpenMission(1);
        // The open briefing darkens the map, sets the stencil of its own zone to 1 and leaves no
        // point of the upgrades button free to click. Closing must undo all three.
        Assert.Equal((true, 1, false), State());

        game.CloseMission();
        Assert.Equal((false, 0, true), State());

        (bool IsDark, float Stencil, bool CanLeave) State() => (
            blackout.IsRunning,
            game.Mission(1).ZoneView.Owner.Get<MeshRenderer>().Material["_Stencil"].Number,
            game.PointOn<MetaMainScreenViewModel>(vm => vm.OnOpenGrades()) is not null);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void Every_briefing_fits_its_panel_beside_its_marker(string language)
    {
        using var folder = new TemporaryFolder();
        using var game = MenuVisits.Visit(
            folder,
            profile => profile.Win(3, 3, 3, 3, 3, 3, 3, 3),
            options => options with { Platform = new HeadlessPlatform { SystemLanguage = language } }).WatchProgress();

        for (var mission = 0; mission < 8; mission++)
        {
            game.OpenMission(mission);

            var (panel, marker) = (game.Named("Panel").Get<UiRect>().OnScreen, game.MarkerPoint(mission));
            // The panel is an upright rectangle, so two opposite corners on the screen place all
            // of it there.
            Assert.True(Screen.Area.Contains(panel.Min) && Screen.Area.Contains(panel.Max), $"Panel {mission}");
            // The marker must be at least 100 pixels inside the screen and clear of the panel by
            // 150 pixels.
            Assert.True(Screen.Area.Grown(-100).Contains(marker) && !panel.Grown(150).Contains(marker), $"Marker {mission}");
            // Covers every text in the scenes, not just the panel, as a longer translation may be
            // cut off anywhere.
            Assert.All(game.Engine.Scenes.AllOf<UiText>(), text => Assert.False(text.IsClipped, text.Text));

            var well = game.Named("Enemies");
            Assert.All(well.AllBelow<UiImage>(), icon => Assert.True(well.Get<UiRect>().OnScreen.Contains(icon.Rect.OnScreen.Min)));
            game.CloseMission();
        }
    }

    [Fact]
    public void The_line_from_each_briefing_ends_on_its_marker()
    {
        const int Tolerance = 4;
        // Seven wins leave mission 7 open but not won, so the loop meets both kinds of marker.
        using var game = AtRest(1, 1, 1, 1, 1, 1, 1);
        var regions = new HashSet<QuestMarkerPosition>();

        // The last one still flies the enemy's flag.
        for (var mission = 0; mission < 8; mission++)
        {
            game.OpenMission(mission);
            var line = game.Named("Line").Get<UiLineRenderer>();
            // The line's points are measured from the minimum corner of its rectangle, so that
            // corner is added before converting to the screen. The first point is the end at the
            // marker.
            var end = line.Rect.LocalToScreen(line.Points[0] + line.Rect.Local.Min);
            // Pictures that are not running are left out, because the line must end on something
            // the player can see.
            var pictures = game.Mission(mission).QuestView.Owner.AllBelow<SpriteRenderer>().Where(picture => picture.IsRunning).ToList();

            // Offsets from -4 to 4 in both directions give 9 × 9 = 81 points, and one opaque hit
            // is enough.
            var pixels = Enumerable.Range(-Tolerance, 2 * Tolerance + 1).ToList();
            var near = from x in pixels from y in pixels select end + new Vector2(x, y);
            Assert.True(
                near.Any(point => pictures.Any(picture => Covers(game, picture, point))),
                $"The line of mission {mission} ends at {end}, the marker stands at {game.MarkerPoint(mission)}");

            regions.Add(game.Mission(mission).QuestMarkerPosition);
            game.CloseMission();
        }

        // Makes sure that the missions tried have covered each region, since the line is drawn
        // towards a different place in each.
        Assert.Equal(Enum.GetValues<QuestMarkerPosition>().Length, regions.Count);
    }

    /// <summary>Whether the picture, turned to the camera, is opaque at that point of the screen.</summary>
    private static bool Covers(TestGame game, SpriteRenderer picture, Vector2 point)
    {
        var (centre, half) = (picture.Transform.Position, picture.Size * picture.Transform.Scale.XY / 2);
        var onScreen = game.PointOf(centre);
        // The picture faces the camera, so its right and up axes run along the screen's own. That
        // is why only X of one and Y of the other are needed to get u and v, which go from -1 to 1
        // across the picture.
        var right = game.PointOf(centre + game.Camera.Transform.Right * half.X) - onScreen;
        var up = game.PointOf(centre + game.Camera.Transform.Up * half.Y) - onScreen;
        var (u, v) = ((point - onScreen).X / right.X, (point - onScreen).Y / up.Y);
        // Also keeps the texture lookup in range: u = 1 would give a column equal to the width.
        if (MathF.Abs(u) >= 1 || MathF.Abs(v) >= 1)
            return false;

        var texture = picture.Sprite.Texture;
        // Texture rows are counted from the top while v grows upwards, hence 1 - v. In a 64 by 64
        // texture, u = 0.5 and v = 0.5 read column 48 and row 16.
        return texture[(int)((u + 1) / 2 * texture.Width), (int)((1 - v) / 2 * texture.Height)].A >= 0.5f;
    }

    /// <summary>
    /// `Single` throws when no button or more than one is lit, so each use also checks that the
    /// choice is unique.
    /// </summary>
    private static int Chosen(TestGame game) =>
        Difficulties.Index().Single(button => game.Named(button.Item).Get<ButtonLook>().IsSelected).Index;
}

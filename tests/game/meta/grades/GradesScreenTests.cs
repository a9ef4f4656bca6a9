/*
 * Drives the grades screen in a running game: buying and resetting grades, switching trees,
 * loading icons, scrolling tabs and laying out a tree. Most tests start with Visit, which brings
 * the game to the menu with an edited profile, and then open the screen. Progress is saved in the
 * test's own folder, so a second Visit to it acts as a restart. Clicks made through the game go by
 * way of the interface, while handlers called on view models bypass it, to check that the logic
 * holds by itself.
 */
using Quarn.App.Configs;
using Quarn.Engine.Rendering;
using Quarn.Engine.UI;
using Tolvek.Vantholm.Analytics.ProductAnalytics.AnalyticInfos;
using Tolvek.Vantholm.Analytics.ProductAnalytics.Signals;
using Tolvek.Vantholm.App.SceneLoaders;
using Tolvek.Vantholm.Configs.Towers.Graph;
using Tolvek.Vantholm.Match.UI.Gameplay;
using Tolvek.Vantholm.Meta.Grades;
using Tolvek.Vantholm.Meta.Grades.View;
using Tolvek.Vantholm.Meta.Popups;
using Tolvek.Vantholm.Tools.Play;
using static Tolvek.Vantholm.Tests.Meta.MenuVisits;

namespace Tolvek.Vantholm.Tests.Meta;

public sealed class GradesScreenTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_bought_grade_is_offered_in_the_next_match_and_is_still_there_after_a_restart()
    {
        // The block disposes of the first game before the second one opens the same folder.
        using (var game = Visit(_folder, profile => profile.AddStars(2)))
        {
            var sent = Record(game);
            var screen = game.OpenGrades();
            game.BuyGrade("marksman");
            // Accepting again for a grade already bought must neither cost stars nor send a second
            // signal.
            screen.GradeDialogue.HandleAcceptClick();

            Assert.Equal((0, true), (screen.StarsCount, screen.GradeDialogue.IsUnlocked));
            Assert.Equal([new BuyUpgradeAnalyticsInfo("marksman", Level: 2, Cost: 2)], sent);

            game.GoBack();
            game.EnterMission("Mission 0", 0);
            var match = new MatchPlayer(game);
            // The tower has to be built and inspected before its next grades are on offer.
            Assert.True(match.Inspect(match.Build("infantry", match.Level.TransformsData.FirstTutorialTowerPoints[0].Position)!));
            Assert.Equal(["marksman"], game.Engine.Scenes.AllOf<TowerGradeViewModel>().Select(grade => grade.GradeId));
        }

        using var again = Visit(_folder);
        // "mg_nest" is unlocked without having been bought.
        Assert.Equal(["mg_nest", "marksman"], Unlocked(again.OpenGrades()));
    }

    [Fact]
    public void A_grade_needs_the_one_before_it_and_its_whole_price()
    {
        // One star, where "marksman" costs two.
        using var game = Visit(_folder, profile => profile.AddStars(1));
        var screen = game.OpenGrades();

        game.ClickGrade("marksman");
        // "sniper" is called directly, and the dialogue must stay on "marksman" since the grade
        // before "sniper" is still missing.
        Node(screen, "sniper").HandleClick();
        screen.GradeDialogue.HandleAcceptClick();

        Assert.Equal(("marksman", 1), (screen.GradeDialogue.GradeID, screen.StarsCount));
        Assert.Equal(["mg_nest"], Unlocked(screen));
        // Null means that the accept button offers nothing to press.
        Assert.Null(game.PointOn<GradeDialogueViewModel>(dialogue => dialogue.HandleAcceptClick()));
    }

    [Fact]
    public void A_reset_returns_the_stars_and_cannot_be_repeated_until_its_cooldown_is_over_even_after_a_restart()
    {
        DateTime resetAt;
        using (var game = Visit(_folder, profile => profile.AddStars(6)))
        {
            var screen = game.OpenGrades();
            game.ClickTab(UnitVariant.Infantry);
            // With nothing bought in this tree there is nothing to reset.
            Assert.False(CanReset(game));

            game.BuyGrade("grenadiers");
            game.BuyGrade("flame_team");
            // Recording starts after the purchases, so the list holds resets only.
            var sent = Record(game);
            game.Click<GradesScreenViewModel>(vm => vm.ResetGradesClick());
            // Closing the popup counts as a declined reset, reported with false and 0 stars. The
            // confirmed one reports the 4 stars it gives back.
            game.Click<ResetGradesPopupViewModel>(popup => popup.ClosePopup());
            game.Click<GradesScreenViewModel>(vm => vm.ResetGradesClick());
            game.Click<ResetGradesPopupViewModel>(popup => popup.ResetGrades());
            resetAt = game.Profile.GetLastGradeProgressReset(game.Configs.TowerTrees.GetItem("infantry")!);

            Assert.Equal(
                [new GradesResetAnalyticsInfo(false, "Infantry", 0), new GradesResetAnalyticsInfo(true, "Infantry", 4)], sent);
            Assert.Equal((6, false), (screen.StarsCount, screen.GradeDialogue.IsVisible));
            Assert.Equal(["mg_nest"], Unlocked(screen));

            // A new purchase gives the tree something to reset, so what still blocks it is the
            // cooldown.
            game.BuyGrade("heavy_mg");
            Assert.False(CanReset(game));

            // Each tree has its own cooldown, so this one can be reset straight away.
            game.ClickTab(UnitVariant.VehicleLight);
            game.BuyGrade("autocannon");
            Assert.True(CanReset(game));
        }

        // Starts the clock 290 seconds after the reset, so that just the end of the cooldown has
        // to be played.
        using var again = Visit(_folder, adjust: options => options with { StartDate = resetAt.AddSeconds(290) });
        var later = again.OpenGrades();
        again.WaitUntil(() => later.GradeResetCooldown == "00:00:00");
        // The text shows zero while a fraction of a second is still to go, so the reset stays
        // barred until the next step of 1.1 seconds has passed.
        Assert.False(CanReset(again));

        again.StepSeconds(1.1f);
        Assert.True(CanReset(again));
    }

    [Fact]
    public void After_a_match_the_first_tree_opens_with_its_icons_even_if_they_have_to_be_loaded_again()
    {
        using var game = Visit(_folder, profile => profile.AddStars(1));
        game.OpenGrades();
        game.GoBack();
        game.EnterMission("Mission 1", 0);
        // Forces the icons to be loaded anew on the next visit, as if the match had dropped them.
        foreach (var tower in game.Configs.Towers)
            game.Get<IResourceProvider>().UnloadResource(tower.ButtonIcon);

        game.Click(game.Engine.Scenes.AllOf<UiButton>().First(button => button.Owner.Name == "PauseButton").Owner);
        game.Click<PausePopupViewModel>(vm => vm.OnLeaveButtonClick());
        game.WaitForScene(MetaSceneLoader.SceneKey);
        var screen = game.OpenGrades();
        game.BuyGrade("heavy_mg");

        Assert.Equal(6, screen.Grades.Count);
        // Compares instances, so a node that kept a sprite from before the unloading would fail.
        Assert.All(screen.Grades, node => Assert.Same(game.Engine.Assets.Load<Sprite>("icon_tower_" + node.ID), node.Icon));
        Assert.All(screen.Tabs, tab => Assert.True(tab is { Icon: not null, IconSelected: not null }));
    }

    [Fact]
    public void A_picture_that_arrives_late_stays_out_of_the_next_grades_dialogue()
    {
        using var game = Visit(_folder);
        var screen = game.OpenGrades();
        game.ClickGrade("mg_nest");
        game.Step(2);
        var picture = screen.GradeDialogue.UpgradeIco;

        // Asks for a second picture and turns back before it can arrive, so the late one must not
        // replace that of "mg_nest".
        Node(screen, "marksman").HandleClick();
        Assert.True(screen.GradeDialogue.IsLoading);
        Node(screen, "mg_nest").HandleClick();
        game.Step(2);

        // Needed because two nulls would also count as the same.
        Assert.NotNull(picture);
        Assert.Same(picture, screen.GradeDialogue.UpgradeIco);
    }

    [Fact]
    public void Each_tree_draws_its_own_lines_and_every_visit_begins_with_the_first()
    {
        using var game = Visit(_folder);
        var screen = game.OpenGrades();
        game.ClickTab(UnitVariant.VehicleHeavy);
        // Opens the dialogue, so that finding it hidden on the next visit means something.
        game.ClickGrade("light_tank");
        Assert.Equal(["light_tank →↘", "battle_tank ↗→", "howitzer →"], Lines());

        game.GoBack();
        game.OpenGrades();

        Assert.Equal(("Infantry", false), (screen.PageTitle, screen.GradeDialogue.IsVisible));
        Assert.Equal(["mg_nest ↗→↘", "marksman →", "grenadiers →"], Lines());

        // Draws each node's visible connections as arrows and leaves out nodes without any, so a
        // tree's lines can be compared as text.
        IEnumerable<string> Lines() =>
            from node in screen.Grades
            let lines = (node.TopConnectionVisible ? "↗" : "") + (node.StraightConnectionVisible ? "→" : "")
                + (node.BottomConnectionVisible ? "↘" : "")
            where lines != ""
            select $"{node.ID} {lines}";
    }

    [Fact]
    public void The_tab_list_scrolls_by_whole_tabs_and_only_when_it_does_not_fit()
    {
        using var game = Visit(_folder);
        var screen = game.OpenGrades();
        var list = screen.TabsScroll;
        // Lets the layout settle, since scrolling depends on the sizes of list and tabs.
        game.Step();
        screen.HandleScrollDownClick();
        screen.HandleScrollUpClick();
        Assert.Equal(Vector2.Zero, list.Offset);

        (list.Rect.HeightSizing, list.Rect.Size) = (Sizing.Fixed, list.Rect.Size with { Y = 400 });
        // The new height of 400 is too small for the tabs, but counts only once the layout has
        // run.
        game.Step();
        screen.HandleScrollDownClick();
        // After one click the second tab's edge meets the edge of the list, so no tab is left cut
        // off there.
        Assert.Equal(list.Rect.OnScreen.Max.Y, screen.Tabs[1].Owner.Get<UiRect>().OnScreen.Max.Y, 0.01);

        screen.HandleScrollUpClick();
        Assert.Equal(list.Rect.OnScreen.Max.Y, screen.Tabs[0].Owner.Get<UiRect>().OnScreen.Max.Y, 0.01);
    }

    // A tree is drawn with y running down, and shown with y running up.
    [Theory]
    [InlineData(100, 100, 250, -150)]
    [InlineData(150, 0, 450, 0)]
    [InlineData(149, 0, 250, 0)]
    [InlineData(-150, -40, -350, 150)]
    [InlineData(100, -20, 250, 0)]
    [InlineData(20, 20, 50, 0)]
    public void A_grade_snaps_to_the_grid_that_the_nearest_ones_give(float x, float y, float gridX, float gridY)
    {
        var tree = new TowerTreeConfigGraph();
        var origin = new Vector2(7, -300);
        tree.AddNode(new TowerGradeNode { Name = "start", Position = origin });
        tree.AddNode(new TowerGradeNode { Name = "placed", Position = origin + new Vector2(x, y) });
        // Sets the drawn column step to 100. A node at 150 is 1.5 steps out and rounds to 2,
        // giving 50 + 2 * 200 = 450, while 149 rounds to 1 and gives 250. On the left, -150 rounds
        // to -2 and gives -350. For rows, 40 upwards makes a full row of 150, but 20 is too little
        // to leave row zero.
        tree.AddNode(new TowerGradeNode { Name = "column", Position = origin + new Vector2(100, 0) });

        var positions = GradesScreen.CalculatePositions(tree, startOffset: new Vector2(50, 0), gradesSpace: new Vector2(200, 150));

        Assert.Equal((new Vector2(50, 0), new Vector2(gridX, gridY)), (positions["start"], positions["placed"]));
    }

    /// <summary>
    /// Throws if the id is missing from the open tree or appears twice.
    /// </summary>
    private static GradeViewModel Node(GradesScreenViewModel screen, string id) => screen.Grades.Single(node => node.ID == id);

    private static IEnumerable<string> Unlocked(GradesScreenViewModel screen) =>
        screen.Grades.Where(node => node.IsUnlocked).Select(node => node.ID);

    /// <summary>
    /// Steps once first, so that the button reflects what has just been bought, reset or selected.
    /// </summary>
    private static bool CanReset(TestGame game)
    {
        game.Step();
        return game.PointOn<GradesScreenViewModel>(vm => vm.ResetGradesClick()) is not null;
    }

    /// <summary>
    /// Keeps both kinds of signal in one list in the order sent, beginning with the moment of this
    /// call.
    /// </summary>
    private static List<object> Record(TestGame game)
    {
        var (signals, sent) = (game.Engine.Scenes.AppContainer!.Signals, new List<object>());
        signals.Subscribe<TrackBuyUpgradeAnalyticsSignal>(signal => sent.Add(signal.SignalData));
        signals.Subscribe<TrackGradesResetAnalyticsSignal>(signal => sent.Add(signal.SignalData));
        return sent;
    }
}

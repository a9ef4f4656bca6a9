/*
 * Plays the placing, turning, upgrading and selling of towers in a running game and checks money,
 * control state, views and the analytics written. Each test gets its game from Start, with two
 * infantry grades unlocked, then acts through the MatchPlayer or calls view models directly, and
 * disposes the game at its end. Money carries over from step to step, so an expected sum depends
 * on the purchases before it.
 */
using Quarn.App.Configs;
using Quarn.App.Services.ResourcePool;
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Match.Building;
using Tolvek.Vantholm.Match.UI.Gameplay;
using Tolvek.Vantholm.Tools.Play;

namespace Tolvek.Vantholm.Tests.Match.Control;

/// <summary>Played with the pointer on the meadow, where the match begins with 240 and the first tower costs 70.</summary>
public sealed class TowerScenarios
{
    private const string Infantry = "infantry";

    /// <summary>
    /// The two spots are far enough apart for a tower on each at the same time, which two of the
    /// tests rely on.
    /// </summary>
    private static readonly Vector3 Here = new(-19, 0, -6);
    private static readonly Vector3 There = new(15, 0, 7);

    [Fact]
    public void A_tower_is_placed_turned_inspected_upgraded_and_sold()
    {
        using var game = Start(out var match);

        var nest = match.Build(Infantry, Here, angle: 30)!;
        Assert.Equal((170, ControlState.Default), (match.Money, match.States.CurrentControlState));
        Assert.Equal(30, match.World[nest.Id].Get<AngleDegrees>().Value, tolerance: 0.5f);

        Assert.True(match.Inspect(nest));
        Assert.Equal(["heavy_mg", "grenadiers"], game.Get<OverviewTowerViewModel>().Grades.Select(grade => grade.GradeId));
        // A first click on a grade only selects it and shows the differences. Going from
        // grenadiers to heavy_mg moves the selection, so the money stays at 170 until heavy_mg is
        // clicked a second time.
        ClickGrade(game, "grenadiers");
        ClickGrade(game, "heavy_mg");
        Assert.Equal((170, true), (match.Money, game.Get<TowerGradesDiffViewModel>().IsVisible));

        ClickGrade(game, "heavy_mg");
        game.StepSeconds(0.5f);
        var pillbox = Assert.Single(match.Towers);
        // The upgrade costs 90, so 170 becomes 80.
        Assert.Equal((80, "heavy_mg"), (match.Money, match.Registry.GetTowerData(pillbox.Id).TowerConfig.Id));
        Assert.Same(pillbox, game.Get<ITowerModel>().CurrentView);

        // Read from the upgraded tower while it still stands, so the refund is that of heavy_mg
        // and not of the nest it replaced.
        var refund = match.Registry.GetTowerData(pillbox.Id).TowerConfig.SellPrice;
        Assert.True(match.Sell(pillbox));
        Assert.Equal((80 + refund, 0), (match.Money, match.Towers.Count));
        Assert.NotNull(match.Build(Infantry, Here));

        var analytics = AnalyticsFile.Of(game);
        // Infantry was built twice by now, yet the first-time events hold one entry each. They
        // report the tower's config id, mg_nest, not the name it is built by.
        Assert.Equal(["mg_nest"], analytics.Read("player_first_click_build_tower_button", "tower_id"));
        Assert.Equal(["mg_nest"], analytics.Read("player_first_construct_tower", "tower_id"));
        Assert.Equal(["heavy_mg"], analytics.Read("player_first_upgrade_tower", "tower_id"));
        Assert.Equal(["heavy_mg 2 90"], analytics.Read("tower_upgrade", "upgrade_name", "upgrade_level", "upgrade_cost"));
        Assert.Equal(["heavy_mg"], analytics.Read("player_sell_tower", "tower_id"));
    }

    [Fact]
    public void Nothing_is_built_on_the_road_on_another_tower_or_without_the_money()
    {
        using var game = Start(out var match);
        var road = match.Level.Path.AllPoints.MinBy(point => point.Position.Length()).Position;
        var nest = match.Build(Infantry, Here)!;

        Assert.Null(match.Build(Infantry, road));
        // Three units from the standing nest is too close for a second tower.
        Assert.Null(match.Build(Infantry, Here + 3 * Vector3.UnitX));
        Assert.Equal((170, ControlState.Default), (match.Money, match.States.CurrentControlState));

        Assert.NotNull(match.Build("heavy", There));
        // The heavy tower took 150 of the 170. The 20 left pay neither for infantry at 70 nor for
        // the upgrade at 90, and both attempts must leave money and towers as they were.
        Assert.False(match.Place(Infantry, Vector3.Zero));
        Assert.Null(match.Upgrade(nest, "heavy_mg"));
        Assert.Equal((20, 2), (match.Money, match.Towers.Count));
    }

    [Fact]
    public void A_preview_moves_as_far_as_the_pointer_and_stops_at_the_border_without_slack()
    {
        using var game = Start(out _);
        var (preview, panel) = (game.Get<IBuildingPreview>(), game.Get<BuildTowerPanelViewModel>());
        game.Click<TowerButtonViewModel>(vm => vm.OnTowerButtonClick());
        game.WaitUntil(() => panel.IsVisible);

        // The preview follows the pointer's movement, not its place: the drag begins at 400 and
        // goes 200 pixels right, which takes the preview from the middle of the screen to 200
        // right of it.
        game.Drag(new Vector2(400, 700), new Vector2(600, 700));
        Assert.Equal(Screen.Width / 2 + 200, PreviewX(), tolerance: 1);

        // The button is pressed once and not released, so the later move back still belongs to the
        // same drag.
        game.Play(queue => queue.MouseDown(new Vector2(400, 700)));
        game.Play(queue => queue.MouseMove(new Vector2(1900, 700)));
        game.Step(3);
        var border = PreviewX();
        Assert.InRange(border, Screen.Width - 60, Screen.Width - 20);
        Assert.False(panel.IsVisible);

        // Going back 100 pixels must move the preview 100 at once. If the distance overshot past
        // the border were kept, the preview would stand still until the pointer had made it up.
        game.Play(queue => queue.MouseMove(new Vector2(1800, 700)));
        Assert.Equal(border - 100, PreviewX(), tolerance: 1);

        float PreviewX() => game.PointOf(preview.Preview!.Position).X;
    }

    [Fact]
    public void A_built_tower_keeps_a_new_angle_only_when_that_is_applied()
    {
        using var game = Start(out var match);
        var nest = match.Build(Infantry, Here, angle: 0)!;
        var other = match.Build(Infantry, There)!;

        match.Inspect(nest);
        game.Click<OverviewTowerRotationViewModel>(vm => vm.OnRotateButtonClickHandler());
        // The click lies straight along +Z from the tower, which is 90 degrees in the tower's
        // angles.
        game.Click(game.PointOf(Here + 12 * Vector3.UnitZ));
        Assert.Equal(90, nest.Angle, tolerance: 0.5f);
        Assert.True(match.World[nest.Id].Has<ShootDisabledTag>());
        // Until the turn is decided, the tower carries ShootDisabledTag and no other tower can be
        // inspected. Cancelling puts the view back to 0; applying stores the angle in the entity
        // and removes the tag.
        Assert.False(match.Inspect(other));

        game.Click<OverviewTowerRotationViewModel>(vm => vm.OnCancelButtonClickHandler());
        Assert.Equal(0, nest.Angle, tolerance: 0.5f);

        Assert.True(match.Turn(nest, 60));
        Assert.Equal(60, match.World[nest.Id].Get<AngleDegrees>().Value, tolerance: 0.5f);
        Assert.False(match.World[nest.Id].Has<ShootDisabledTag>());

        Assert.True(match.Inspect(other));
        match.CloseOverview();
        Assert.Equal(ControlState.Default, match.States.CurrentControlState);
    }

    [Fact]
    public void While_an_upgraded_view_loads_the_overview_ignores_its_buttons()
    {
        using var game = Start(out var match);
        var panel = game.Get<OverviewTowerViewModel>();
        match.Inspect(match.Build(Infantry, Here)!);

        // The level has prewarmed the view; without this it would be there at once.
        game.Get<IPoolService>().ClearPool();
        ClickGrade(game, "heavy_mg");
        ClickGrade(game, "heavy_mg");
        // The purchase has gone through and the old view is gone, but the new one is still
        // loading, so for now there is no tower view.
        Assert.Empty(match.Towers);

        // A sale during the load would change the 80 left after 240 - 70 - 90, and a rotation
        // would set IsRotating; the check after the wait would show either.
        panel.SellButtonHandler();
        panel.SellButtonHandler();
        panel.RotationViewModel.OnRotateButtonClickHandler();
        game.StepSeconds(0.5f);

        Assert.Equal((80, false), (match.Money, panel.RotationViewModel.IsRotating));
        Assert.Same(Assert.Single(match.Towers), game.Get<ITowerModel>().CurrentView);
    }

    [Fact]
    public void An_overview_that_was_closed_before_its_icons_came_gets_them_when_it_is_reopened()
    {
        using var game = Start(out var match);
        var nest = match.Build(Infantry, Here)!;
        // With the icon unloaded, the overview has to load it again and cannot have it at once.
        game.Get<IResourceProvider>().UnloadResource("icon_tower_heavy_mg");

        // The same tower selected twice with no frame between opens the overview and closes it
        // before the icon can arrive, so the icon must still be missing half a second later.
        match.Registry.HandleTowerSelect(nest);
        match.Registry.HandleTowerSelect(nest);
        game.StepSeconds(0.5f);
        var grade = game.Get<OverviewTowerViewModel>().Grades[0];
        Assert.Null(grade.Icon);

        match.Inspect(nest);
        game.WaitUntil(() => grade.Icon is not null);
    }

    [Fact]
    public void The_angle_to_the_path_points_at_the_nearest_stretch_of_road()
    {
        using var game = Start(out var match);
        var checker = game.Get<ITowerStandChecker>();
        var rail = match.Level.Path.GetRail(PathId.First, 1);

        // Along a winding road this meets every direction, the seam at 180 degrees too.
        for (var i = 8; i < rail.PointsCount - 2; i++)
        {
            // The line between the two neighbours gives the road's direction at point i; its
            // perpendicular puts a tower six units to either side.
            var side = (rail.GetPoint(i + 1) - rail.GetPoint(i - 1)).Normalized.PerpendicularXZ() * 6;
            foreach (var tower in new[] { rail.GetPoint(i) + side, rail.GetPoint(i) - side })
                Assert.InRange(Scalar.TurnBetween(tower.LineSignedAngleXZ(rail.GetPoint(i)), checker.CalculateAngleDegreesToPath(tower)), -20, 20);
        }
    }

    /// <summary>
    /// The caller owns the returned game and must dispose it; the player only acts on it.
    /// </summary>
    private static TestGame Start(out MatchPlayer match)
    {
        var game = TestGame.InMatch("Mission 0", profile: profile => profile.UnlockGrades("heavy_mg", "grenadiers"));
        match = new MatchPlayer(game);
        return game;
    }

    /// <summary>
    /// The second lambda picks the grade, as the overview holds one such view model for each grade
    /// on offer.
    /// </summary>
    private static void ClickGrade(Player game, string gradeId) =>
        game.Click<TowerGradeViewModel>(vm => vm.UpgradeButtonHandler(), vm => vm.GradeId == gradeId);
}

/*
 * Builds the bar at the bottom of the match screen where the inspected tower is upgraded, sold or
 * turned. One panel holds two rows, the action tiles and the turning controls, and IsRotating of
 * the rotation view model decides which of them shows. Bindings reach three kinds of view model:
 * the tower's on the outer area, the rotation one through About, and one on each grade tile.
 */
using Tolvek.Vantholm.Match.UI.Gameplay;
using Tolvek.Vantholm.Utils;
using static Quarn.Engine.Bindings.Bind<Tolvek.Vantholm.Match.UI.Gameplay.OverviewTowerViewModel>;
using static Tolvek.Vantholm.Content.UI.Kit;
using Grade = Quarn.Engine.Bindings.Bind<Tolvek.Vantholm.Match.UI.Gameplay.TowerGradeViewModel>;
using Turning = Quarn.Engine.Bindings.Bind<Tolvek.Vantholm.Match.UI.Gameplay.OverviewTowerRotationViewModel>;

namespace Tolvek.Vantholm.Content.UI;

/// <summary>The bar of the inspected tower. While the tower is turned, it holds only the buttons that end that.</summary>
internal static class OverviewLayout
{
    /// <summary>
    /// The grade, turn and sell tiles share this height, so the row stays even.
    /// </summary>
    private const float TileHeight = 144;

    public static SceneObject Build()
    {
        // Sell and turn are fixed children. The view model below gets this same row's transform
        // along with the grade template, so the grade tiles belong beside these two and not in a
        // row of their own.
        var actions = Row(SellTile(), TurnTile()).Named("Actions").Gap(12);
        var viewModel = new OverviewTowerViewModel { Grades = new(actions.Transform, new Template("Grade", GradeTile)) };
        var panel = Panel(
                actions.ShownIf(Turning.Value(vm => !vm.IsRotating)),
                TurningRow().ShownIf(Turning.Value(vm => vm.IsRotating)))
            .Named("OverviewPanel").Padded(Space.Small).At(Pin.Bottom, HudLayout.DockOffset, HudLayout.Margin).With(new Obstacle())
            .About(Value(vm => vm.RotationViewModel)).RevealedIf(Value(vm => vm.IsVisible), Entrance.FromBottom);

        // The view model sits above the panel, so the bindings of the panel and of the tiles in it
        // find it further up.
        return Area(panel).Named("Overview").With(viewModel).Tagged(SelectableTag.TowerControlCard);
    }

    private static SceneObject GradeTile()
    {
        // Both conditions count: a grade that is selected but blocked keeps the Quiet tone, though
        // it is still marked as selected.
        var isConfirming = Grade.Value(vm => vm.IsSelected && !vm.IsUpgradeBlocked);
        var price = Row(
            Icon(Icons.Coin, 34),
            Label(Grade.Value(vm => vm.Price), TextSize.Small)
                .Tinted(Grade.Value(vm => vm.IsUpgradeBlocked ? Palette.Red : Theme.Text))).Gap(4);
        // The lock goes before the tick, so a grade that is both blocked and selected shows Lock.
        // With neither flag set it shows Upgrade.
        var sign = Icon(Grade.Value(vm => vm.IsUpgradeBlocked ? Icons.Lock : vm.IsSelected ? Icons.Tick : Icons.Upgrade), 40);

        return Tile(
                Row(Framed(Icon(Grade.Value(vm => vm.Icon), 78)), Column(sign, price).Gap(2)).Gap(Space.Tiny),
                Label(Localized(Grade.Value(vm => vm.Name)), TextSize.Small).FillWidth())
            .Named("Grade").Inset(12, gap: 6).WidthWithin(200, 248).Tall(TileHeight).With(new TowerGradeViewModel())
            .SelectedIf(Grade.Value(vm => vm.IsSelected)).Toned(isConfirming.Select(confirms => confirms ? Tone.Confirm : Tone.Quiet))
            .OnClick(Grade.Call(vm => vm.UpgradeButtonHandler())).Clicking().Tagged(SelectableTag.TowerControlCard);
    }

    private static SceneObject TurnTile() => Tile(Icon(Icons.Rotate, 76), Label("hud_turn", TextSize.Small).FillWidth())
        .Named("TurnTower").Inset(Space.Tiny).Sized(148, TileHeight).Set<ButtonLook>(look => look.Tone = Tone.Plain)
        .OnClick(Turning.Call(vm => vm.OnRotateButtonClickHandler())).Clicking();

    /// <summary>
    /// IsSellButtonSelected changes icon, text, tone and selection together, which turns the tile
    /// into its own confirmation. Each press calls the same SellButtonHandler, so it is the view
    /// model that tells the first press from the confirming one.
    /// </summary>
    private static SceneObject SellTile() => Tile(
            Icon(Value(vm => vm.IsSellButtonSelected ? Icons.Tick : Icons.Sell), 52),
            Label(Value(vm => $"+{vm.SellPrice}"), TextSize.Small).Tinted(Palette.Signal),
            Label(Localized(Value(vm => vm.IsSellButtonSelected ? "hud_sell_confirm" : "hud_sell")), TextSize.Small).FillWidth())
        .Named("SellTower").Inset(Space.Tiny, gap: 0).Sized(148, TileHeight).SelectedIf(Value(vm => vm.IsSellButtonSelected))
        .Toned(Value(vm => vm.IsSellButtonSelected ? Tone.Danger : Tone.Plain))
        .OnClick(Call(vm => vm.SellButtonHandler())).Clicking();

    /// <summary>
    /// Apply works only while CanBePlaced is true. Cancel has no such condition, so the player can
    /// leave the turning in a position where the tower can't stand.
    /// </summary>
    private static SceneObject TurningRow() => Row(
            RoundButton(Icons.Close, Tone.Danger, 80).Named("TurnCancel")
                .OnClick(Turning.Call(vm => vm.OnCancelButtonClickHandler())).Clicking(),
            Label("hud_prompt_turn", TextSize.Small),
            RoundButton(Icons.Tick, Tone.Confirm, 80).Named("TurnApply").OnClick(Turning.Call(vm => vm.OnApplyButtonClickHandler()))
                .Clicking()
                .UsableIf(Turning.Value(vm => vm.CanBePlaced)))
        .Named("Turning").Gap(Space.Medium);

    /// <summary>
    /// Adds the click sound beside the button's own handler. The call goes to the tower's view
    /// model even when the button's own handler is on the rotation or the grade one, so these
    /// buttons must stay below the overview area.
    /// </summary>
    private static SceneObject Clicking(this SceneObject button) => button.OnClick(Call(vm => vm.PlayUISound()));
}

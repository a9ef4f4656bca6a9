/*
 * Builds the corner of the match screen from which towers are picked: a toggle button and, beside
 * it, a drawer with one card for each entry in the view model's list. A single Drawer holds the
 * open state. The view model's triggers and the toggle's click both write it, and the toggle's
 * tone reads it back.
 */
using Quarn.Engine.Bindings;
using Tolvek.Vantholm.Utils;
using static Quarn.Engine.Bindings.Bind<Tolvek.Vantholm.Match.UI.Gameplay.GameplayScreenViewModel>;
using static Tolvek.Vantholm.Content.UI.Kit;
using TowerCard = Quarn.Engine.Bindings.Bind<Tolvek.Vantholm.Match.UI.Gameplay.TowerButtonViewModel>;

namespace Tolvek.Vantholm.Content.UI;

/// <summary>The tower cards, and the button that brings them back after one was picked.</summary>
internal static class TowerMenuLayout
{
    private const float ToggleSize = 96;

    public static SceneObject Build()
    {
        // Kept in a variable because the row, the binding for instant transitions and the toggle
        // all need the same drawer.
        var drawer = new Drawer();
        // The offset is the toggle's width plus a small gap, so the cards start just beside the
        // button.
        var cards = Row().Named("TowerCards").Gap(12).At(Pin.BottomLeft, ToggleSize + Space.Small).With(drawer, new Obstacle())
            .Listing(Value(vm => vm.TowerButtonViewModels), Card)
            .Bound(Value(vm => vm.TowerMenuInstantTransitions), isInstant => drawer.IsInstant = isInstant)
            .OnTrigger<Drawer>(Value(vm => vm.OpenTowersMenu), menu => menu.IsOpen = true)
            .OnTrigger<Drawer>(Value(vm => vm.HideTowersMenu), menu => menu.IsOpen = false);

        var isOpen = Bind<Drawer>.Value(menu => menu.IsOpen);
        // The toggle is a sibling of the cards and not a child, so the drawer has to be offered to
        // it for its Drawer bindings to work.
        var toggle = IconButton(Icons.Hammer, size: ToggleSize).Named("TowerMenuButton").With(Offering(drawer))
            .Toned(isOpen.Select(open => open ? Tone.Plain : Tone.Main))
            .OnClick(Bind<Drawer>.Call(menu => menu.IsOpen = !menu.IsOpen)).Audible();

        // The whole row is an obstacle as well as the cards in it, so wave buttons keep clear of
        // the toggle too.
        return Row(toggle, cards).Named("TowerMenu").Docked(Pin.BottomLeft, HudLayout.Margin).With(new Obstacle());
    }

    private static SceneObject Card()
    {
        var price = Amount(Icons.Coin, TowerCard.Value(vm => vm.Price), TextSize.Small);
        var card = Tile(Framed(Icon(TowerCard.Value(vm => vm.Icon), 108)).Sized(114, 96), price).Inset(0).Sized(136, 164);
        return card.With(new EventHandlerBindingHelper()).Tagged(SelectableTag.TowerBuildCard)
            .Bound(TowerCard.Value(vm => vm.TreeID), tree => card.Name = "TowerCard_" + tree)
            .UsableIf(TowerCard.Value(vm => vm.CanBeUsed && vm.Clickable))
            .OnClick(TowerCard.Call(vm => vm.OnTowerButtonClick()));
    }
}

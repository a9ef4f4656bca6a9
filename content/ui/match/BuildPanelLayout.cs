/*
 * Builds the buttons for placing a tower, and the prompts that go with placing and turning it.
 * BuildTowerPanelViewModel supplies the tower's position, the flags for the sides to show on and
 * the current mode. Offset turns the position and the flags into a place for each button, which
 * Placed applies. The middle slot holds two buttons, of which IsRotating shows one.
 */
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Match.UI.Gameplay;
using Tolvek.Vantholm.Utils;
using static Quarn.Engine.Bindings.Bind<Tolvek.Vantholm.Match.UI.Gameplay.BuildTowerPanelViewModel>;
using static Tolvek.Vantholm.Content.UI.Kit;

namespace Tolvek.Vantholm.Content.UI;

/// <summary>Three buttons on an arc round the tower that is being placed.</summary>
internal static class BuildPanelLayout
{
    private const float ButtonSize = 80;
    private const float Radius = 128;
    private const float DegreesApart = 46;
    private const float EdgeDistance = Radius + ButtonSize / 2 + Space.Tiny;

    public static SceneObject Build()
    {
        var viewModel = new BuildTowerPanelViewModel { PositionThreshold = EdgeDistance };
        var buttons = Area(
                OnArc(-1, "BuildCancel", Icons.Close, Tone.Danger).OnClick(Call(vm => vm.OnCancelBuildTowerButtonClick())),
                OnArc(0, "BuildRotate", Icons.Rotate, Tone.Plain).OnClick(Call(vm => vm.OnRotateTowerButtonClick()))
                    .ShownIf(Value(vm => !vm.IsRotating)),
                OnArc(0, "BuildPlace", Icons.Move, Tone.Plain).OnClick(Call(vm => vm.OnPlaceTowerButtonClick()))
                    .ShownIf(Value(vm => vm.IsRotating)),
                OnArc(1, "BuildApply", Icons.Tick, Tone.Confirm).OnClick(Call(vm => vm.OnApplyBuildTowerButtonClick()))
                    .UsableIf(Value(vm => vm.CanBePlaced)))
            .Named("BuildButtons").Tagged(SelectableTag.TowerControlCard).Audible().RevealedIf(Value(vm => vm.IsVisible), Entrance.Pop);

        // The prompts stand beside BuildPanel and not under it, so the view model is offered on
        // their common parent as well.
        return Area(
                HudLayout.Prompt(Icons.Move, "hud_prompt_place", Value(vm => vm.IsPlacing)),
                HudLayout.Prompt(Icons.Rotate, "hud_prompt_turn", Value(vm => vm.IsRotating)),
                Area(buttons).Named("BuildPanel").Sized(0).At(Pin.BottomLeft).With(viewModel))
            .Named("Building").With(Offering(viewModel));
    }

    private static SceneObject OnArc(int slot, string name, Sprite icon, Tone tone) => RoundButton(icon, tone, ButtonSize).Named(name)
        .At(Pin.Center).Placed(Value(vm => Offset(slot, vm.Position.XY(), vm.ShowTop, vm.ShowLeft, vm.ShowRight)));

    private static Vector2 XY(this Vector3 point) => new(point.X, point.Y);

    // The arc faces away from the near edge, or out of the corner. Cancel is always the button to the left or below.
    private static Vector2 Offset(int slot, Vector2 tower, bool isOnTop, bool isOnLeft, bool isOnRight)
    {
        var x = isOnLeft ? -1 : isOnRight ? 1 : 0;
        var y = isOnTop || tower.Y < EdgeDistance ? 1 : tower.Y > Screen.Height - EdgeDistance ? -1 : 0;
        // With the arc above the tower (x 0, y 1) the turn is clockwise, so cancel, in slot -1,
        // turns by +46 degrees to about (-92, 89), left of the tower, and apply, in slot 1, lands
        // at about (92, 89).
        var isClockwise = y == 0 ? x < 0 : y > 0;
        var offset = new Vector2(x, y).Normalized.Rotated(slot * (isClockwise ? -DegreesApart : DegreesApart)) * Radius;

        var margin = new Vector2(ButtonSize / 2 + Space.Tiny);
        // The clamp works in screen coordinates to keep the whole button on the screen, and taking
        // the tower off again makes the result relative to it.
        return Vector2.Clamp(tower + offset, margin, Screen.Size - margin) - tower;
    }
}

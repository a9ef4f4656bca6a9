using Quarn.Engine.Bindings;
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Match.UI.Gameplay;
using Tolvek.Vantholm.Utils;
using static Quarn.Engine.Bindings.Bind<Tolvek.Vantholm.Match.UI.Gameplay.GameplayScreenViewModel>;
using static Tolvek.Vantholm.Content.UI.Kit;

namespace Tolvek.Vantholm.Content.UI;

/// <summary>The readouts and buttons along the top, and the frame of everything that goes when the match ends.</summary>
internal static class HudLayout
{
    public const float Margin = Space.Small;

    /// <summary>How far right of the middle the room between the tower cards and the hero has its centre.</summary>
    public const float DockOffset = 130;

    private const float TimeButtonSize = 80;

    public static SceneObject Build(params IEnumerable<SceneObject> parts) =>
        Area(Area([Readouts(), TimeControls(), .. parts]).Named("Controls").RevealedIf(Value(vm => vm.MatchActive)))
            .Named("Hud").With(new GameplayScreenViewModel()).Tagged(SelectableTag.None);

    /// <summary>Says what the next press on the ground will do. The pointer passes through it.</summary>
    public static SceneObject Prompt(Sprite icon, Wording words, BoundValue<bool> isShown) =>
        Pill(Icon(icon, 44), Label(words, TextSize.Small)).Named("Prompt").Solid(false)
            .At(Pin.Bottom, DockOffset, Space.Large).With(new Obstacle()).RevealedIf(isShown, Entrance.FromBottom);

    private static SceneObject Readouts() =>
        Row(Counter(Icons.Coin, Value(vm => vm.MoneyCount)).Named("Money").WidthWithin(192), WavesLayout.Counters())
            .Named("Readouts").Gap(12).Docked(Pin.TopLeft, Margin).With(new Obstacle());

    // Each control keeps its own place, so that the others stay where they are while a lesson hides one.
    private static SceneObject TimeControls() => Row(
            Place(Counter(Icons.Clock, Value(vm => vm.MatchDuration)).Named("Timer").Wide(212), Value(vm => vm.ShowTimer), 212),
            Place(SpeedButton(), Value(vm => vm.ShowSpeedTimer), TimeButtonSize),
            Place(IconButton(Icons.Pause, size: TimeButtonSize).Named("PauseButton").OnClick(Call(vm => vm.OnPauseButtonClick()))
                .Tagged(SelectableTag.Pause), Value(vm => vm.ShowPauseButton), TimeButtonSize))
        .Named("TimeControls").Gap(12).Aligned(Pin.Top).Docked(Pin.TopRight, Margin).With(new Obstacle());

    private static SceneObject Place(SceneObject control, BoundValue<bool> isShown, float width) =>
        Area(control.At(Pin.Top).ShownIf(isShown)).Sized(width, TimeButtonSize);

    private static SceneObject SpeedButton() => IconButton(Icons.FastForward, size: TimeButtonSize).Named("SpeedButton")
        .With(new TimeScaleButtonViewModel()).Set<ButtonLook>(look => look.SelectedTone = Tone.Main)
        .SelectedIf(Bind<TimeScaleButtonViewModel>.Value(vm => vm.IsTimeScaled))
        .OnClick(Bind<TimeScaleButtonViewModel>.Call(vm => vm.ChangeTimeScaledValue())).Audible();
}

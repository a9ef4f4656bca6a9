/*
 * Builds the wave counters and the round buttons on the field that start a wave. Counters and
 * CallButtons bind to one WavesViewModel, which CallButtons creates and the caller must attach.
 * CallButton is the template for a single button: it builds the beacon, the arrows and the button
 * itself, and hands the arrows and the button to a WaveStartButtonView.
 */
using Quarn.Engine.Animation;
using Quarn.Engine.UI;
using Tolvek.Vantholm.Match.UI.Gameplay;
using Tolvek.Vantholm.Utils;
using static Quarn.Engine.Bindings.Bind<Tolvek.Vantholm.Match.UI.Gameplay.WavesViewModel>;
using static Tolvek.Vantholm.Content.UI.Kit;

namespace Tolvek.Vantholm.Content.UI;

internal static class WavesLayout
{
    private const int Directions = 8;
    private const float ButtonSize = 96;
    private const float ArrowDistance = 72;
    /// <summary>
    /// Room from the button's middle to beyond an arrow's centre. Sidestep and the button's view
    /// both get this value, so they reckon with the same distance.
    /// </summary>
    private const float Reach = ArrowDistance + Space.Medium;

    /// <summary>
    /// Writes only the alpha and keeps the rest of the colour as it finds it, so the beacon can
    /// have any tint.
    /// </summary>
    private static readonly Channel Opacity =
        Channel.Of<Graphic>(box => box.Color.A, (box, alpha) => box.Color = box.Color.WithAlpha(alpha));
    /// <summary>
    /// At time 0 the ring has its own size and full alpha, at 0.5 it has 1.35 times the size and
    /// alpha 0.75, and at 1 it has 1.7 times the size and alpha 0. It has faded out by then, so the
    /// jump back to the start isn't seen.
    /// </summary>
    private static readonly Clip Beacon = Clip.Loop(1.2f)
        .Follow("", Channel.Scale, time => 1 + 0.7f * time).Follow("", Opacity, time => 1 - time * time);

    /// <summary>
    /// The enemy count and the countdown have opposite conditions on IsWaveActive, so they take
    /// turns in the row.
    /// </summary>
    public static SceneObject Counters() => Row(
            Counter(Icons.Flag, Value(vm => $"{vm.CurrentWave}/{vm.TotalWaves}")).Named("WaveCounter"),
            Counter(Icons.Skull, Value(vm => vm.CurrentEnemiesForKill)).Named("EnemyCounter").ShownIf(Value(vm => vm.IsWaveActive)),
            Pill(Caption("hud_next_wave"), Label(Value(vm => vm.TimeTillNextWave)).Tinted(Palette.Signal).Wide(48))
                .Named("WaveCountdown").Padded(Space.Medium, 0).ShownIf(Value(vm => !vm.IsWaveActive)))
        .Named("WavePanels").Gap(12).RevealedIf(Value(vm => vm.ShowTopPanels), Entrance.FromTop);

    /// <summary>The place of the buttons. Their view model must go on an object above both this and the counters.</summary>
    public static SceneObject CallButtons(out WavesViewModel viewModel)
    {
        var parent = Area().Named("WaveButtons").ShownIf(Value(vm => vm.ShowForceStartButtons));
        viewModel = new WavesViewModel { WaveButtonParent = parent.Transform };
        return parent;
    }

    public static SceneObject CallButton()
    {
        // Nine arrows for eight directions: index 1 stands at 45 degrees, and index 8 at 360, in
        // the same place as index 0. The array that the view receives is therefore one longer than
        // Directions.
        var arrows = Enumerable.Range(0, Directions + 1).Select(index => Arrow(360f * index / Directions)).ToArray();
        var beacon = Box(Palette.OffWhite, ButtonSize).Named("Beacon").Set<UiBox>(ring => ring.Stroke = 6).With(new Animator(Beacon));
        var button = RoundButton(Icons.Skull, Tone.Danger, ButtonSize).Named("CallWave").Tagged(SelectableTag.Waves)
            .Holding(Icon(Icons.FastForward, 44).Tinted(Palette.Signal).At(Pin.Bottom, y: -Space.Small));

        // Some roads enter the view under a panel.
        var body = Area([beacon, .. arrows, button]).With(new Sidestep(new Vector2(ButtonSize / 2 + Space.Tiny, Reach)));
        // Pinned by its centre to the parent's bottom left corner, so a position counted from that
        // corner is where the button's middle goes. Sidestep moves only the body inside, so it
        // doesn't overwrite the position of this outer area.
        return Area(body).Sized(ButtonSize).At(Pin.BottomLeft).Pivoted(Pin.Center)
            .With(new WaveStartButtonView(button.Get<UiButton>(), arrows) { ButtonOffset = Reach })
            .Entering(Entrance.Fade).Hidden();
    }

    private static SceneObject Arrow(float degreesClockwise)
    {
        // Starts straight up and turns clockwise: 0 degrees gives (0, 72), 90 gives (72, 0). The
        // icon points right when it isn't turned, so it needs a turn of 90 for the first and 0 for
        // the second to point outwards.
        var offset = new Vector2(0, ArrowDistance).Rotated(-degreesClockwise);
        return Icon(Icons.Play, 44).Named("Arrow").Tinted(Palette.Red).At(Pin.Center, offset.X, offset.Y)
            .Turned(90 - degreesClockwise).Hidden();
    }
}

/*
 * Builds the end screen once, hidden, and lets LevelEndViewModel turn it into a win, a retreat or
 * a loss through bindings. IsWin is asked first, then IsLeave, and a loss is what remains.
 * ByOutcome picks the text keys in that order, and the emblem, colours and buttons follow the same
 * flags. A retreat shows no buttons.
 */
using Quarn.Engine.Animation;
using Quarn.Engine.UI;
using Tolvek.Vantholm.App.Sounds;
using Tolvek.Vantholm.Match.UI.Gameplay;
using Tolvek.Vantholm.Utils;
using static Quarn.Engine.Bindings.Bind<Tolvek.Vantholm.Match.UI.Gameplay.LevelEndViewModel>;
using static Tolvek.Vantholm.Content.UI.Kit;

namespace Tolvek.Vantholm.Content.UI;

/// <summary>One screen for a win, a loss and a retreat: an emblem over a ribbon, a line of text and the two ways on.</summary>
internal static class LevelEndLayout
{
    private const float StarSeconds = 0.35f;

    public static SceneObject Build()
    {
        var isWin = Value(vm => vm.IsWin);
        var rays = Sunburst(1100, Palette.Signal.WithAlpha(0.5f)).At(Pin.Center, y: 170).ShownIf(isWin);

        var panel = Panel(Paragraph(ByOutcome("text")), Buttons().ShownIf(Value(vm => !vm.IsLeave)))
            .Padded(new Margins(Space.Large, Space.Large, Space.Large, 104)).Gap(Space.Large).Wide(760).Holding(Ribbon());

        var emblem = Row(Row(Star(0), Star(1), Star(2)).Named("Stars").Gap(0).Aligned(Pin.Bottom).ShownIf(isWin),
            Icon(Value(vm => vm.IsLeave ? Icons.WhiteFlag : Icons.BrokenShield), 200).ShownIf(Value(vm => !vm.IsWin)));

        // A lost field turns grey by itself, and under the full scrim its ruin could not be made out.
        return Scrim(rays, Column(emblem, panel).Gap(72).Entering(Entrance.Pop)).Named("LevelEnd").Entering(Entrance.Fade)
            .Tinted(Value(vm => vm.IsWin ? Theme.Scrim : Theme.Scrim.WithAlpha(0.3f)))
            .With(new LevelEndViewModel()).Tagged(SelectableTag.Blocked).Audible().Hidden();
    }

    private static Wording ByOutcome(string part) =>
        Localized(Value(vm => (vm.IsWin ? "end_win_" : vm.IsLeave ? "end_leave_" : "end_lose_") + part));

    /// <summary>
    /// Its centre sits on the panel's top edge, so half its height of 120 lies over the panel, and
    /// its width of 860 juts out 50 on each side of the panel's 760.
    /// </summary>
    private static SceneObject Ribbon() =>
        Banner(Label(ByOutcome("title"), 68), Value(vm => vm.IsWin ? Palette.Steel : Palette.Rust)).Sized(860, 120).At(Pin.Top)
            .Pivoted(Pin.Center);

    /// <summary>
    /// The main tone moves with the outcome: to going on after a win, and to playing again after a
    /// loss.
    /// </summary>
    private static SceneObject Buttons() => Row(
            Button(Icons.Restart, "end_again").Named("PlayAgainButton").FillWidth()
                .Toned(Value(vm => vm.IsWin ? Tone.Plain : Tone.Main)).OnClick(Call(vm => vm.PlayAgainButtonHandler())),
            Button(Tone.Main, Icon(Value(vm => vm.IsWin ? Icons.Play : Icons.Home), 48),
                Label(Localized(Value(vm => vm.IsWin ? "end_continue" : "end_to_map"))))
                .Named("CompleteButton").FillWidth()
                .Toned(Value(vm => vm.IsWin ? Tone.Main : Tone.Plain)).OnClick(Call(vm => vm.CompleteMatchButtonHandler())))
        .Named("EndButtons").Gap(Space.Medium).FillWidth();

    // The stars that were won drop into their sockets one after another.
    private static SceneObject Star(int index)
    {
        // The clip includes the wait before the drop: (index + 2) × 0.35 gives 0.7, 1.05 and 1.4
        // s. Key times are shares of it, so start is 0.5, 0.67 and 0.75, which leaves each drop
        // the last 0.35 s, and one star lands as the next sets off.
        var (size, seconds) = (index == 1 ? 220 : 168, (index + 2) * StarSeconds);
        var start = 1 - StarSeconds / seconds;
        var drop = Clip.Once(seconds).Key("", Channel.Scale, (0, 0), (start, 0), (float.Lerp(start, 1, 0.6f), 1.35f), (1, 1))
            .Call<AnimationEventSound>(start, sound => sound.PlaySfx());

        // The socket shows in any win, but the star in it only when StarsCount exceeds the index:
        // a count of 2 fills the first two.
        return Icon(Icons.EmptyStar, size).Turned((1 - index) * 14).Holding(Icon(Icons.Star, size).Named("Star")
            .With(new Animator(drop), new AnimationEventSound(new SoundsConfig().PlayStarAppear))
            .ShownIf(Value(vm => vm.StarsCount > index)));
    }
}

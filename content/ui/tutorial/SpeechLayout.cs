using Quarn.Engine.Bindings;
using Quarn.Engine.UI;
using Tolvek.Vantholm.Tutorial.View;
using Tolvek.Vantholm.Utils;
using static Tolvek.Vantholm.Content.UI.Kit;
using Line = Quarn.Engine.Bindings.Bind<Tolvek.Vantholm.Tutorial.View.TutorialTextBarViewModel>;
using Speech = Quarn.Engine.Bindings.Bind<Tolvek.Vantholm.Tutorial.View.TutorialTextWithCharacterViewModel>;

namespace Tolvek.Vantholm.Content.UI;

/// <summary>The two ways in which the major talks: a note at the top while the player acts, or in person until a click.</summary>
internal static class SpeechLayout
{
    /// <summary>How far down from the top of the screen a note of two lines reaches; what a note speaks of stays below.</summary>
    public const float NoteReach = NoteTop + 128;

    /// <summary>Below the counters at the top of a match.</summary>
    public const float NoteTop = 112;

    public const float NoteWidth = 960;

    // The major and her words stay left of a popup at the right, such as a mission's.
    private const float PortraitSize = 320;
    private const float BubbleWidth = 720;

    // In a corner she keeps clear of the buttons along the top and the bottom edge, such as the tower menu's hammer. Her words
    // stand level with the foot of her portrait, low enough to leave what the top of the screen shows, and an arrow above.
    private const float EdgeClearance = 120;

    // The hero's panel, in the bottom right corner, stands taller.
    private const float HeroClearance = 184;

    public static SceneObject TextBar()
    {
        var words = Column(
            Paragraph(Line.Value(vm => vm.Text)).Aligned(Pin.Left), ClickToContinue(Line.Value(vm => vm.ShowClickToContinue)));
        var note = Bubble(Row(Icon(MajorPortrait.Picture, 88), words.Gap(0).FillWidth()).FillWidth()).Named("TextBar")
            .Padded(Space.Small, Space.Tiny).RevealedIf(TutorialLayout.IsEnabled, Entrance.FromTop);

        return Area(note).With(new TutorialTextBarViewModel(), new NotePlacer(note));
    }

    // The text box is as large as the screen, so a click anywhere goes on.
    public static SceneObject Character()
    {
        var bubble = Bubble(
                Paragraph(Speech.Value(vm => vm.Text)).Aligned(Pin.Left), ClickToContinue(Speech.Value(vm => vm.ShowClickToContinue)))
            .Padded(new Margins(Space.Large, Space.Medium, Space.Large, Space.Large)).Wide(BubbleWidth)
            .Holding(Badge("tutorial_major", Palette.Steel).At(Pin.TopLeft, Space.Large, 20));

        var row = Row(
                Portrait(Speech.Value(vm => vm.ShowCharacterOnLeft)), bubble, Portrait(Speech.Value(vm => !vm.ShowCharacterOnLeft)))
            .Named("Speech").Gap(Space.Tiny).Aligned(Pin.Bottom);
        row.Bound(
            Speech.Value(vm => new Vector2(vm.ShowCharacterOnLeft ? 0 : 1, vm.ShowTextAtBottom ? 0 : 1)),
            corner => row.At(corner, Space.Medium * (1 - 2 * corner.X), Clearance(corner) * (1 - 2 * corner.Y)));

        var box = Area(row).Named("TextBox").OnClick(Speech.Call(vm => vm.ClickHandler())).Audible().Tagged(SelectableTag.Blocked)
            .Entering(Entrance.FromBottom)
            .Bound(Speech.Value(vm => vm.IsFastHide && !vm.IsEnabled), (Reveal reveal, bool isFast) => reveal.IsInstant = isFast)
            .RevealedIf(TutorialLayout.IsEnabled);

        return Area(box).With(new TutorialTextWithCharacterViewModel());
    }

    private static float Clearance(Vector2 corner) => corner == Pin.BottomRight ? HeroClearance : EdgeClearance;

    private static SceneObject Portrait(BoundValue<bool> isShown) =>
        Icon(MajorPortrait.Picture, PortraitSize).Named("Major").ShownIf(isShown);

    private static SceneObject ClickToContinue(BoundValue<bool> isShown) =>
        Row(Spacer(), Caption("tutorial_continue"), Icon(Icons.Hand, 40)).Named("ClickToContinue")
            .Gap(Space.Tiny).FillWidth().ShownIf(isShown);
}

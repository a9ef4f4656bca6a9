/*
 * Checks where the layout puts rectangles, how rows and columns share out room, and which element
 * the pointer meets. Each test hangs a small tree under a canvas layer in its own TestHost, steps
 * the host where a frame of layout is needed, then compares coordinates. The expected numbers rest
 * on a screen of 1920 by 1080 units with y growing upwards.
 */
using Quarn.Engine.UI;
using Tolvek.Vantholm.Content.UI;
using static Tolvek.Vantholm.Content.UI.Kit;

namespace Tolvek.Vantholm.Tests.Engine.UI;

public sealed class LayoutTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Anchors_offsets_and_pivot_place_a_rectangle_and_its_children_follow_at_once()
    {
        _host.Add(Layer("Canvas", 0,
            Area(Area().Sized(40, 20).Docked(Pin.TopRight, 10).Out(out UiRect corner))
                .Stretched(new Margins(100, 50, 20, 30)).Out(out UiRect frame)));

        // Read without a step: 1920 - 100 - 20 gives the width and 1080 - 50 - 30 the height. The
        // corner keeps 10 units from the frame's right edge at 1900 and top edge at 1050.
        Assert.Equal(new Rect(100, 50, 1800, 1000), frame.OnScreen);
        Assert.Equal(new Rect(1850, 1020, 40, 20), corner.OnScreen);

        frame.OffsetMax = new Vector2(-920, -30);
        corner.Rotation = 90;

        Assert.Equal(new Rect(100, 50, 900, 1000), frame.OnScreen);
        // The frame's right edge is now at 1000, so the pivot sits at (990, 1040). Turning
        // anticlockwise about it swings the 40 units of width downwards, to 1000.
        Assert.Equal(new Vector2(990, 1000), Vector2.Round(corner.OnScreen.Min));
    }

    [Fact]
    public void Moving_the_transform_or_changing_the_parent_changes_the_anchored_position_and_survives_the_layout()
    {
        _host.Add(Layer("Canvas", 0,
            Area().Sized(10).At(Pin.BottomLeft).Out(out UiRect star), Area().Sized(200).At(Pin.TopRight).Out(out UiRect pocket)));

        star.Transform.Position = new Vector3(300, 400, 0);
        _host.Step();
        Assert.Equal(new Vector2(300, 400), star.AnchoredPosition);

        star.Owner.SetParent(pocket.Owner);
        _host.Step();
        // The anchor is now the pocket's lower left corner at (1720, 880), while the star itself
        // stays put on screen.
        Assert.Equal(new Vector2(300 - 1720, 400 - 880), star.AnchoredPosition);
        Assert.Equal(new Vector2(300, 400), star.OnScreen.Min);
    }

    [Fact]
    public void A_row_shares_its_spare_room_among_the_fillers_and_passes_over_hidden_and_pinned_items()
    {
        var row = Row(Area().Sized(100, 40), Area().Sized(999).Hidden(), Area(), Area().Sized(5).At(Pin.Top), Area().Tall(20))
            .Gap(10).Padded(5).Wide(430).Aligned(Pin.Top).At(Pin.BottomLeft);
        _host.Add(Layer("Canvas", 0, row));

        _host.Step();

        // Padding leaves 420 units; less the fixed 100 and two gaps of 10, each of the two fillers
        // gets 150. The hidden item costs no gap, and the pinned one is centred on the full 430.
        Assert.Equal(
            [new Rect(5, 5, 100, 40), new Rect(115, 5, 150, 40), new Rect(212.5f, 45, 5, 5), new Rect(275, 25, 150, 20)],
            row.Children.Where(item => item.IsActive).Select(item => item.Get<UiRect>().OnScreen));
    }

    [Fact]
    public void Nested_stacks_grow_round_wrapped_text_within_one_frame()
    {
        var panel = Column(Row(Area().Sized(100, 10), Paragraph(Literal("word"), size: 30).Out(out UiText text)).FillWidth())
            .Padded(20).Wide(260);
        _host.Add(Layer("Canvas", 0, panel));
        _host.Step();

        text.Text = "word word word";
        _host.Step();

        Assert.Equal(3, text.LineCount);
        Assert.Equal(3 * 36 + 40, panel.Get<UiRect>().Size.Y, 0.01f);
    }

    [Theory]
    [InlineData(500, false, false)]
    [InlineData(310, true, false)]
    [InlineData(200, true, true)]
    public void A_label_too_long_for_its_button_shrinks_and_then_reports_it(float width, bool shrinks, bool isClipped)
    {
        _host.Add(Layer("Canvas", 0, Button(Icons.Play, Literal("Продолжить")).Wide(width).Out(out UiText label)));

        _host.Step();

        Assert.Equal((shrinks, isClipped), (label.ShownSize < label.Size, label.IsClipped));
    }

    [Fact]
    public void Fillers_in_a_row_that_fits_them_are_all_as_wide_as_the_widest_needs()
    {
        _host.Add(Layer("Canvas", 0,
            Row(Label(Literal("No")).FillWidth().Out(out UiText brief), Label(Literal("Restart")).FillWidth().Out(out UiText wordy))));

        _host.Step();

        Assert.Equal(wordy.Measure(Axis.Horizontal), brief.Rect.Size.X, 0.01f);
        Assert.Equal(wordy.Size, wordy.ShownSize);
    }

    [Fact]
    public void The_pointer_meets_the_topmost_solid_element_that_is_not_clipped_or_let_through()
    {
        SceneObject Patch(string name, float x) => Area().Named(name).Sized(100).At(Pin.BottomLeft, x).Solid();
        _host.Add(Layer("Over", 5, Patch("Over", 0)));
        _host.Add(Layer("Under", 1,
            Area().Named("Floor").Solid(),
            Patch("Early", 100),
            Patch("Late", 100),
            Patch("Window", 200).Clipped().Holding(Patch("Inner", 60)),
            Area(Patch("Ghost", 400)).With(new UiGroup { CatchesPointer = false }),
            Patch("Off", 500).Hidden(),
            Patch("Decoration", 600).Solid(false)));

        // At 330 Inner is cut off by Window's edge at 300, so Floor answers. Past that, a group,
        // hiding and not being solid each let the pointer through.
        Assert.Equal(
            ["Over", "Late", "Window", "Inner", "Floor", "Floor", "Floor", "Floor"],
            new[] { 50, 150, 250, 280, 330, 450, 550, 650 }.Select(x => _host.Engine.Pointer.HitTest(new Vector2(x, 50))?.Name));
    }
}

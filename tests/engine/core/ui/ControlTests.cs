/*
 * Drives interface controls with simulated mouse and keyboard input and checks their state, layout
 * and bindings. Show places a widget on a canvas bound to the shared Form, steps once and returns
 * the control under test. Input then goes through the host, while the Form takes bound values and
 * counts calls through Count. The test class owns the host and disposes of it after each case.
 */
using Quarn.App.UI;
using Quarn.Engine.Bindings;
using Quarn.Engine.Input;
using Quarn.Engine.UI;
using Tolvek.Vantholm.Content.UI;
using static Tolvek.Vantholm.Content.UI.Kit;

namespace Tolvek.Vantholm.Tests.Engine.UI;

public sealed class ControlTests : IDisposable
{
    /// <summary>
    /// The centre of a screen of 1920 by 1080, where the widgets under test stand unless placed
    /// elsewhere. Elsewhere is near a corner, clear of them.
    /// </summary>
    private static readonly Vector2 Middle = new(960, 540);
    private static readonly Vector2 Elsewhere = new(10, 10);

    private readonly TestHost _host = new();
    private readonly Form _form = new();

    private static BoundAction Count => Bind<Form>.Call(form => form.Calls++);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_button_shows_its_state_and_answers_only_while_it_is_usable()
    {
        // Usability is bound on the area around the button, so the button has to take it over from
        // its parent.
        var button = Show<UiButton>(Area(Button(Literal("Go")).OnClick(Count)).UsableIf(Bind<Form>.Value(form => form.IsOn)));
        var states = new List<InteractionState> { button.State };
        foreach (var gesture in (Action<InputQueue>[])[q => q.MouseMove(Middle), q => q.MouseDown(Middle), q => q.MouseUp(Middle)])
        {
            _host.Play(gesture);
            states.Add(button.State);
        }

        _form.IsOn = false;
        _host.Click(Middle);

        Assert.Equal([InteractionState.Normal, InteractionState.Hovered, InteractionState.Pressed, InteractionState.Hovered], states);
        Assert.Equal((1, InteractionState.Disabled), (_form.Calls, button.State));
        // A disabled button still covers what is behind it, so clicks do not fall through.
        Assert.True(_host.Engine.Pointer.IsOverInterface(Middle));
    }

    [Fact]
    public void A_slider_jumps_to_a_click_follows_a_drag_past_its_end_and_reports_each_release()
    {
        var slider = Show<UiSlider>(Slider(Bind<Form>.Value(form => form.Share)).Wide(400).OnRelease(Count));

        _host.Click(Middle);
        Assert.Equal(0.5f, _form.Share, 0.001f);

        _host.Drag(Middle, new Vector2(1900, 100));
        // The drag ends far to the right of the 400 wide track, so the share is held at 1. The
        // click and the drag each ended in one release, hence 2 calls.
        Assert.Equal((1, 2), (_form.Share, _form.Calls));

        _form.Share = 0.25f;
        // No step comes between the change and this check, so the bound fill must follow at once.
        Assert.Equal(slider.Track.Size.X / 4, slider.Filled.Size.X);
    }

    [Fact]
    public void A_scroll_view_stays_within_its_content_and_a_drag_over_a_button_does_not_click_it()
    {
        // Ten rows of 100 in a view of 400 leave 600 to scroll. A Value.Y of 1 means the top and 0
        // the bottom.
        var content = Column(Enumerable.Range(0, 10).Select(_ => Button(Literal("Row")).Tall(100).OnClick(Count))).Gap(0);
        var view = Show<UiScrollView>(Scroller(content).Sized(300, 400));
        Assert.Equal(1, view.Value.Y);

        _host.Scroll(Middle, -1);
        Assert.Equal(120, view.Content!.AnchoredPosition.Y);

        // The drag asks for 120 + 500 = 620, beyond the limit of 600. The second of stepping lets
        // the view settle there.
        _host.Drag(Middle, Middle + new Vector2(0, 500));
        _host.StepSeconds(1);
        Assert.Equal((new Vector2(0, 600), 0, 0), (view.Offset, view.Value.Y, _form.Calls));

        // The extra 200 raises the scrollable length to 800. Half of that is 400, expected without
        // a step in between.
        content.Holding(Area().Tall(200));
        view.Value = new Vector2(0, 0.5f);
        Assert.Equal(400, view.Offset.Y);

        // The list is complete before the first row goes, so the walk does not depend on Children
        // staying unchanged. Five rows leave 500, so the offset must drop from 400 to 100.
        content.Children.Skip(5).ToList().ForEach(row => row.Destroy());
        _host.Step(2);
        Assert.Equal(100, view.Offset.Y);
    }

    [Fact]
    public void Typing_goes_to_the_field_that_was_clicked_last_until_a_press_elsewhere()
    {
        var changes = new List<string>();
        Show<UiTextInput>(Column(
            TextInput(Literal("")).Out(out UiTextInput first).OnChange(Bind<Form>.Call<string>((_, text) => changes.Add(text))),
            TextInput(Literal("")).Out(out UiTextInput second)).Wide(400));

        _host.Click(second.Rect.OnScreen.Center);
        // Text that looks like markup must be kept as typed.
        _host.Type("<b>");
        _host.Click(first.Rect.OnScreen.Center);
        _host.Type("да");
        _host.Press(KeyCode.Backspace);
        Assert.True(_host.Engine.Input.Keyboard.WantsText);

        _host.Click(Elsewhere);
        _host.Type("x");

        // Each letter and the backspace are reported separately. Neither the text for the second
        // field nor the x typed after losing focus appears.
        Assert.Equal(["д", "да", "д"], changes);
        Assert.Equal(("<b>", false), (second.Value, _host.Engine.Input.Keyboard.WantsText));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    public void A_drop_down_opens_on_screen_outside_any_clip_and_reports_only_a_pick(float height)
    {
        // The two heights put the control at opposite edges of the screen inside a clipping
        // column. Its list must still open where Best can be clicked.
        var dropDown = Show<UiDropDown>(Column(DropDown("Low", "High", "Best")).Wide(300).Clipped().At(new Vector2(0.5f, height))
            .OnChange(Bind<Form>.Call<int>((form, index) => form.Calls += index)));
        dropDown.Value = 1;

        _host.Click(dropDown.Rect.OnScreen.Center);
        _host.Click(Elsewhere);
        Assert.False(dropDown.IsOpen);

        _host.Click(dropDown.Rect.OnScreen.Center);
        _host.Click(_host.Engine.Scenes.FindNamed("Best")!.Get<UiRect>().OnScreen.Center);
        // Calls adds up the reported indices, so 2 means that only picking Best was reported.
        // Setting Value to 1 or closing without a pick would have changed the sum.
        Assert.Equal(("Best", 2, false), (dropDown.Caption.Text, _form.Calls, dropDown.IsOpen));
    }

    [Fact]
    public void A_popup_comes_and_goes_while_time_stands_still_and_takes_no_click_on_its_way_out()
    {
        // With time stopped the fades can end only if they run on real time.
        _host.Engine.Clock.TimeScale = 0;
        // Set before showing, so that the popup starts hidden.
        _form.IsOn = false;
        var popup = Show<Reveal>(Popup(Literal("Pause"), 600, close: null, Button(Literal("Go")).OnClick(Count).Out(out UiButton button))
            .RevealedIf(Bind<Form>.Value(form => form.IsOn))).Owner;
        Assert.False(popup.IsActive);

        _form.IsOn = true;
        _host.StepUntil(() => popup.Get<UiGroup>().Alpha == 1, frameLimit: 30);
        Assert.True(_host.Engine.Pointer.IsOverInterface(Elsewhere));
        _host.Click(button.Rect.OnScreen.Center);

        _form.IsOn = false;
        // The popup is still visible and active while it fades out, but its button must no longer
        // count clicks.
        _host.Click(button.Rect.OnScreen.Center);
        Assert.Equal((1, true), (_form.Calls, popup.IsActive));

        _host.StepUntil(() => !popup.IsActive, frameLimit: 30);
    }

    /// <summary>
    /// The step lays the widget out, without which its screen position could not be clicked.
    /// Inactive objects are searched too because the popup begins hidden. The widget must contain a
    /// T, or null is returned.
    /// </summary>
    private T Show<T>(SceneObject widget) where T : class
    {
        _host.Add(Layer("Canvas", 0, widget).With(_form));
        _host.Step();
        return widget.FindBelow<T>(includeInactive: true)!;
    }

    /// <summary>
    /// IsOn and Share go through Set so that bound widgets learn of changes. Calls is read by the
    /// tests alone and needs no notice.
    /// </summary>
    private sealed class Form : MonoViewModel
    {
        public int Calls { get; set; }

        public bool IsOn { get; set => Set(ref field, value); } = true;

        public float Share { get; set => Set(ref field, value); }
    }
}

/*
 * Builds the interface's controls as SceneObject trees that callers can go on to name, size and
 * place. Buttons, tabs, tiles, check boxes and drop-downs pass a control and its content through
 * Key, which adds the shared raised look; Slider and TextInput assemble their own trees and hand
 * the parts to their control. Placement calls run in order, so a later one can overwrite what an
 * earlier one set.
 */
using Quarn.Engine.Bindings;
using Quarn.Engine.Rendering;
using Quarn.Engine.UI;

namespace Tolvek.Vantholm.Content.UI;

public static partial class Kit
{
    private const float FieldHeight = 72;

    public static SceneObject Button(Wording words, Tone tone = Tone.Plain) => Button(tone, Label(words));

    public static SceneObject Button(Sprite icon, Wording words, Tone tone = Tone.Plain) => Button(tone, Icon(icon, 48), Label(words));

    /// <summary>A button that shows any row, such as a word and a price.</summary>
    public static SceneObject Button(Tone tone, params IEnumerable<SceneObject> items) =>
        Key(new UiButton(), tone, Theme.ControlRadius, Row(items).Gap(12).Padded(Space.Medium + Space.Tiny, 0))
            .Tall(Theme.ControlHeight).WidthWithin(220);

    /// <summary>
    /// The square includes the ButtonLook.Depth that Key pads off, so the face is that much lower
    /// than it is wide. RoundButton adds the depth to its height instead, which keeps its face a
    /// circle.
    /// </summary>
    public static SceneObject IconButton(Sprite icon, Tone tone = Tone.Plain, float size = Theme.ControlHeight) =>
        Key(new UiButton(), tone, Theme.ControlRadius, Row(Icon(icon, MathF.Round(size * 0.62f)))).Sized(size);

    public static SceneObject RoundButton(Sprite icon, Tone tone = Tone.Plain, float size = Theme.ControlHeight) =>
        RoundButton(tone, size, Icon(icon, MathF.Round(size * 0.6f)));

    /// <summary>A disc that shows any column. A stretched item, such as a cooldown, covers the disc exactly.</summary>
    public static SceneObject RoundButton(Tone tone, float size, params IEnumerable<SceneObject> items) =>
        Key(new UiButton(), tone, size / 2, Column(items).Gap(0)).Sized(size, size + ButtonLook.Depth);

    /// <summary>A card that is a button: a tower, a hero, a grade.</summary>
    public static SceneObject Tile(params IEnumerable<SceneObject> items) =>
        Key(new UiButton(), Tone.Quiet, Theme.ControlRadius, Column(items).Gap(Space.Tiny).Padded(12)).Named("Tile");

    /// <summary>
    /// Adds no TwoWayBinding, unlike CheckBox, so the caller's own press handler has to change
    /// isSelected.
    /// </summary>
    public static SceneObject Tab(BoundValue<bool> isSelected, params IEnumerable<SceneObject> items) =>
        Button(Tone.Quiet, items).Named("Tab").Set<ButtonLook>(look => look.SelectedTone = Tone.Plain).SelectedIf(isSelected);

    /// <summary>A box that is ticked or not.</summary>
    public static SceneObject CheckBox(BoundValue<bool> isTicked)
    {
        var toggle = new UiToggle();
        // The tick and the selected tone follow isTicked, not the toggle; a press reaches them
        // only through the binding.
        return Key(toggle, Tone.Quiet, 14, Row(Icon(Icons.Tick, 42).ShownIf(isTicked))).Named("CheckBox").Sized(64)
            .Set<ButtonLook>(look => look.SelectedTone = Tone.Confirm).SelectedIf(isTicked)
            .With(new TwoWayBinding<bool>(isTicked, toggle));
    }

    /// <summary>Shows a share from 0 to 1, and writes the player's changes to it.</summary>
    public static SceneObject Slider(BoundValue<float> share)
    {
        const float knobSize = 52;
        // Narrows the bar by 52 - 8 = 44. The track's inset of Rim + 1 = 4 at both ends brings
        // that to 52, one knob's width, so the knob stays inside the slider at 0 and at 1.
        var bar = Bar(out var filled, Palette.Signal, 28).Set<UiRect>(rect => rect.SizeDelta -= new Vector2(knobSize - Space.Tiny, 0));
        var slider = new UiSlider { Track = filled.Parent!, Filled = filled, Value = 0 };

        // As a child of the filled part, the knob rides on its right edge. Pivoted must follow At,
        // which sets the pivot too.
        filled.Owner.AddChild(Element("Knob", Edge(Round), new UiBox { Color = Theme.Muted.Darker(0.15f), Radius = Round })
            .With(new UiBox { Color = Palette.OffWhite, Radius = Round, Shade = 0.08f, Inset = new Margins(0, 5, 0, 0) })
            .Sized(knobSize - 2 * Theme.Rim, knobSize).At(Pin.Right).Pivoted(Pin.Center));

        return Element("Slider", slider, new TwoWayBinding<float>(share, slider)).FillWidth().Tall(FieldHeight).Holding(bar);
    }

    public static SceneObject TextInput(Wording placeholder)
    {
        var caret = Box(Palette.Signal).Named("Caret").Sized(3, TextSize.Body).At(Pin.Right).Pivoted(Pin.Left);
        // Typed text is not rich, so markup in it shows as plain characters. The caret is the
        // line's child and moves with its right end.
        var line = Text(Literal(""), TextSize.Small).At(Pin.Left).Holding(caret).Set<UiText>(text => text.IsRich = false);
        var hint = Caption(placeholder).Stretched().Aligned(Pin.Left);
        var input = new UiTextInput { Line = line.Get<UiText>(), Placeholder = hint.Get<UiText>(), Caret = caret.Get<UiBox>() };

        return Element("TextInput", input).Sunk(14).FillWidth().Tall(FieldHeight)
            .Holding(Area(hint, line).Stretched(new Margins(Space.Medium, 0)).Clipped());
    }

    public static SceneObject DropDown(params IEnumerable<string> options)
    {
        // Three rows need 3 * 64 for themselves, 2 * 8 for gaps and 4 * 8 for the paddings of
        // column and panel: 240, which is 3 * 72 + 24. Past mostRows the height stays at 528 and
        // the rest scrolls.
        const float rowHeight = 64;
        const int mostRows = 7;

        var caption = Label(Literal(""), TextSize.Small).FillWidth().Aligned(Pin.Left);
        var dropDown = new UiDropDown
        {
            Caption = caption.Get<UiText>(),
            RowRecipe = (option, isChosen) => Button(isChosen ? Tone.Plain : Tone.Quiet, Label(Literal(option), TextSize.Small))
                .Named(option).FillWidth().Tall(rowHeight).Get<UiButton>(),
            ListRecipe = rows => Panel(Scroller(Column(rows.Select(row => row.Owner)).Gap(Space.Tiny).Padded(Space.Tiny))).Padded(Space.Tiny)
                .Sized(0, Math.Min(rows.Count, mostRows) * (rowHeight + Space.Tiny) + 3 * Space.Tiny).Get<UiRect>(),
        };

        dropDown.AddOptions(options);
        return Key(dropDown, Tone.Quiet, 14, Row(caption, Icon(Icons.Chevron, 32)).Padded(Space.Medium, 0))
            .Named("DropDown").FillWidth().Tall(FieldHeight);
    }

    /// <summary>
    /// To change the room round the content, pad it beforehand or call Inset on the result. Padded
    /// on the result would reach the outer row and overwrite its depth padding.
    /// </summary>
    private static SceneObject Key(UiControl control, Tone tone, float radius, SceneObject content)
    {
        const float haloWidth = 8;
        // The halo reaches 8 beyond the button, and its radius grows by the same 8 so that the
        // corners stay parallel.
        var look = new ButtonLook
        {
            Tone = tone,
            Halo = new UiBox { Color = Palette.Signal, Radius = radius + haloWidth, Inset = -haloWidth },
            Rim = Edge(radius),
            Base = new UiBox { Radius = radius, Inset = new Margins(0, 0, 0, ButtonLook.Depth), IsCovered = true },
            Key = new UiBox { Radius = radius, Shade = 0.2f },
            Content = new UiGroup(),
            Travel = new UiGroup(),
        };

        // Travel sits on the key, so it carries face, gleam and content, but not the halo, rim and
        // base on the outer row.
        var key = Row(content.Named("Content").Fill().With(look.Content)).Named("Key").Fill()
            .With(look.Travel, look.Key, Gleam(radius, 0.4f));
        return Row(key).Named("Button").Padded(new Margins(0, ButtonLook.Depth, 0, 0)).With(control, look, look.Halo, look.Rim, look.Base);
    }
}

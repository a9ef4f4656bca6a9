using Quarn.Engine.Bindings;
using Quarn.Engine.UI;

namespace Tolvek.Vantholm.Content.UI;

/// <summary>
/// The widgets that every screen is made of; import it with <c>using static</c>. A widget is a plain scene object that
/// fits its content until it is told otherwise (<see cref="Placement"/>) and is tied to view models by <see cref="Wiring"/>.
/// </summary>
public static partial class Kit
{
    /// <summary>A canvas that covers the screen.</summary>
    public static SceneObject Layer(string name, int sortOrder, params IEnumerable<SceneObject> children) =>
        new SceneObject(name, new UiRect(), new Canvas(sortOrder)).Holding(children);

    /// <summary>An unseen rectangle that fills its parent, and whose children place themselves.</summary>
    public static SceneObject Area(params IEnumerable<SceneObject> children) => Element("Area").Fill().Holding(children);

    public static SceneObject Row(params IEnumerable<SceneObject> items) => Stack("Row", Axis.Horizontal).Holding(items);

    public static SceneObject Column(params IEnumerable<SceneObject> items) => Stack("Column", Axis.Vertical).Holding(items);

    /// <summary>Pushes its neighbours in a row or a column apart.</summary>
    public static SceneObject Spacer() => Element("Spacer").Fill();

    public static SceneObject Divider() => Box(Theme.Text.WithAlpha(0.1f), 1).FillWidth().Tall(3);

    /// <summary>A flat, rounded patch of colour that fills its parent.</summary>
    public static SceneObject Box(Color color, float radius = 0) => Element("Box", new UiBox { Color = color, Radius = radius }).Fill();

    /// <summary>A column on the slate plate that stands over the game.</summary>
    public static SceneObject Panel(params IEnumerable<SceneObject> items) =>
        Column(items).Named("Panel").Padded(Space.Medium).Plated(Theme.PanelRadius);

    /// <summary>A lighter column, for one item among several on a panel.</summary>
    public static SceneObject Card(params IEnumerable<SceneObject> items) => Column(items).Named("Card").Padded(Space.Small)
        .With(new UiBox { Color = Theme.Raised, Radius = Theme.ControlRadius, Shade = 0.12f }, Gleam(Theme.ControlRadius, 0.08f));

    /// <summary>A darker column, sunk into a panel.</summary>
    public static SceneObject Well(params IEnumerable<SceneObject> items) =>
        Column(items).Named("Well").Padded(Space.Small).Sunk(Theme.ControlRadius);

    /// <summary>A short row on a rounded plate, for the readouts at the edges of the screen.</summary>
    public static SceneObject Pill(params IEnumerable<SceneObject> items) =>
        Row(items).Named("Pill").Gap(Space.Tiny).Padded(new Margins(Space.Small, 0, Space.Medium, 0)).Tall(72).Plated(36);

    /// <summary>A light note that stands out from any panel, and lets the pointer through.</summary>
    public static SceneObject Bubble(params IEnumerable<SceneObject> items)
    {
        var bubble = Column(items).Named("Bubble").Gap(Space.Tiny).Padded(Space.Medium, Space.Small)
            .With(Shadow(Theme.ControlRadius), Edge(Theme.ControlRadius))
            .With(new UiBox { Color = Palette.OffWhite, Radius = Theme.ControlRadius, Shade = 0.12f });

        foreach (var text in bubble.AllBelow<UiText>(includeInactive: true))
            (text.Color, text.Outline, text.Drop) = (Palette.Slate, 0, 0);

        return bubble;
    }

    /// <summary>A coloured band for the headline of a whole screen.</summary>
    public static SceneObject Banner(SceneObject headline, Color color) => Banner(headline, new UiBox { Color = color });

    public static SceneObject Banner(SceneObject headline, BoundValue<Color> color)
    {
        var cloth = new UiBox();
        return Banner(headline, cloth).Bound(color, value => cloth.Color = value);
    }

    /// <summary>Lets the bindings on and under a widget find a view model that sits elsewhere.</summary>
    public static BindingScope Offering(object viewModel)
    {
        var scope = new BindingScope();
        scope.Offer(viewModel);
        return scope;
    }

    /// <summary>Dims and blocks everything underneath.</summary>
    public static SceneObject Scrim(params IEnumerable<SceneObject> children) =>
        Box(Theme.Scrim).Named("Scrim").Stretched().Solid().Holding(children);

    /// <summary>A titled panel that pops up over a scrim. It gets a close button if there is something for that to call.</summary>
    public static SceneObject Popup(Wording title, float width, BoundAction? close, params IEnumerable<SceneObject> items) =>
        Scrim(TitledPanel(title, close, items).Wide(width).Entering(Entrance.Pop)).Named("Popup").Entering(Entrance.Fade);

    /// <summary>A popup's frame by itself, for dialogues that stand beside something.</summary>
    public static SceneObject TitledPanel(Wording title, BoundAction? close, params IEnumerable<SceneObject> items)
    {
        const float headerHeight = 108;
        const float closeSize = 64;

        // The band is rounded with the panel at the top, and squared off by its lower half.
        var band = Palette.Steel.Deeper(0.2f);
        var header = Row(Title(title).FillWidth()).Named("Header").FillWidth().Tall(headerHeight).At(Pin.Top)
            .Padded(close is null ? Space.Large : closeSize + Space.Large, 0)
            .With(new UiBox { Color = band, Radius = Theme.PanelRadius })
            .With(new UiBox { Color = band, Shade = 0.3f, Inset = new Margins(0, 0, 0, headerHeight / 2) })
            .With(Gleam(Theme.PanelRadius, 0.35f, overhang: Theme.PanelRadius))
            .With(new UiBox { Color = Theme.Ink, Inset = new Margins(0, -Theme.Rim, 0, headerHeight) })
            .With(new UiBox { Color = Theme.Ink.WithAlpha(0.4f), Fade = 1, Inset = new Margins(0, -Space.Small, 0, headerHeight) });

        if (close is not null)
            header.AddChild(RoundButton(Icons.Close, Tone.Danger, closeSize).Named("Close").Docked(Pin.Right).OnClick(close));

        return Panel(items).Gap(Space.Medium).Holding(header)
            .Padded(new Margins(Space.Large, Space.Large, Space.Large, headerHeight + Space.Medium + Space.Tiny));
    }

    /// <summary>Fills its parent, and scrolls a column downwards or a row sideways.</summary>
    public static SceneObject Scroller(SceneObject content, Axis axis = Axis.Vertical)
    {
        var isVertical = axis == Axis.Vertical;
        var view = new UiScrollView { Content = content.Get<UiRect>(), ScrollsVertically = isVertical, ScrollsHorizontally = !isVertical };
        var thumb = Box(Theme.Muted.WithAlpha(0.55f), Space.Tiny).Named("Thumb").With(new ScrollThumb(view, axis));
        return Element("Scroller", view).Fill().Clipped().Holding((isVertical ? content.FillWidth() : content.FillHeight()).At(Pin.TopLeft), thumb);
    }

    private static SceneObject Banner(SceneObject headline, UiBox cloth)
    {
        (cloth.Radius, cloth.Shade) = (Theme.PanelRadius, 0.35f);
        return Row(headline).Named("Banner").With(Shadow(Theme.PanelRadius), Edge(Theme.PanelRadius), cloth, Gleam(Theme.PanelRadius, 0.4f));
    }

    private static SceneObject Element(string name, params ReadOnlySpan<Component> components) =>
        new(name, [new UiRect { WidthSizing = Sizing.Fit, HeightSizing = Sizing.Fit }, .. components]);

    private static SceneObject Stack(string name, Axis direction) => Element(name, new StackLayout(direction) { Spacing = Space.Small });

    private static SceneObject Plated(this SceneObject widget, float radius) => widget.Solid()
        .With(Shadow(radius), Edge(radius), new UiBox { Color = Theme.Surface, Radius = radius, Shade = 0.14f }, Gleam(radius, 0.13f));

    private static SceneObject Sunk(this SceneObject widget, float radius) => widget.With(
        new UiBox { Color = Color.White.WithAlpha(0.09f), Radius = radius, Inset = new Margins(0, -2, 0, 2) },
        new UiBox { Color = Theme.Sunken, Radius = radius });

    private static UiBox Shadow(float radius) =>
        new() { Color = Theme.Ink.WithAlpha(0.35f), Radius = radius, Softness = 12, IsCovered = true, Inset = new Margins(-4, -10, -4, 2) };

    private static UiBox Edge(float radius) =>
        new() { Color = Theme.Ink, Radius = radius + Theme.Rim, Inset = -Theme.Rim, IsCovered = true };

    private static UiBox Gleam(float radius, float strength, float overhang = 0) => new()
    {
        Color = Color.White.WithAlpha(strength),
        Radius = radius,
        Stroke = 2.5f,
        Fade = 1,
        Inset = new Margins(0, -overhang, 0, 0),
    };
}

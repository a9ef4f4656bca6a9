using Quarn.Bindings;
using Quarn.Engine.Animation;
using Quarn.Engine.Bindings;
using Quarn.Engine.Rendering;
using Quarn.Engine.UI;

namespace Tolvek.Vantholm.Content.UI;

public static partial class Kit
{
    private const float IconSize = 52;
    private const float Round = 1000;

    private static readonly Sprite Disc = Sprite.Draw(100, 100, canvas =>
    {
        using var paint = new SkiaSharp.SKPaint { Color = Color.White.ForCanvas, IsAntialias = true };
        canvas.DrawCircle(50, 50, 50, paint);
    });

    /// <summary>A text of the table, with view models' values for its placeholders. A bare string is a key too.</summary>
    public static Wording Localized(string key, params BoundValue[] arguments) => Wording.Localized(key, arguments);

    /// <summary>The text whose key a view model holds.</summary>
    public static Wording Localized(BoundValue key) => Wording.Localized(LocalizationBinding.FirstArgument, key);

    /// <summary>A text that is the same in every language.</summary>
    public static Wording Literal(string text) => Wording.Literal(text);

    public static SceneObject Title(Wording words) => Heavy(Text(words, TextSize.Title), 4);

    /// <summary>One bold, rimmed line that reads on anything: names, numbers and what buttons say.</summary>
    public static SceneObject Label(Wording words, float size = TextSize.Body) => Heavy(Text(words, size), Theme.Rim);

    /// <summary>One small, quiet line.</summary>
    public static SceneObject Caption(Wording words) => Text(words, TextSize.Small).Tinted(Theme.Muted);

    /// <summary>Running text that wraps in the width it is given.</summary>
    public static SceneObject Paragraph(Wording words, float size = TextSize.Body) =>
        Text(words, size).FillWidth().Set<UiText>(text => text.Wraps = true);

    public static SceneObject Icon(Sprite? sprite, float size = IconSize) => Element("Icon", new UiImage(sprite)).Sized(size);

#nullable disable annotations // So that it takes a sprite that may be null as readily as one that may not.
    public static SceneObject Icon(BoundValue<Sprite> sprite, float size = IconSize) =>
        Icon(default(Sprite), size).Bound(sprite, (UiImage image, Sprite value) => image.Sprite = value);
#nullable restore annotations

    /// <summary>A model's picture on a pale ground, against which the player's blue stands out.</summary>
    public static SceneObject Framed(SceneObject picture) =>
        Row(picture).Named("Frame").With(Edge(12), new UiBox { Color = Palette.Water.Lighter(0.62f), Radius = 12, Shade = 0.22f });

    /// <summary>An icon with a number or a word after it: a price, a stat.</summary>
    public static SceneObject Amount(Sprite icon, Wording amount, float textSize = TextSize.Body) =>
        Row(Icon(icon, MathF.Round(textSize * 1.3f)), Label(amount, textSize)).Named("Amount").Gap(Space.Tiny);

    /// <summary>An amount on a pill of its own.</summary>
    public static SceneObject Counter(Sprite icon, Wording amount) =>
        Pill(Icon(icon), Label(amount).FillWidth()).Named("Counter").WidthWithin(168);

    /// <summary>A small coloured tag, such as "New".</summary>
    public static SceneObject Badge(Wording words, Color color) => Row(Label(words, TextSize.Small)).Named("Badge")
        .Padded(12, 0).Tall(40).WidthWithin(40).With(Edge(20), new UiBox { Color = color, Radius = 20, Shade = 0.25f }, Gleam(20, 0.3f));

    /// <summary>A row of stars of which the first so many are lit.</summary>
    public static SceneObject Stars(BoundValue<int> lit, float size = IconSize, int count = 3) => Row(Enumerable.Range(0, count)
        .Select(index => Icon(lit.Select(stars => index < stars ? Icons.Star : Icons.EmptyStar), size))).Named("Stars").Gap(0);

    /// <summary>A progress bar for a share from 0 to 1, as wide as its parent.</summary>
    public static SceneObject Bar(BoundValue<float> share, Color color, float height = 32) => Bar(out var filled, color, height)
        .Bound(share, value => filled.AnchorMax = new Vector2(value > 0 ? MathF.Min(value, 1) : 0, 1));

    /// <summary>A bar for code that moves the right anchor of its filled part itself.</summary>
    public static SceneObject Bar(out UiRect filled, Color color, float height = 32)
    {
        var fill = Element(
            "Filled",
            new UiBox { Color = color, Radius = Round, Shade = 0.35f, KeepsLeftEnd = true },
            new UiBox
            {
                Color = Color.White.WithAlpha(0.3f),
                Radius = Round,
                KeepsLeftEnd = true,
                Inset = new Margins(height / 4, height / 2, height / 4, height / 9),
            });
        return Element("Bar").Sunk(Round).FillWidth().Tall(height)
            .Holding(Area(fill.Stretched().Out(out filled)).Named("Track").Stretched(Theme.Rim + 1));
    }

    /// <summary>Darkens the share of a round parent that is still to wait, and unwinds clockwise.</summary>
    public static SceneObject Cooldown(BoundValue<float> remaining) =>
        Element("Cooldown", new UiImage(Disc) { Color = Theme.Scrim, FillMode = FillMode.Anticlockwise }).Stretched()
            .Bound(remaining, (UiImage image, float share) => image.Fill = share);

    /// <summary>Turns while a picture is loading.</summary>
    public static SceneObject Spinner(float size = IconSize) =>
        Icon(Icons.Rotate, size).Named("Spinner").Tinted(Theme.Muted).With(new Animator(Clip.Loop(1.2f).Key("", Channel.Roll, 0, -360)));

    private static SceneObject Text(Wording words, float size)
    {
        var text = Element("Text", new UiText { Size = size, Color = Theme.Text, Wraps = false, SmallestShare = 0.7f });
        words.ApplyTo(text);
        return text;
    }

    private static SceneObject Heavy(SceneObject widget, float rim) => widget.Set<UiText>(text =>
    {
        (text.Font, text.LetterSpacing) = (Font.Bold, 0.02f);
        (text.Outline, text.Drop, text.OutlineColor) = (rim, rim * 0.75f, Theme.Ink);
    });
}

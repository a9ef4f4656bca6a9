/*
 * Builds one node of a grade tree: a tile with its price or tick, and up to three lines towards
 * the next column. The node's own GradeViewModel decides its state, its place and which lines
 * show. The three line sprites are drawn once, shared by the nodes and coloured by tint. Their
 * size comes from Size and Step, and Step is also the spacing that the grades screen passes on, so
 * nodes and lines stay in agreement.
 */
using Quarn.Engine.Bindings;
using Quarn.Engine.Rendering;
using SkiaSharp;
using Tolvek.Vantholm.Meta.Grades.View;
using static Quarn.Engine.Bindings.Bind<Tolvek.Vantholm.Meta.Grades.View.GradeViewModel>;
using static Tolvek.Vantholm.Content.UI.Kit;

namespace Tolvek.Vantholm.Content.UI;

/// <summary>One grade in its tree: green once it is bought, priced while it is not, and dark until the one before it is.</summary>
internal static class GradeNodeLayout
{
    public static readonly Vector2 Size = new(196, 222);
    public static readonly Vector2 Step = new(264, 256);

    private const float LineWidth = 10;

    /// <summary>
    /// The width is the gap between two tiles less a rim at each end: 264 - 196 = 68, minus two
    /// rims. The height is 2 * 256 + 10 = 522, enough for a line to end a row higher or lower with
    /// its full stroke inside the picture.
    /// </summary>
    private static readonly Vector2 LinesSize = new(Step.X - Size.X - 2 * Theme.Rim, 2 * Step.Y + LineWidth);
    /// <summary>
    /// Static fields are set in the order they are written, so these must stay below Size, Step and
    /// LinesSize. Above them, they would be drawn with a size of zero.
    /// </summary>
    private static readonly Sprite Straight = Line(0), Upward = Line(1), Downward = Line(-1);

    public static SceneObject Build()
    {
        // Being short of stars doesn't close a grade: one that can be unlocked but not yet paid
        // for can still be clicked.
        var isOpen = Value(vm => vm.IsUnlocked || vm.CanBeUnlocked);
        // Red is only for a grade that is next in line and too dear. One that can't be unlocked
        // yet keeps the plain text colour, whatever its price.
        var priceColor = Value(vm => vm.CanBeUnlocked && !vm.IsEnoughCurrency ? Palette.Red.Lighter(0.25f) : Theme.Text);
        var price = Row(Icon(Icons.Star, 40), Label(Value(vm => vm.Price)).Tinted(priceColor))
            .Named("Price").Gap(Space.Tiny).ShownIf(Value(vm => !vm.IsUnlocked));

        var tile = Tile(
                Stage(Icon(Value(vm => vm.Icon), 150), isLoading: Value(vm => vm.Icon == null)).Sized(176, 150),
                Row(price, Icon(Icons.Tick, 40).ShownIf(Value(vm => vm.IsUnlocked))).Tall(40))
            .Inset(0, gap: 4).Fill().Toned(Value(vm => vm.IsUnlocked ? Tone.Confirm : Tone.Quiet))
            .SelectedIf(Value(vm => vm.Selected))
            .UsableIf(isOpen).OnClick(Call(vm => vm.HandleClick())).Audible();

        // The lines come first so that the tile covers them, and the signs last so that they lie
        // on it. Lock and Upgrade can share a corner because the second needs CanBeUnlocked, which
        // rules out the first.
        return Area(
                Connector(Straight, Value(vm => vm.StraightConnectionVisible)),
                Connector(Upward, Value(vm => vm.TopConnectionVisible)),
                Connector(Downward, Value(vm => vm.BottomConnectionVisible)),
                tile.Bound(Value(vm => vm.Name), name => tile.Name = name),
                Icon(Icons.Lock, 52).At(Pin.TopRight, 10, 12).ShownIf(isOpen.Select(open => !open)),
                Icon(Icons.Upgrade, 56).At(Pin.TopRight, 12, 14).ShownIf(Value(vm => vm.CanBeUnlocked && vm.IsEnoughCurrency)))
            .Named("Grade").Sized(Size.X, Size.Y).At(Pin.Center).With(new GradeViewModel()).Placed(Value(vm => vm.Position));
    }

    /// <summary>
    /// Its left edge hangs on the tile's right edge, moved out by the rim. The colour follows the
    /// grade on the left of the line, so a bought grade lights up the lines that lead on from it.
    /// </summary>
    private static SceneObject Connector(Sprite line, BoundValue<bool> isShown) =>
        Icon(line).Named("Connector").Sized(LinesSize.X, LinesSize.Y).At(Pin.Right, Theme.Rim).Pivoted(Pin.Left)
            .Tinted(Value(vm => vm.IsUnlocked ? Palette.Signal : Theme.Disabled)).ShownIf(isShown);

    // It spans the gap between two columns, from the middle of its left edge to so many rows higher.
    private static Sprite Line(int rows) => Sprite.Draw((int)LinesSize.X, (int)LinesSize.Y, canvas =>
    {
        // Y grows downwards here. The middle is at 261, so one row up ends at 261 - 256 = 5, half
        // a stroke from the top, and one row down at 517, half a stroke from the bottom. For 0
        // rows the end is the middle and the line is straight.
        var (middle, end) = (LinesSize / 2, LinesSize.Y / 2 - rows * Step.Y);
        using var path = SKPath.ParseSvgPathData($"M0 {middle.Y} H{middle.X} V{end} H{LinesSize.X}");
        using var corners = SKPathEffect.CreateCorner(Space.Medium);
        // White, so that the connector's tint alone sets the colour.
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, IsStroke = true };
        (paint.StrokeWidth, paint.PathEffect) = (LineWidth, corners);
        canvas.DrawPath(path, paint);
    });
}

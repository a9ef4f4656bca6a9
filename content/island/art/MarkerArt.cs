/*
 * Draws the flags, bases and ring that map markers are put together from. Flag and Base hold the
 * shapes common to all variants and take only colours and emblems, so a change there reaches each
 * variant. Pieces are laid down in call order, the later over the earlier.
 */
using Quarn.Engine.Rendering;
using SkiaSharp;
using Tolvek.Vantholm.Content.UI;
using static Tolvek.Vantholm.Content.UI.Figure;

namespace Tolvek.Vantholm.Content.Island;

/// <summary>The pieces of the markers, in the style of the icons.</summary>
internal static class MarkerArt
{
    private const int Side = 160;

    public static Sprite OwnFlag { get; } = Flag(Palette.Steel.Lighter(0.08f), Palette.OffWhite, Burst(50, 36, 10, 0.8f, 13, 5.5f));

    public static Sprite EnemyFlag { get; } = Flag(
        Palette.Red, Palette.OffWhite, Line("M41 26 L61 46 M61 26 L41 46", 4.2f), Line("M39 39 L48 48 M63 39 L54 48", 2.8f));

    public static Sprite OwnBase { get; } = Base(Palette.Steel, Palette.Sand);

    public static Sprite EnemyBase { get; } = Base(Palette.Rust, Palette.Signal);

    public static Sprite LockedBase { get; } = Base(Palette.Charcoal.Lighter(0.1f), Palette.Stone);

    /// <summary>
    /// With half its stroke the oval reaches 124.5 from the centre, just inside the 128 available,
    /// so its sides are not cut off.
    /// </summary>
    public static Texture Ring { get; } = Texture.Draw(256, 256, canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, IsStroke = true, StrokeWidth = 9 };
        canvas.DrawOval(128, 128, 120, 76, paint);
    });

    private static Sprite Flag(Color cloth, Color emblem, params Figure[] figures) => new IconArt()
        .Body(cloth, Shape("M23 19 H88 L77 36 L88 53 H23 Z", 1.5f))
        .Mark(emblem, figures)
        .Body(Palette.Sand, Line("M20 14 V85", 5))
        .Body(Palette.Signal, Disc(20, 11, 5))
        .ToSprite(Side, rimShare: 0.6f);

    /// <summary>
    /// The side is an ellipse drawn out downward by 9, from 46 to 55. The top covers its upper
    /// part, so a rim stays visible below and the base looks like a thick disc.
    /// </summary>
    private static Sprite Base(Color side, Color top) => new IconArt()
        .Body(side, Shape("M10 46 A40 24 0 0 1 90 46 V55 A40 24 0 0 1 10 55 Z", 0))
        .Mark(top, Shape("M10 46 A40 24 0 0 1 90 46 A40 24 0 0 1 10 46 Z", 0))
        .Mark(top.Deeper(0.3f), Shape("M22 46 A28 16 0 0 1 78 46 A28 16 0 0 1 22 46 Z", 0))
        .ToSprite(Side, rimShare: 0.7f);
}

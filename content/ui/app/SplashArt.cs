/*
 * Paints the splash picture from back to front: sky, sunbeams, far mountains, then three ridges
 * with their trees, and on the middle one the fortress and the tanks. Later layers cover earlier
 * ones, so the order of calls in Draw matters. All solid shapes end in Fill, which places an SVG
 * outline on the canvas. Y grows downwards, so a smaller value stands higher.
 */
using Quarn.Engine.Rendering;
using SkiaSharp;

namespace Tolvek.Vantholm.Content.UI;

/// <summary>The splash's picture: the headquarters on its hill at dawn, and a column coming up through the woods.</summary>
internal static class SplashArt
{
    /// <summary>
    /// The foot reaches 40 below the origin, which keeps the walls sunk in the hill where it falls
    /// away: 150 to either side, the ridge is about 20 lower than at the crest.
    /// </summary>
    private const string Fortress =
        "M-150 40 V-70 h18 v14 h18 v-14 h18 v14 h18 v-14 h18 V-40 H-44 V-150 h-10 v-34 h22 v14 h20 v-14 h24 v14 " +
        "h20 v-14 h22 v34 h-10 V-40 H60 V-70 h18 v14 h18 v-14 h18 v14 h18 v-14 h18 V40 Z M-3 -180 V-272 H3 V-180 Z";

    private const string Pennant = "M3 -270 C26 -282 44 -254 76 -266 L66 -246 L76 -226 C44 -214 26 -242 3 -230 Z";
    private const string Tank = "M-52 0 L-62 -16 L-54 -34 H-34 L-28 -56 H14 L20 -50 H78 V-42 H24 L28 -34 H50 L62 -16 L52 0 Z";

    private static readonly Color Dawn = Color.Mix(Palette.Signal, Palette.Sand, 0.55f);
    private static readonly Color Night = Palette.Steel.Deeper(0.55f);

    /// <summary>
    /// Has to stand below Dawn and Night: static initialisers run from top to bottom, and Draw uses
    /// both colours.
    /// </summary>
    public static Sprite Picture { get; } = Sprite.Draw(Screen.Width, Screen.Height, Draw);

    /// <summary>Sunbeams that fade towards their ends.</summary>
    public static void Rays(SKCanvas canvas, Vector2 centre, float length, Color color)
    {
        const int count = 14;
        using var fade = SKShader.CreateRadialGradient(
            new SKPoint(centre.X, centre.Y), length, [color.ForCanvas, color.WithAlpha(0).ForCanvas], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = fade };
        var circle = new SKRect(centre.X - length, centre.Y - length, centre.X + length, centre.Y + length);
        // Each wedge spans 180 / 14, about 12.9 degrees, which is half the step to the next, so
        // beams and gaps are equally wide.
        for (var i = 0; i < count; i++)
            canvas.DrawArc(circle, 360f * i / count, 180f / count, useCenter: true, paint);
    }

    private static void Draw(SKCanvas canvas)
    {
        using var gradient = SKShader.CreateLinearGradient(
            default, new SKPoint(0, 760), [Night.ForCanvas, Palette.Water.ForCanvas, Dawn.ForCanvas], [0, 0.62f, 1],
            SKShaderTileMode.Clamp);
        using var sky = new SKPaint { Shader = gradient, IsDither = true };
        canvas.DrawPaint(sky);
        Rays(canvas, new Vector2(1380, 700), 1500, Color.White.WithAlpha(0.16f));

        Fill(canvas, Color.Mix(Palette.Steel, Dawn, 0.42f),
            "M0 690 L150 590 L260 660 L430 540 L620 690 L760 630 L930 720 L1120 670 L1400 740 L1640 600 L1760 660 L1920 560 V1080 H0 Z");

        var far = Color.Mix(Palette.Needle, Palette.Steel, 0.6f).Lighter(0.1f);
        Hill(canvas, far, x => 770 + 26 * MathF.Sin(x / 210), treeHeight: 56, _ => true);

        var middle = Color.Mix(Palette.Needle, Palette.Slate, 0.42f);
        // Trees stay at the sides, clear of the tanks from x = 380 and of the fortress around
        // 1380.
        Hill(canvas, middle, Road, treeHeight: 96, x => x is < 230 or > 1620);
        Fill(canvas, middle, Fortress, new Vector2(1380, Road(1380)));
        Fill(canvas, Palette.Signal, Pennant, new Vector2(1380, Road(1380)));
        foreach (var x in (ReadOnlySpan<float>)[380, 560, 740])
            Fill(canvas, middle, Tank, new Vector2(x, Road(x) + 2));

        Hill(canvas, Palette.Slate, x => 950 + 20 * MathF.Cos(x / 300 - 3.2f), treeHeight: 210, x => x is < 260 or > 1700);

        // A bell curve: the crest lies at 872 - 110 = 762 under the fortress, and the ridge is
        // almost level near 872 where the tanks drive.
        static float Road(float x) => 872 - 110 * MathF.Exp(-MathF.Pow((x - 1380) / 340, 2));
    }

    private static void Hill(SKCanvas canvas, Color color, Func<float, float> top, float treeHeight, Func<float, bool> isWooded)
    {
        // The 49 points lie 40 apart and so run from x = 0 to 1920.
        var ridge = Enumerable.Range(0, 49).Select(step => $"L{step * 40} {top(step * 40):F1}");
        Fill(canvas, color, $"M0 1080 {string.Join(' ', ridge)} V1080 Z");

        // Sines make the spacing and the sizes uneven, yet the same on each run. The step stays
        // between 0.28 and 0.56 of treeHeight, always above zero, so the loop ends.
        for (var x = 0f; x < Screen.Width + treeHeight; x += treeHeight * (0.42f + 0.14f * MathF.Sin(x * 7)))
        {
            if (isWooded(x))
            {
                Fill(canvas, color, "M0 -1 L.17 -.62 H.09 L.26 -.28 H.16 L.33 .1 H-.33 L-.16 -.28 H-.26 L-.09 -.62 H-.17 Z",
                    new Vector2(x, top(x)), treeHeight * (0.85f + 0.25f * MathF.Sin(x * 3)));
            }
        }
    }

    private static void Fill(SKCanvas canvas, Color color, string outline, Vector2 at = default, float scale = 1)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var paint = new SKPaint { Color = color.ForCanvas, IsAntialias = true };
        // Scales around the outline's own origin and then moves it, so the outline's point 0 0
        // lands on "at" whatever the scale.
        path.Transform(SKMatrix.CreateScaleTranslation(scale, scale, at.X, at.Y));
        canvas.DrawPath(path, paint);
    }
}

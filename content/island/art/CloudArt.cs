using Quarn.Engine.Rendering;
using SkiaSharp;

namespace Tolvek.Vantholm.Content.Island;

/// <summary>A fair-weather cloud with its shadow, twice as wide as it is high.</summary>
internal static class CloudArt
{
    private static readonly Vector3[] Billows =
    [
        new(38, 78, 20), new(66, 62, 28), new(108, 48, 38), new(152, 58, 30), new(184, 70, 22), new(210, 80, 15),
        new(84, 82, 20), new(124, 80, 24), new(164, 82, 18),
    ];

    public static Sprite Cloud { get; } = Sprite.Draw(256, 128, canvas =>
    {
        Paint(canvas, Palette.Steel.Darker(0.4f).WithAlpha(0.2f), new Vector2(0, 21), size: 0.96f);
        Paint(canvas, Color.Mix(Palette.Snow, Palette.Steel, 0.17f), Vector2.Zero, size: 1);
        Paint(canvas, Palette.Snow.Lighter(0.25f), new Vector2(-1, -4), size: 0.88f);
        Paint(canvas, Color.White, new Vector2(-3, -9), size: 0.68f);
    });

    private static void Paint(SKCanvas canvas, Color color, Vector2 shift, float size)
    {
        // As one layer, so that a faint colour is no darker where billows overlap.
        using var layer = new SKPaint { Color = color.ForCanvas };
        using var paint = new SKPaint { Color = color.WithAlpha(1).ForCanvas, IsAntialias = true };
        canvas.SaveLayer(layer);
        foreach (var billow in Billows)
            canvas.DrawCircle(billow.X + shift.X, billow.Y + shift.Y, billow.Z * size, paint);

        canvas.Restore();
    }
}

using Quarn.Engine.Rendering;
using SkiaSharp;

namespace Tolvek.Vantholm.Content.UI;

/// <summary>
/// The one style of all icons: chunky bodies, lit from above, inside a dark rim that is heavier underneath.
/// Keep figures between 8 and 92 across and between 7 and 89 down, which leaves room for the rim.
/// </summary>
public sealed class IconArt
{
    private const int Side = 100;
    private const float Rim = 5;
    private const float InnerRim = 3.5f;
    private const float Drop = 4;

    private readonly List<(Color Color, Figure[] Figures, bool IsBody)> _layers = [];

    public static implicit operator Sprite(IconArt art) => art.ToSprite(Side, rimShare: 1);

    /// <summary>For art that is shown larger than an icon, and wants finer rims then.</summary>
    public Sprite ToSprite(int side, float rimShare) => Sprite.Draw(side, side, canvas =>
    {
        canvas.Scale((float)side / Side);
        Draw(canvas, rimShare);
    });

    /// <summary>The figures merge into one piece, which is rimmed against the pieces before it.</summary>
    public IconArt Body(Color color, params Figure[] figures) => Add(color, figures, isBody: true);

    /// <summary>Flat detail on what has been drawn so far.</summary>
    public IconArt Mark(Color color, params Figure[] figures) => Add(color, figures, isBody: false);

    private IconArt Add(Color color, Figure[] figures, bool isBody)
    {
        _layers.Add((color, figures, isBody));
        return this;
    }

    private void Draw(SKCanvas canvas, float rimShare)
    {
        var silhouette = _layers.Where(layer => layer.IsBody).SelectMany(layer => layer.Figures).ToArray();
        canvas.Translate(0, Drop * rimShare);
        Paint(canvas, silhouette, Theme.Ink, Theme.Ink, Rim * rimShare);
        canvas.Translate(0, -Drop * rimShare);
        Paint(canvas, silhouette, Theme.Ink, Theme.Ink, Rim * rimShare);

        foreach (var (color, figures, isBody) in _layers)
        {
            if (isBody)
                Paint(canvas, figures, Theme.Ink, Theme.Ink, InnerRim * rimShare);

            Paint(canvas, figures, isBody ? color.Lighter(0.22f) : color, isBody ? color.Deeper(0.22f) : color, 0);
        }
    }

    private static void Paint(SKCanvas canvas, Figure[] figures, Color top, Color bottom, float growth)
    {
        using var light = SKShader.CreateLinearGradient(
            new SKPoint(0, 15), new SKPoint(0, 85), [top.ForCanvas, bottom.ForCanvas], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = light };
        (paint.StrokeJoin, paint.StrokeCap) = (SKStrokeJoin.Round, SKStrokeCap.Round);

        foreach (var figure in figures)
            figure.Draw(canvas, paint, growth);
    }
}

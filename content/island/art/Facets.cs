using Quarn.Engine.Rendering;
using SkiaSharp;

namespace Tolvek.Vantholm.Content.Island;

/// <summary>Flat triangles that are drawn in one go, the later over the earlier.</summary>
internal sealed class Facets
{
    private readonly List<SKPoint> _corners = [];
    private readonly List<SKColor> _colors = [];
    private Vector2 _min = new(float.MaxValue);
    private Vector2 _max = new(float.MinValue);

    public Rect Bounds => Rect.Between(_min, _max);

    /// <summary>A colour on a face that looks a certain way, in the light of the levels.</summary>
    public static Color Lit(Color color, Vector3 normal)
    {
        var day = Daylight.Default;
        var light = Color.Mix(day.Bounce, day.Sky, 0.6f + 0.4f * normal.Y).ToVector()
            + day.Sunlight.ToVector() * MathF.Max(-Vector3.Dot(normal, day.Direction), 0);
        return color * new Color(light.X, light.Y, light.Z);
    }

    public void Add(Color color, Vector2 a, Vector2 b, Vector2 c)
    {
        var paint = color.ForCanvas;
        foreach (var corner in (ReadOnlySpan<Vector2>)[a, b, c])
        {
            _corners.Add(Pen.PointOf(corner));
            _colors.Add(paint);
            (_min, _max) = (Vector2.Min(_min, corner), Vector2.Max(_max, corner));
        }
    }

    public void Draw(SKCanvas canvas, SKBlendMode blend)
    {
        using var paint = new SKPaint { Color = SKColors.White, BlendMode = blend };
        canvas.DrawVertices(SKVertexMode.Triangles, [.. _corners], [.. _colors], paint);
    }
}

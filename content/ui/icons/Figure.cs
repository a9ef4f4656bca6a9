using SkiaSharp;

namespace Tolvek.Vantholm.Content.UI;

/// <summary>A shape on the icons' grid of 100 by 100, whose y runs down. Outlines are written as SVG path data.</summary>
public sealed record Figure(string Path, float Width, bool IsFilled, float Turn = 0)
{
    /// <summary>An area, grown a little so that its corners are round. An outline inside another is a hole.</summary>
    public static Figure Shape(string path, float rounding = 3) => new(path, 2 * rounding, IsFilled: true);

    public static Figure Line(string path, float width) => new(path, width, IsFilled: false);

    public static Figure Disc(float x, float y, float radius) => Shape(Circle(x, y, radius), rounding: 0);

    public static Figure Ring(float x, float y, float radius, float width) => Line(Circle(x, y, radius), width);

    public static Figure Block(float left, float top, float right, float bottom, float rounding = 4) =>
        Shape($"M{left + rounding} {top + rounding} H{right - rounding} V{bottom - rounding} H{left + rounding} Z", rounding);

    /// <summary>Corners round a centre, from twelve o'clock on, at the given distances in turn.</summary>
    public static Figure Burst(float x, float y, int corners, float rounding, params float[] radii)
    {
        var points = Enumerable.Range(0, corners)
            .Select(i => new Vector2(x, y) + new Vector2(0, -radii[i % radii.Length]).Rotated(360f * i / corners))
            .Select(point => $"{point.X:F2} {point.Y:F2}");
        return Shape($"M{string.Join(" L", points)} Z", rounding);
    }

    /// <summary>Clockwise about the middle of the grid.</summary>
    public Figure Turned(float degrees) => this with { Turn = Turn + degrees };

    internal void Draw(SKCanvas canvas, SKPaint paint, float growth)
    {
        using var path = SKPath.ParseSvgPathData(Path);
        path.FillType = SKPathFillType.EvenOdd;
        path.Transform(SKMatrix.CreateRotationDegrees(Turn, 50, 50));

        if (IsFilled)
        {
            paint.Style = SKPaintStyle.Fill;
            canvas.DrawPath(path, paint);
        }

        if (Width + growth > 0)
        {
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, Width + 2 * growth);
            canvas.DrawPath(path, paint);
        }
    }

    private static string Circle(float x, float y, float radius) =>
        $"M{x - radius} {y} a{radius} {radius} 0 1 0 {2 * radius} 0 a{radius} {radius} 0 1 0 {-2 * radius} 0 Z";
}

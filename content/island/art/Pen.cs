/*
 * Turns map coordinates into pixels and wraps the canvas calls that the island's artists share.
 * Picture makes the texture, sets up the transform and lends a pen to the drawing, which must not
 * keep it, since it is disposed when the drawing ends. Fill and Line both go through Draw.
 */
using Quarn.Engine.Rendering;
using SkiaSharp;

namespace Tolvek.Vantholm.Content.Island;

/// <summary>Draws on a picture of a part of the map, in the map's own units and with north up.</summary>
internal sealed class Pen : IDisposable
{
    private Pen(SKCanvas canvas, Rect area) => (Canvas, Area) = (canvas, area);

    public SKCanvas Canvas { get; }

    public Rect Area { get; }

    /// <summary>
    /// Shared by all calls: they overwrite colour and style, but a blend mode or mask filter set by
    /// a caller stays until it is changed.
    /// </summary>
    public SKPaint Paint { get; } = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    public static Texture Picture(Rect area, float pixelsPerUnit, Action<Pen> drawing)
    {
        var (width, height) = ((int)(area.Width * pixelsPerUnit), (int)(area.Height * pixelsPerUnit));
        return Texture.Draw(width, height, canvas =>
        {
            // Flips north to the top. For an area from (0, 0) to (10, 5) at 8 pixels per unit, (0,
            // 0) lands at pixel (0, 40) and (10, 5) at (80, 0). Dividing the whole pixel counts by
            // the area makes it fill the picture even after rounding down.
            canvas.Scale(width / area.Width, -height / area.Height);
            canvas.Translate(-area.X, -area.Max.Y);
            using var pen = new Pen(canvas, area);
            drawing(pen);
        }, TextureFilter.Linear);
    }

    public static SKPoint PointOf(Vector2 place) => new(place.X, place.Y);

    public void Fill(Color color, IEnumerable<Vector2> outline) => Draw(color, outline, SKPaintStyle.Fill, 0, isClosed: true);

    public void Line(Color color, IEnumerable<Vector2> line, float width, bool isClosed = false) =>
        Draw(color, line, SKPaintStyle.Stroke, width, isClosed);

    public void Disc(Color color, Vector2 centre, float radius)
    {
        (Paint.Color, Paint.Style) = (color.ForCanvas, SKPaintStyle.Fill);
        Canvas.DrawCircle(PointOf(centre), radius, Paint);
    }

    /// <summary>Keeps what a drawing does inside an outline.</summary>
    public void Within(IEnumerable<Vector2> outline, Action drawing)
    {
        using var path = PathOf(outline, isClosed: true);
        // Lifts the clip again when the method ends, even if the drawing throws.
        using var restore = new SKAutoCanvasRestore(Canvas);
        Canvas.ClipPath(path, antialias: true);
        drawing();
    }

    public void Dispose() => Paint.Dispose();

    /// <summary>
    /// The caller owns the path and has to dispose it.
    /// </summary>
    private static SKPath PathOf(IEnumerable<Vector2> points, bool isClosed)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. points.Select(PointOf)], isClosed);
        return builder.Detach();
    }

    private void Draw(Color color, IEnumerable<Vector2> points, SKPaintStyle style, float width, bool isClosed)
    {
        using var path = PathOf(points, isClosed);
        (Paint.Color, Paint.Style, Paint.StrokeWidth) = (color.ForCanvas, style, width);
        Canvas.DrawPath(path, Paint);
    }
}

using Quarn.Engine.Rendering;
using SkiaSharp;

namespace Quarn.Engine.UI;

/// <summary>A small picture in the atlas. Its offset leads from its origin to its bottom-left corner, in real pixels.</summary>
internal readonly record struct Stamp(Rect Uv, Vector2 Size, Vector2 Offset);

/// <summary>Keeps letters, corners and icons in one texture, each rasterized once at the very size at which it is shown.</summary>
internal sealed class StampAtlas
{
    /// <summary>A letter is kept at this many positions within a pixel, or small text would be spaced unevenly.</summary>
    public const int GlyphPhases = 3;

    private const int UsualSide = 2048;
    private const int LargestSide = 4096;

    private readonly Dictionary<(object? Source, Vector4 Form), Stamp> _stamps = [];
    private int _x, _y, _shelfHeight;

    public Texture Texture { get; private set; } = Blank(UsualSide / 2);

    /// <summary>Whether a stamp has found no room, and was given as an empty one.</summary>
    public bool IsFull { get; private set; }

    /// <summary>The coordinates of a white texel.</summary>
    public Vector2 Solid => Corners(0, 0, 0).Uv.Center;

    /// <summary>Forgets every stamp. Gives false when there is no more room to be had.</summary>
    public bool MakeRoom(bool mustGrow)
    {
        if (mustGrow && Texture.Width == LargestSide)
            return false;

        Texture = Blank(mustGrow || Texture.Width < UsualSide ? 2 * Texture.Width : Texture.Width);
        _stamps.Clear();
        (_x, _y, _shelfHeight, IsFull) = (0, 0, 0, false);
        return true;
    }

    public Stamp Glyph(Font font, char character, float size, float outline, int phase)
    {
        var key = ((object?)font, new Vector4(font.GlyphOf(character), size, outline, phase));
        return _stamps.TryGetValue(key, out var stamp) ? stamp : _stamps[key] = DrawGlyph(font, character, size, outline, phase);
    }

    /// <summary>The smallest rounded box whose middle row and column can be stretched. Its offset is the margin round it.</summary>
    public Stamp Corners(float radius, float stroke, float softness)
    {
        var key = ((object?)null, new Vector4(radius, stroke, softness, 0));
        return _stamps.TryGetValue(key, out var stamp) ? stamp : _stamps[key] = DrawCorners(radius, stroke, softness);
    }

    public Stamp Drawing(Texture drawing, Vector2 size)
    {
        var key = ((object?)drawing, new Vector4(size, drawing.Version, 0));
        return _stamps.TryGetValue(key, out var stamp) ? stamp : _stamps[key] = Add(drawing, (int)size.X, (int)size.Y, default);
    }

    private static Texture Blank(int side) => new(side, side) { Filter = TextureFilter.Linear };

    private Stamp DrawGlyph(Font font, char character, float size, float outline, int phase)
    {
        using var sized = font.Sized(size);
        using var path = sized.GetGlyphPath(font.GlyphOf(character));
        if (path is null || path.IsEmpty)
            return default;

        var bounds = SKRectI.Ceiling(SKRect.Inflate(path.TightBounds, outline + 1, outline + 1), outwards: true);
        return Add(bounds.Width, bounds.Height, new Vector2(bounds.Left, -bounds.Bottom), (canvas, paint) =>
        {
            (paint.Style, paint.StrokeWidth) = (outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, 2 * outline);
            paint.StrokeJoin = SKStrokeJoin.Round;
            canvas.Translate((float)phase / GlyphPhases - bounds.Left, -bounds.Top);
            canvas.DrawPath(path, paint);
        });
    }

    private Stamp DrawCorners(float radius, float stroke, float softness)
    {
        var margin = (int)softness + 1;
        var side = 2 * (margin + (int)MathF.Ceiling(MathF.Max(radius, stroke) + softness) + 1);
        return Add(side, side, new Vector2(-margin), (canvas, paint) =>
        {
            using var blur = softness > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness / 2.5f) : null;
            (paint.Style, paint.StrokeWidth, paint.MaskFilter) = (stroke > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill, stroke, blur);

            var (inset, middleRadius) = (margin + stroke / 2, MathF.Max(0, radius - stroke / 2));
            canvas.DrawRoundRect(new SKRect(inset, inset, side - inset, side - inset), middleRadius, middleRadius, paint);
        });
    }

    private Stamp Add(int width, int height, Vector2 offset, Action<SKCanvas, SKPaint> draw)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        return Add(Texture.Draw(width, height, canvas => draw(canvas, paint)), width, height, offset);
    }

    // Stamps stand on shelves, with a clear texel between them so that none bleeds into the next.
    private Stamp Add(Texture drawing, int width, int height, Vector2 offset)
    {
        var side = Texture.Width;
        if (_x + width + 2 > side)
            (_x, _y, _shelfHeight) = (0, _y + _shelfHeight + 1, 0);

        IsFull |= width + 2 > side || _y + height + 2 > side;
        if (IsFull)
            return default;

        var (left, bottom, pixels) = (_x + 1, _y + 1, drawing.Rasterize(width, height));
        for (var row = 0; row < height; row++)
            pixels.AsSpan(row * width * 4, width * 4).CopyTo(Texture.Pixels.AsSpan(((bottom + row) * side + left) * 4));

        Texture.MarkChanged();
        (_x, _shelfHeight) = (left + width, Math.Max(_shelfHeight, height));
        var size = new Vector2(width, height);
        return new Stamp(new Rect(new Vector2(left, bottom) / side, size / side), size, offset);
    }
}

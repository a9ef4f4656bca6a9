/*
 * Draws tiles into one texture, on a grid whose cells all have the size of the widest and the
 * tallest tile. ContactSheet.Of works out the cells and the canvas, and Draw fills one cell with a
 * label, a backing and the pictures. There must be at least one tile, and a picture in each,
 * because Max throws on an empty list.
 */
using Quarn.Engine.Rendering;
using Quarn.Engine.UI;
using SkiaSharp;
using Tolvek.Vantholm.Content;

namespace Tolvek.Vantholm.Tools.Gallery;

/// <summary>Pictures side by side under one label, each cut to a width about its middle.</summary>
internal sealed record Tile(string Label, params (Texture Picture, int Width)[] Pictures)
{
    public int Width => Pictures.Sum(each => each.Width);

    public int Height => Pictures.Max(each => each.Picture.Height);
}

/// <summary>Lays labelled tiles out in a grid.</summary>
internal static class ContactSheet
{
    private const int Gap = 8;
    private const int LabelHeight = 24;

    public static Texture Of(IReadOnlyList<Tile> tiles, int columns)
    {
        var (width, height) = (tiles.Max(tile => tile.Width) + Gap, tiles.Max(tile => tile.Height) + LabelHeight + Gap);
        // Rounds up: nine tiles in four columns take (9 + 3) / 4 = 3 rows.
        var rows = (tiles.Count + columns - 1) / columns;
        // With fewer tiles than columns the canvas shrinks to fit. Two tiles 252 wide have cells
        // of 260, so the sheet is 8 + 2 × 260 = 528 wide, with a gap on both sides.
        return Texture.Draw(Gap + width * Math.Min(columns, tiles.Count), Gap + height * rows, canvas =>
        {
            canvas.Clear(Palette.Slate.ForCanvas);
            foreach (var (index, tile) in tiles.Index())
                Draw(canvas, tile, Gap + index % columns * width, Gap + index / columns * height);
        });
    }

    private static void Draw(SKCanvas canvas, Tile tile, int x, int y)
    {
        using var font = new SKFont(Font.Regular.Typeface, 16);
        using var ink = new SKPaint { Color = Palette.OffWhite.ForCanvas, IsAntialias = true };
        using var mount = new SKPaint { Color = Palette.Slate.Lighter(0.2f).ForCanvas };
        // A label too long for its tile is shrunk to fit, and a short one is not enlarged: one 200
        // wide over a tile of 100 goes from size 16 to 8.
        font.Size *= MathF.Min(1, tile.Width / font.MeasureText(tile.Label));
        canvas.DrawText(tile.Label, x, y + 17, SKTextAlign.Left, font, ink);
        canvas.DrawRect(SKRect.Create(x, y + LabelHeight, tile.Width, tile.Height), mount);
        foreach (var (picture, width) in tile.Pictures)
        {
            using var image = picture.ToImage();
            // Cuts evenly from both sides: a picture 252 wide, cut to 126, is taken from 63 on.
            // The height is kept, so below a shorter picture the mount shows.
            var from = SKRect.Create((picture.Width - width) / 2, 0, width, picture.Height);
            canvas.DrawImage(image, from, SKRect.Create(x, y + LabelHeight, width, picture.Height), SKSamplingOptions.Default);
            x += width;
        }
    }
}

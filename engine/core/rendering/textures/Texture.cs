using SkiaSharp;

namespace Quarn.Engine.Rendering;

public enum TextureFilter
{
    /// <summary>Blends neighbouring pixels, and stays clean when shown much smaller than it is.</summary>
    Mipmapped,

    /// <summary>Blends neighbouring pixels. Cheaper, for what is shown at its own size or larger.</summary>
    Linear,

    Nearest,
}

/// <summary>A picture of premultiplied RGBA bytes. Its first row is the bottom one, at v = 0.</summary>
public class Texture(int width, int height)
{
    private const int LargestDrawing = 4096;

    private Action<SKCanvas>? _drawing;
    private Raster? _ahead;

    public static Texture White { get; } = Generate(1, 1, (_, _) => Color.White, TextureFilter.Nearest);

    public int Width => width;

    public int Height => height;

    public Vector2 Size => new(width, height);

    public TextureFilter Filter { get; init; }

    public bool Repeats { get; init; }

    /// <summary>Made when first asked for. After writing to them, call <see cref="MarkChanged"/>.</summary>
    public byte[] Pixels => field ??= IsDrawing ? Rasterize(width, height) : new byte[width * height * 4];

    /// <summary>Whether it is a vector drawing, which can be rasterized at any size.</summary>
    public bool IsDrawing => _drawing is not null;

    public int Version { get; private set; }

    public Color this[int x, int y]
    {
        get
        {
            var pixel = Pixels.AsSpan((y * width + x) * 4, 4);
            float alpha = pixel[3];
            return alpha == 0 ? Color.Clear : new Color(pixel[0] / alpha, pixel[1] / alpha, pixel[2] / alpha, alpha / 255);
        }
        set
        {
            BitConverter.TryWriteBytes(Pixels.AsSpan((y * width + x) * 4, 4), value.Premultiplied.Packed);
            MarkChanged();
        }
    }

    public static Texture Generate(
        int width, int height, Func<int, int, Color> colorAt, TextureFilter filter = TextureFilter.Linear, bool repeats = false)
    {
        var texture = new Texture(width, height) { Filter = filter, Repeats = repeats };
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                texture[x, y] = colorAt(x, y);
        }

        return texture;
    }

    /// <summary>A vector drawing, on a canvas whose y runs down. It is not run until something shows it.</summary>
    public static Texture Draw(
        int width, int height, Action<SKCanvas> drawing, TextureFilter filter = TextureFilter.Mipmapped, bool repeats = false) =>
        new(width, height) { _drawing = drawing, Filter = filter, Repeats = repeats };

    public void MarkChanged() => Version++;

    /// <summary>Its size in real pixels, with so many of those to one of the game's. Only a drawing's size follows that.</summary>
    public (int Width, int Height) SizeAt(float density)
    {
        var scale = IsDrawing ? MathF.Min(density, (float)LargestDrawing / Math.Max(width, height)) : 1;
        return (Math.Max(1, (int)MathF.Round(width * scale)), Math.Max(1, (int)MathF.Round(height * scale)));
    }

    /// <summary>The pixels of a drawing, stretched to a size.</summary>
    public byte[] Rasterize(int pixelWidth, int pixelHeight)
    {
        using var bitmap = Paint(pixelWidth, pixelHeight);
        return bitmap.Bytes;
    }

    /// <summary>As <see cref="Rasterize"/>, but in memory of the bitmap's own, which disposing it gives back at once.</summary>
    public SKBitmap Paint(int pixelWidth, int pixelHeight)
    {
        // Pixels painted ahead go to the first showing, since the device keeps a copy of its own.
        var ahead = Interlocked.Exchange(ref _ahead, null);
        if (ahead is not null && ahead.Size == (pixelWidth, pixelHeight))
            return ahead.Pixels.GetAwaiter().GetResult();

        ahead?.Pixels.ContinueWith(
            painted => painted.Result.Dispose(), CancellationToken.None, TaskContinuationOptions.OnlyOnRanToCompletion,
            TaskScheduler.Default);
        return PaintAfresh(pixelWidth, pixelHeight);
    }

    /// <summary>Runs a costly drawing on another thread, and gives the pixels to the first showing at that density.</summary>
    public void RasterizeAhead(float density)
    {
        var size = SizeAt(density);
        _ahead = new Raster(size, Task.Run(() => PaintAfresh(size.Width, size.Height)));
    }

    /// <summary>A copy, the right way up for a canvas.</summary>
    public SKImage ToImage()
    {
        var stride = width * 4;
        var flipped = new byte[Pixels.Length];
        for (var y = 0; y < height; y++)
            Pixels.AsSpan(y * stride, stride).CopyTo(flipped.AsSpan((height - 1 - y) * stride));

        return SKImage.FromPixelCopy(InfoFor(width, height), flipped);
    }

    public void SavePng(string path)
    {
        using var image = ToImage();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    private static SKImageInfo InfoFor(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private SKBitmap PaintAfresh(int pixelWidth, int pixelHeight)
    {
        var drawing = _drawing ?? throw new InvalidOperationException("Only a drawing can be rasterized.");
        var bitmap = new SKBitmap(InfoFor(pixelWidth, pixelHeight));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(0, pixelHeight);
        canvas.Scale((float)pixelWidth / width, (float)-pixelHeight / height);
        drawing(canvas);
        return bitmap;
    }

    private sealed record Raster((int Width, int Height) Size, Task<SKBitmap> Pixels);
}

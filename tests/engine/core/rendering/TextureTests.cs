/*
 * Checks that a drawing rasterised in advance is handed to the first matching paint and not kept,
 * by counting how often the drawing callback runs.
 */
using Quarn.Engine.Rendering;
using SkiaSharp;

namespace Tolvek.Vantholm.Tests.Engine.Rendering;

public sealed class TextureTests
{
    [Fact]
    public void ADrawingPaintedAheadIsGivenToItsFirstShowingOnly()
    {
        var runs = 0;
        var flag = Texture.Draw(6, 4, canvas =>
        {
            // The increment is atomic because painting ahead may run the callback on another
            // thread.
            Interlocked.Increment(ref runs);
            canvas.Clear(SKColors.Red);
        });

        // Density 2 turns the 6 by 4 drawing into 12 by 8 pixels, the size asked for next. Another
        // size could not use the prepared result.
        flag.RasterizeAhead(density: 2);
        using (var first = flag.Paint(12, 8))
            Assert.Equal([255, 0, 0, 255], first.GetPixelSpan()[..4].ToArray());

        Assert.Equal(1, runs);
        Assert.Equal([255, 0, 0, 255], flag.Rasterize(12, 8)[^4..]);
        Assert.Equal(2, runs);
    }
}

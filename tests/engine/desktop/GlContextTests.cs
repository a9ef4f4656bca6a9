/*
 * Checks that offscreen GL contexts used on six parallel threads stay independent, by giving each
 * its own size and colour.
 */
using Quarn.Engine.Desktop;
using Silk.NET.OpenGL;

namespace Tolvek.Vantholm.Tests.Engine.Desktop;

public sealed class GlContextTests
{
    [OpenGlFact]
    public void Threads_that_draw_offscreen_at_once_each_get_their_own_picture()
    {
        Parallel.For(1, 7, number =>
        {
            using var context = GlContext.Offscreen(10 * number, 8);

            context.Gl.ClearColor(number / 255f, 0, 0, 1);
            context.Gl.Clear(ClearBufferMask.ColorBufferBit);
            // The last pixel proves the full size; the low byte of the result is red, which equals
            // number.
            context.Gl.ReadPixels(10 * number - 1, 7, 1, 1, PixelFormat.Rgba, PixelType.UnsignedByte, out uint corner);

            Assert.Equal((10 * number, 8), context.PixelSize);
            Assert.Equal(number, (byte)corner);
        });
    }
}

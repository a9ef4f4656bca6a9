using System.Buffers.Binary;
using SkiaSharp;

namespace Quarn.Engine.Rendering;

/// <summary>A colour in the forms that pixels, vertices and canvases take.</summary>
public static class PixelColors
{
    extension(Color color)
    {
        public Color Premultiplied => new(color.R * color.A, color.G * color.A, color.B * color.A, color.A);

        /// <summary>Four bytes that lie in memory as R, G, B, A.</summary>
        public uint Packed => BinaryPrimitives.ReverseEndianness(color.ToRgba());

        public SKColor ForCanvas => new(BitOperations.RotateRight(color.ToRgba(), 8));
    }
}

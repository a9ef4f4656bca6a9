namespace Quarn.Engine.Desktop.Rendering;

/// <summary>Real pixels of a frame buffer, counted from its bottom-left corner.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height);

/// <summary>Draws over the finished 3D image. It finds target and viewport bound, no depth test, and premultiplied blending.</summary>
public interface IOverlayPass : IDisposable
{
    void Draw(PixelRect viewport);
}

namespace Quarn.Engine.Desktop.Rendering;

/// <summary>Real pixels of a frame buffer, counted from its bottom-left corner.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height);

using SkiaSharp;

namespace Quarn.Engine.Rendering;

/// <summary>A picture for the interface or the world. Its size and borders are in the game's pixels.</summary>
public sealed class Sprite(Texture texture, SliceBorders borders = default)
{
    public static Sprite White { get; } = new(Texture.White);

    public Texture Texture => texture;

    public Vector2 Size => texture.Size;

    public SliceBorders Borders => borders;

    /// <inheritdoc cref="Texture.Draw"/>
    public static Sprite Draw(int width, int height, Action<SKCanvas> drawing, SliceBorders borders = default) =>
        new(Texture.Draw(width, height, drawing, borders == default ? TextureFilter.Mipmapped : TextureFilter.Linear), borders);
}

/// <summary>The margins of a sprite that keep their size when it is stretched.</summary>
public readonly record struct SliceBorders(float Left, float Bottom, float Right, float Top)
{
    public SliceBorders(float all) : this(all, all, all, all)
    {
    }
}

using Quarn.Engine.Rendering;

namespace Quarn.Engine.UI;

/// <summary>How an image that is not whole shows its share.</summary>
public enum FillMode
{
    FromLeft,
    FromBottom,

    /// <summary>A sector that starts at twelve o'clock.</summary>
    Clockwise,

    /// <inheritdoc cref="Clockwise"/>
    Anticlockwise,
}

/// <summary>A sprite, tinted by the colour. A sprite with borders is sliced in nine. With no sprite, nothing is drawn.</summary>
public sealed class UiImage(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Fits an unsliced sprite into the rectangle, centred; without it, the sprite is stretched.</summary>
    public bool KeepsProportions { get; set; } = true;

    /// <summary>The share of an unsliced sprite that is shown.</summary>
    public float Fill { get; set; } = 1;

    public FillMode FillMode { get; set; }

    protected internal override void Paint(UiPainter painter)
    {
        var area = Rect.Local;
        if (Sprite is null || !(Fill > 0))
            return;

        if (Sprite.Borders != default)
        {
            painter.Sliced(area, Sprite, Color);
            return;
        }

        if (KeepsProportions)
            area = Maths.Rect.Around(area.Center, Sprite.Size * MathF.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y));

        painter.Picture(area, Sprite.Texture, Color, MathF.Min(Fill, 1), FillMode);
    }
}

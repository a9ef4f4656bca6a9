/*
 * Cuts rectangles down by a distance for each edge.
 */
namespace Quarn.Engine.UI;

/// <summary>Distances inwards from a rectangle's four edges.</summary>
public readonly record struct Margins(float Left, float Bottom, float Right, float Top)
{
    public Margins(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public Vector2 Min => new(Left, Bottom);

    public Vector2 Max => new(Right, Top);

    public Vector2 Total => Min + Max;

    public static implicit operator Margins(float all) => new(all, all);

    /// <summary>
    /// Margins of 10 all round turn a 100 by 50 rectangle at (0, 0) into 80 by 30 at (10, 10).
    /// </summary>
    public Rect Shrink(Rect rect) => new(rect.Min + Min, rect.Size - Total);
}

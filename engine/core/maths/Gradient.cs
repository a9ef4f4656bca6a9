namespace Quarn.Engine.Maths;

/// <summary>A colour over a range: mixed between its stops, which come in order, and level beyond them.</summary>
public sealed class Gradient(params (float At, Color Color)[] stops)
{
    /// <summary>Evenly spaced from 0 to 1.</summary>
    public static Gradient Through(params Color[] colors) =>
        new([.. colors.Select((color, i) => (i / MathF.Max(1, colors.Length - 1), color))]);

    /// <summary>One colour, which fades away between a point and 1.</summary>
    public static Gradient Fading(Color color, float from = 0) => new((from, color), (1, color.WithAlpha(0)));

    public Color Evaluate(float at)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            if (at < stops[i].At)
                return Color.Mix(stops[i - 1].Color, stops[i].Color, Scalar.ShareOf(stops[i - 1].At, stops[i].At, at));
        }

        return stops[^1].Color;
    }
}

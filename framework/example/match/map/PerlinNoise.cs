namespace Quarn.Example.Match.Map;

/// <summary>Smooth noise from 0 to 1, with about one hill to a unit square.</summary>
public static class PerlinNoise
{
    public static float At(Vector2 point)
    {
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var (across, up) = (Fade(point.X - x), Fade(point.Y - y));
        var bottom = float.Lerp(Slope(x, y), Slope(x + 1, y), across);
        var top = float.Lerp(Slope(x, y + 1), Slope(x + 1, y + 1), across);

        // Unit gradients reach half the square root of two at most, to either side.
        return 0.5f + float.Lerp(bottom, top, up) / MathF.Sqrt(2);

        float Slope(int cornerX, int cornerY) => Vector2.Dot(GradientAt(cornerX, cornerY), point - new Vector2(cornerX, cornerY));
    }

    private static float Fade(float t) => t * t * t * (t * (6 * t - 15) + 10);

    private static Vector2 GradientAt(int x, int y)
    {
        var hash = (uint)x * 0x9E3779B1 + (uint)y * 0x6C8E9CF5;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        return Vector2.UnitX.Rotated((hash >> 16) % 360);
    }
}

namespace Quarn.Engine.Maths;

/// <summary>Smooth random hills over a plane, about one unit apart. Equal seeds give equal hills.</summary>
public readonly record struct Noise(int Seed)
{
    /// <summary>In [-1, 1].</summary>
    public float At(Vector2 point)
    {
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var (u, v) = (point.X - x, point.Y - y);
        (u, v) = (u * u * (3 - 2 * u), v * v * (3 - 2 * v));
        return float.Lerp(float.Lerp(Corner(x, y), Corner(x + 1, y), u), float.Lerp(Corner(x, y + 1), Corner(x + 1, y + 1), u), v);
    }

    private float Corner(int x, int y)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + Seed * 1442695041);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 0xFFFF) / 32767.5f - 1;
    }
}

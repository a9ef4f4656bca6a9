namespace Quarn.Engine.Maths;

/// <summary>A seeded stream of random numbers (SplitMix64), the same on every platform and runtime.</summary>
public sealed class RandomSource(int seed)
{
    private ulong _state = (ulong)seed;

    /// <summary>Uniform in [0, 1).</summary>
    public float NextFloat() => (NextBits() >> 40) / (float)(1 << 24);

    /// <summary>Uniform in [<paramref name="min"/>, <paramref name="limit"/>); the minimum when that is empty.</summary>
    public int Range(int min, int limit) => limit <= min ? min : (int)(min + (long)(NextBits() % (ulong)((long)limit - min)));

    public float Range(float min, float max) => min + (max - min) * NextFloat();

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(NextFloat() * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(NextFloat());
    }

    public Vector3 OnUnitSphere()
    {
        var height = Range(-1f, 1f);
        var radius = MathF.Sqrt(1 - height * height);
        var (sin, cos) = MathF.SinCos(NextFloat() * MathF.Tau);
        return new Vector3(cos * radius, height, sin * radius);
    }

    private ulong NextBits()
    {
        var bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}

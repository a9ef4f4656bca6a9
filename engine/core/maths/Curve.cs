namespace Quarn.Engine.Maths;

/// <summary>A point of a curve, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float SlopeIn = 0, float SlopeOut = 0);

/// <summary>A value over time: cubic between its keys, and level before the first and after the last.</summary>
public sealed class Curve(params IEnumerable<CurveKey> keys)
{
    private readonly CurveKey[] _keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => _keys;

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    /// <summary>Straight lines through the points, which come in order of time.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        new(points.Select((point, i) => new CurveKey(point.Time, point.Value, Slope(points, i - 1, i), Slope(points, i, i + 1))));

    /// <summary>A line without corners through the points, level at both ends and at every peak and trough.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) => new(points.Select((point, i) =>
    {
        var (before, after) = (Slope(points, i - 1, i), Slope(points, i, i + 1));
        var slope = before * after > 0 ? 2 * before * after / (before + after) : 0;
        return new CurveKey(point.Time, point.Value, slope, slope);
    }));

    public float Evaluate(float time)
    {
        if (_keys.Length == 0)
            return 0;

        if (time <= _keys[0].Time)
            return _keys[0].Value;

        for (var i = 1; i < _keys.Length; i++)
        {
            if (time < _keys[i].Time)
                return Between(_keys[i - 1], _keys[i], time);
        }

        return _keys[^1].Value;
    }

    private static float Between(in CurveKey from, in CurveKey to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1 - t;
        return from.Value + (to.Value - from.Value) * t * t * (3 - 2 * t) + span * t * rest * (from.SlopeOut * rest - to.SlopeIn * t);
    }

    private static float Slope((float Time, float Value)[] points, int from, int to) =>
        from < 0 || to >= points.Length || points[from].Time == points[to].Time
            ? 0
            : (points[to].Value - points[from].Value) / (points[to].Time - points[from].Time);
}

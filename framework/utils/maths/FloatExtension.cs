namespace Quarn.Utils;

public static class FloatExtension
{
    /// <summary>Counts the frame's scaled time up to a duration, and starts again from 0.</summary>
    public static bool IsTimeOver(this float duration, ref float elapsedTime)
    {
        var elapsed = elapsedTime + Clock.Current.Delta;
        elapsedTime = elapsed < duration ? elapsed : 0;
        return elapsed >= duration;
    }

    /// <summary>Counts the frame's scaled time down to 0, and starts again from the duration.</summary>
    public static bool IsTimeOverDown(this float duration, ref float elapsedTime)
    {
        var remaining = elapsedTime - Clock.Current.Delta;
        elapsedTime = remaining > 0 ? remaining : duration;
        return remaining <= 0;
    }

    /// <summary>A random number no farther than the range from the value.</summary>
    public static float WithRange(this float value, float range) =>
        EngineHost.Current.Random.Shared.Range(value - range, value + range);

    public static void WithRangeSelf(this ref float value, float range) => value = value.WithRange(range);
}

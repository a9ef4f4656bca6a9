namespace Quarn.Utils;

public static class IntExtension
{
    /// <summary>Tests the counter and then advances it; a counter that is over starts again from 0.</summary>
    public static bool IsCounterOver(this int targetValue, ref int elapsedValue)
    {
        var isOver = elapsedValue >= targetValue;
        elapsedValue = isOver ? 0 : elapsedValue + 1;
        return isOver;
    }

    /// <summary>Advances the counter and then tests it; a counter that is over starts again from 0.</summary>
    public static bool IsPreCounterOver(this int targetValue, ref int elapsedValue) =>
        (targetValue - 1).IsCounterOver(ref elapsedValue);

    /// <summary>A random number in [value - range, value + range).</summary>
    public static int WithRange(this int value, int range) =>
        EngineHost.Current.Random.Shared.Range(value - range, value + range);

    /// <summary>Knows two and three; everything else is one.</summary>
    public static string ToRomeNumber(this int value) => value switch
    {
        3 => "III",
        2 => "II",
        _ => "I",
    };
}

namespace Quarn.Engine.Maths;

/// <summary>Helpers for single numbers. Angles are in degrees throughout the engine.</summary>
public static class Scalar
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Never leaves the range; <see cref="float.Lerp"/> does.</summary>
    public static float Mix(float from, float to, float share) => from + (to - from) * Clamp01(share);

    /// <summary>How far a value lies from one end to the other, in [0, 1]; 0 when the ends are equal.</summary>
    public static float ShareOf(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float value)
    {
        var share = ShareOf(from, to, value);
        return share * share * (3 - 2 * share);
    }

    public static float MoveTowards(float value, float target, float step) =>
        MathF.Abs(target - value) <= step ? target : value + MathF.Sign(target - value) * step;

    /// <summary>Folds a value into [0, <paramref name="length"/>).</summary>
    public static float Wrap(float value, float length)
    {
        var rest = value % length;
        if (rest < 0)
            rest += length;

        // A tiny negative rest rounds up to the length itself.
        return rest < length ? rest : 0;
    }

    /// <summary>The shorter turn from one angle to another, in (-180, 180].</summary>
    public static float TurnBetween(float from, float to)
    {
        var turn = Wrap(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }
}

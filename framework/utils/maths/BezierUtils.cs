/*
 * Weighs the control points by powers of t and 1 - t, which Shares supplies from the clamped
 * parameter. The weights add up to 1, so a curve starts at its first point and ends at its last. A
 * derivative is the curve one degree lower, run over the differences of neighbouring points and
 * multiplied by the degree. The GetPosition overloads only forward to GetPoint.
 */
namespace Quarn.Utils;

/// <summary>Linear, quadratic and cubic Bezier curves. The parameter is clamped to [0, 1].</summary>
public static class BezierUtils
{
    public static Vector3 GetPoint(Vector3 p0, Vector3 p1, float t)
    {
        (t, var u) = Shares(t);
        return u * p0 + t * p1;
    }

    public static Vector3 GetPoint(Vector3 p0, Vector3 p1, Vector3 p2, float t)
    {
        (t, var u) = Shares(t);
        return u * u * p0 + 2 * u * t * p1 + t * t * p2;
    }

    public static Vector3 GetPoint(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        (t, var u) = Shares(t);
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    public static Vector3 GetDerivative(Vector3 p0, Vector3 p1, float t) => p1 - p0;

    /// <summary>
    /// For 0, 1 and 4 on one axis at t = 0.5, the differences 1 and 3 meet at 2, and doubling gives
    /// 4.
    /// </summary>
    public static Vector3 GetDerivative(Vector3 p0, Vector3 p1, Vector3 p2, float t) => 2 * GetPoint(p1 - p0, p2 - p1, t);

    public static Vector3 GetDerivative(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        3 * GetPoint(p1 - p0, p2 - p1, p3 - p2, t);

    public static Vector3 GetPosition(Vector3 startPosition, Vector3 averagePosition, Vector3 endPosition, float t) =>
        GetPoint(startPosition, averagePosition, endPosition, t);

    public static Vector3 GetPosition(
        Vector3 startPosition, Vector3 anchorStartPosition, Vector3 anchorEndPosition, Vector3 endPosition, float t) =>
        GetPoint(startPosition, anchorStartPosition, anchorEndPosition, endPosition, t);

    private static (float Done, float Left) Shares(float t) => (Scalar.Clamp01(t), 1 - Scalar.Clamp01(t));
}

/*
 * Measures lengths, angles and crossings on X and Z, ignoring height. The two-point methods
 * subtract first and pass the difference to the one-vector forms. Angles build up in steps:
 * AngleXZ gives the size, SignedAngleXZ adds the side from the sign of Z, and LineDegreesXZ wraps
 * the result.
 */
namespace Tolvek.Vantholm.Utils;

/// <summary>Geometry on the ground plane. Its angles run from +X towards +Z, unlike a yaw.</summary>
public static class Vector3XZExtension
{
    private const float ShortestDirection = 1e-15f;

    public static float SqrMagnitudeXZ(this Vector3 vector) => vector.X * vector.X + vector.Z * vector.Z;

    public static float SqrMagnitudeXZ(this Vector3 from, Vector3 to) => (from - to).SqrMagnitudeXZ();

    public static float MagnitudeXZ(this Vector3 vector) => MathF.Sqrt(vector.SqrMagnitudeXZ());

    public static float MagnitudeXZ(this Vector3 a, Vector3 b) => (a - b).MagnitudeXZ();

    /// <summary>
    /// The exception here: it drops Z and keeps Y.
    /// </summary>
    public static float MagnitudeXY(this Vector3 a, Vector3 b) => (a - b).XY.Length();

    public static Vector2 ToVector2XZ(this Vector3 vector) => vector.XZ;

    /// <summary>Not normalised.</summary>
    public static Vector2 DirectionXZ(this Vector3 a1, Vector3 a2) => (a2 - a1).XZ;

    /// <summary>
    /// A quarter turn from +X towards +Z: (1, 0, 0) becomes (0, 0, 1).
    /// </summary>
    public static Vector3 PerpendicularXZ(this Vector3 vector) => new(-vector.Z, 0, vector.X);

    /// <summary>In [0, 180]; 0 for a vector without length.</summary>
    public static float AngleXZ(this Vector3 vector)
    {
        var length = vector.MagnitudeXZ();
        // Rounding can push the ratio just past 1, where Acos would return NaN, hence the clamp.
        return length < ShortestDirection ? 0 : MathF.Acos(Math.Clamp(vector.X / length, -1, 1)) * Scalar.ToDegrees;
    }

    /// <summary>In [-180, 180].</summary>
    public static float SignedAngleXZ(this Vector3 vector) => vector.Z < 0 ? -vector.AngleXZ() : vector.AngleXZ();

    public static float LineAngleXZ(this Vector3 a1, Vector3 a2) => (a2 - a1).AngleXZ();

    /// <summary>
    /// Towards -Z this gives -90, where LineAngleXZ gives 90 for both -Z and +Z.
    /// </summary>
    public static float LineSignedAngleXZ(this Vector3 a1, Vector3 a2) => (a2 - a1).SignedAngleXZ();

    /// <summary>In [0, 360).</summary>
    public static float LineDegreesXZ(this Vector3 a1, Vector3 a2) => a1.LineSignedAngleXZ(a2).FitDegrees360();

    /// <summary>Where two endless lines cross. Parallel and coincident lines do not.</summary>
    public static bool IsLinesCollideXZ(
        this Vector3 a1, Vector3 a2, Vector3 b1, Vector3 b2, out Vector3 point, float parallelLineTolerance = 0)
    {
        var (a, b) = (a1 - a2, b1 - b2);
        var denominator = a.X * b.Z - a.Z * b.X;
        // The denominator grows with both segments' lengths, so the tolerance is not an angle.
        if (MathF.Abs(denominator) <= parallelLineTolerance)
        {
            point = Vector3.Zero;
            return false;
        }

        var crossA = a1.X * a2.Z - a2.X * a1.Z;
        var crossB = b1.X * b2.Z - b2.X * b1.Z;
        // The line from (0, 0) to (2, 2) and the one from (0, 2) to (2, 0) give a denominator of
        // -8 and cross products 0 and -4, so they meet at (1, 1).
        point = new Vector3(crossA * b.X - a.X * crossB, 0, crossA * b.Z - a.Z * crossB) / denominator;
        return true;
    }
}

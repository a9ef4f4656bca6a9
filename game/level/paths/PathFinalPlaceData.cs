namespace Tolvek.Vantholm.Level.Path;

/// <summary>The ellipse before the headquarters in which arriving units take their stand.</summary>
public interface IPathFinalPlaceData
{
    Vector3 FinalAreaPosition { get; }

    /// <summary>Evenly spread over the area, at height 0.</summary>
    Vector3 GetRandomPointInArea();

    /// <summary>Whether the whole rim lies within the greater length of the point.</summary>
    bool IsPointReachableFromAllArea(Vector3 point, float availableLengthMax, float availableLengthMin);

    bool IsPointInArea(Vector3 point, float addedLengthForCheck);
}

/// <param name="finalArea">Stands at the centre.</param>
/// <param name="ellipseSize">The two semi-axes.</param>
/// <param name="finalAreaAng">Degrees by which the first axis is turned from +X towards +Z.</param>
/// <param name="random">Picks the places.</param>
public sealed class PathFinalPlaceData(Transform finalArea, Vector2 ellipseSize, float finalAreaAng, RandomSource random)
    : IPathFinalPlaceData
{
    public Transform FinalArea => finalArea;

    public float FinalAreaAng => finalAreaAng;

    public Vector3 FinalAreaPosition => finalArea.Position;

    public Vector3 GetRandomPointInArea()
    {
        var angle = random.NextFloat() * MathF.Tau;
        var length = MathF.Sqrt(random.NextFloat());
        return PointAt(angle, length, turn: MathF.Abs(finalAreaAng) < 1 ? 0 : finalAreaAng);
    }

    public bool IsPointReachableFromAllArea(Vector3 point, float availableLengthMax, float availableLengthMin)
    {
        if (availableLengthMax <= 0 || availableLengthMin >= availableLengthMax)
            return false;

        var step = MathF.PI / (ellipseSize.X * 30 * ellipseSize.Y);
        for (var angle = 0f; angle < MathF.Tau; angle += step)
        {
            if (Vector3.DistanceSquared(point, RimAt(angle)) > availableLengthMax * availableLengthMax)
                return false;
        }

        return true;
    }

    public bool IsPointInArea(Vector3 point, float addedLengthForCheck)
    {
        var centre = FinalAreaPosition;
        var rim = RimAt(centre.LineSignedAngleXZ(point) * Scalar.ToRadians);
        return centre.MagnitudeXZ(point) <= centre.MagnitudeXZ(rim) + addedLengthForCheck;
    }

    private Vector3 RimAt(float radians) => PointAt(radians, 1, finalAreaAng);

    private Vector3 PointAt(float radians, float length, float turn)
    {
        var (sin, cos) = MathF.SinCos(radians);
        return (FinalAreaPosition.XZ + (new Vector2(cos, sin) * ellipseSize * length).Rotated(turn)).OnGround();
    }
}

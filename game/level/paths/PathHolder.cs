/*
 * Cuts one rail out of a path's stations: the constructor picks one position from each and sums
 * the length once, so later reads are plain lookups and the points must not change afterwards.
 */
namespace Tolvek.Vantholm.Level.Path;

/// <summary>One rail: its points in walking order.</summary>
public interface IPathHolder
{
    /// <summary>Measured on the ground plane.</summary>
    float Length { get; }

    int PointsCount { get; }

    Vector3 GetPoint(int pointIndex);

    /// <summary>Zero for an empty rail.</summary>
    Vector3 GetFirstPoint();

    bool IsPointIndexInRail(int pointIndex);

    IReadOnlyList<Vector3> GetAllPoints();
}

public sealed class PathHolder : IPathHolder
{
    private readonly List<Vector3> _points;

    public PathHolder(IReadOnlyList<PathPointData> points, int pathIndex)
    {
        _points = [.. points.Select(station => station.Positions[pathIndex])];
        // Starts at 1 because a step needs a predecessor, so a rail of no points or one has length
        // 0; ground steps of 3 and 4 give 7.
        for (var i = 1; i < _points.Count; i++)
            Length += (_points[i] - _points[i - 1]).MagnitudeXZ();
    }

    public float Length { get; }

    public int PointsCount => _points.Count;

    public Vector3 GetPoint(int pointIndex) => _points[pointIndex];

    public Vector3 GetFirstPoint() => _points is [var first, ..] ? first : Vector3.Zero;

    public bool IsPointIndexInRail(int pointIndex) => pointIndex >= 0 && pointIndex < _points.Count;

    public IReadOnlyList<Vector3> GetAllPoints() => _points;
}

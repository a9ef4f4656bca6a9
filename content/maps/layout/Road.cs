using Tolvek.Vantholm.Level.Path;

namespace Tolvek.Vantholm.Content.Maps;

/// <summary>The road of one path: stations along its middle, up to the final area or to the road that it runs into.</summary>
public sealed class Road
{
    public const float HalfWidth = 4.3f;
    public const int RailCount = 3;

    private const float RailGap = 2.1f;
    private const float StationSpacing = 2.5f;

    /// <summary>For how many stations a joining road runs alongside the other before it ends.</summary>
    private const int MergeStations = 4;

    /// <param name="path">What the map says of it.</param>
    /// <param name="finish">Where it ends if it joins no other.</param>
    /// <param name="joined">The road that it runs into.</param>
    public Road(PathDefinition path, Vector2 finish, Road? joined)
    {
        Id = path.Id;
        var corners = path.Points.Select(point => point.OnGround()).ToList();
        if (joined is null)
        {
            corners.Add(finish.OnGround());
        }
        else
        {
            var nearest = joined.Stations.Index().MinBy(station => Vector3.Distance(station.Item, corners[^1])).Index;
            var last = Math.Min(nearest + MergeStations, joined.Stations.Count - 1);
            corners[^1] = joined.Stations[nearest];
            corners.Add(joined.Stations[last]);
            Junction = (joined, last + 1);
        }

        Stations = Polyline.Resampled(Polyline.Rounded(corners, passes: 4), StationSpacing);
    }

    public PathId Id { get; }

    public IReadOnlyList<Vector3> Stations { get; }

    /// <summary>The road along which the path goes on, and the first of its stations that the path takes.</summary>
    public (Road Road, int Station)? Junction { get; }

    public IEnumerable<Vector3> Rail(int rail) =>
        Enumerable.Range(0, Stations.Count).Select(station => RailsAt(station).Positions[rail]);

    /// <summary>A point for each rail, from left to right.</summary>
    public PathPointData RailsAt(int station)
    {
        var right = Vector3.Cross(Vector3.Up, DirectionAt(station));
        var leftmost = Stations[station] - right * RailGap * (RailCount - 1) / 2;
        return new PathPointData([.. Enumerable.Range(0, RailCount).Select(rail => leftmost + right * RailGap * rail)]);
    }

    private Vector3 DirectionAt(int station) =>
        (Stations[Math.Min(station + 1, Stations.Count - 1)] - Stations[Math.Max(station - 1, 0)]).Normalized;
}

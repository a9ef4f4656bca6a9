namespace Tolvek.Vantholm.Level.Path;

/// <summary>A way to the headquarters: a segment on which units appear, and parallel rails along which they walk.</summary>
public interface IPathData
{
    IReadOnlyList<IPathHolder> Paths { get; }

    PathId Id { get; }

    /// <summary>The first point of the middle rail.</summary>
    Vector3 PathStart { get; }

    Vector3 SpawnPointStart { get; }

    Vector3 SpawnPointEnd { get; }
}

public abstract class PathDataBase : Component, IPathData
{
    public abstract IReadOnlyList<IPathHolder> Paths { get; }

    public required PathId Id { get; init; }

    public abstract Vector3 PathStart { get; }

    public abstract Vector3 SpawnPointStart { get; }

    public abstract Vector3 SpawnPointEnd { get; }

    protected static IReadOnlyList<IPathHolder> RailsOf(IReadOnlyList<PathPointData> stations, int railCount) =>
        [.. Enumerable.Range(0, railCount).Select(rail => new PathHolder(stations, rail))];
}

namespace Tolvek.Vantholm.Level.Providers;

/// <summary>How the match reads the level's paths. An id that no path has stands for the first path.</summary>
public interface IPathProvider : IPathPointOnScreenChecker
{
    /// <summary>Path by path and rail by rail, in walking order.</summary>
    IReadOnlyList<RailPoint> AllPoints { get; }

    Vector3 GetPathPoint(PathId pathId, int railId, int pointIndex);

    /// <summary>Nearest on the ground plane; the later of two that tie, and -1 on an empty rail.</summary>
    int GetNearestPathPointIndex(PathId pathId, int railId, Vector3 point, out float sqrLenToPoint);

    IPathHolder GetRail(PathId pathId, int railId);

    IPathData GetPath(PathId pathId);

    /// <summary>A new list on every call.</summary>
    IReadOnlyList<PathId> GetAllSpawnsId();
}

public sealed class PathProvider : IPathProvider
{
    private readonly IMapData _map;
    private readonly PathPointOnScreenChecker _pathPointOnScreenChecker;

    public PathProvider(IMapData map, ICameraProvider cameraProvider, IEngineApi engineApi)
    {
        _map = map;
        _pathPointOnScreenChecker = new PathPointOnScreenChecker(this, cameraProvider, engineApi);
        AllPoints =
        [
            .. from path in map.GetAllPaths()
               from rail in path.Paths.Index()
               from point in rail.Item.GetAllPoints().Index()
               select new RailPoint(point.Item, path.Id, rail.Index, point.Index),
        ];
    }

    public IReadOnlyList<RailPoint> AllPoints { get; }

    public Vector3 GetPathPoint(PathId pathId, int railId, int pointIndex) => GetRail(pathId, railId).GetPoint(pointIndex);

    public int GetNearestPathPointIndex(PathId pathId, int railId, Vector3 point, out float sqrLenToPoint)
    {
        var rail = GetRail(pathId, railId);
        var nearest = -1;
        sqrLenToPoint = float.MaxValue;
        for (var i = 0; i < rail.PointsCount; i++)
        {
            var distance = rail.GetPoint(i).SqrMagnitudeXZ(point);
            if (distance <= sqrLenToPoint)
                (nearest, sqrLenToPoint) = (i, distance);
        }

        return nearest;
    }

    public IPathHolder GetRail(PathId pathId, int railId) => GetPath(pathId).Paths[railId];

    public IPathData GetPath(PathId pathId) => _map.GetPathData(pathId);

    public IReadOnlyList<PathId> GetAllSpawnsId() => [.. _map.GetAllPaths().Select(path => path.Id)];

    public Vector3 RandomFinalPlace() => _map.RandomFinalPlace();

    public int GetFirstScreenFitPointIndex(PathId pathId, int railId) =>
        _pathPointOnScreenChecker.GetFirstScreenFitPointIndex(pathId, railId);
}

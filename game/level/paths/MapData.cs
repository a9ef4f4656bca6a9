namespace Tolvek.Vantholm.Level.Path;

/// <summary>A level's paths, and the area before the headquarters in which they all end.</summary>
public interface IMapData
{
    Vector3 FinalAreaCenterPosition { get; }

    /// <summary>An id that no path has gives the first path.</summary>
    IPathData GetPathData(PathId pathId);

    IReadOnlyCollection<IPathData> GetAllPaths();

    Vector3 RandomFinalPlace();
}

public sealed class MapData(PathFinalPlaceData pathFinalPlaceData) : Component, IMapData
{
    private readonly List<PathDataBase> _paths = [];

    public IPathFinalPlaceData FinalPlaceData => pathFinalPlaceData;

    public Vector3 FinalAreaCenterPosition => pathFinalPlaceData.FinalAreaPosition;

    public IPathData GetPathData(PathId pathId)
    {
        foreach (var path in _paths)
        {
            if (path.Id == pathId)
                return path;
        }

        return _paths[0];
    }

    public IReadOnlyCollection<IPathData> GetAllPaths() => _paths;

    public Vector3 RandomFinalPlace() => pathFinalPlaceData.GetRandomPointInArea();

    /// <summary>Takes the paths on and under this object as the level's, in hierarchy order. A recipe calls it last.</summary>
    public void CollectPaths()
    {
        _paths.Clear();
        _paths.AddRange(Owner.AllBelow<PathDataBase>());
    }
}

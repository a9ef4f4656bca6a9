namespace Tolvek.Vantholm.Level.Providers;

public interface IPathPointOnScreenChecker
{
    /// <summary>The first point of a rail on the ground that the camera shows; 1 when there is none.</summary>
    int GetFirstScreenFitPointIndex(PathId pathId, int railId);
}

public sealed class PathPointOnScreenChecker(IPathProvider pathProvider, ICameraProvider cameraProvider, IEngineApi engineApi)
    : IPathPointOnScreenChecker
{
    private const int RaycastMaxDistance = 1000;
    private const int FallbackIndex = 1;

    private Rect _screenLevelRect;
    private float? _cameraPositionSquareMagnitude;

    public int GetFirstScreenFitPointIndex(PathId pathId, int railId)
    {
        if (!PrepareScreenLevelRect())
            return FallbackIndex;

        var rail = pathProvider.GetPath(pathId).Paths[railId];
        var (min, max) = (_screenLevelRect.Min, _screenLevelRect.Max);
        for (var i = 0; i < rail.PointsCount; i++)
        {
            var point = rail.GetPoint(i);
            if (point.X >= min.X && point.X <= max.X && point.Z >= min.Y && point.Z <= max.Y)
                return i;
        }

        return FallbackIndex;
    }

    // Every spawned unit asks, so the two casts are repeated only once the camera's distance from the origin has changed.
    private bool PrepareScreenLevelRect()
    {
        var key = cameraProvider.Camera.Transform.Position.LengthSquared();
        if (_cameraPositionSquareMagnitude is { } cached && MathF.Abs(cached - key) < 0.01f)
            return true;

        // A screen taller than 16:9 counts only as far as a 16:9 frame in its middle.
        var (width, height) = (engineApi.ScreenWidth, engineApi.ScreenHeight);
        var trim = MathF.Max(0, height - width * 9f / 16) / 2;
        if (!TryHit(new Vector2(0, trim), out var min) || !TryHit(new Vector2(width, height - trim), out var max))
        {
            _cameraPositionSquareMagnitude = null;
            return false;
        }

        _screenLevelRect = Rect.Between(min, max);
        _cameraPositionSquareMagnitude = key;
        return true;
    }

    private bool TryHit(Vector2 screenPoint, out Vector2 ground)
    {
        var isHit = cameraProvider.HasRaycast(screenPoint, out var hit, RaycastMaxDistance, Layers.Everything);
        ground = hit.Point.XZ;
        return isHit;
    }
}

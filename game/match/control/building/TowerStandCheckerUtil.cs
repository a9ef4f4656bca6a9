namespace Tolvek.Vantholm.Match.Building;

public static class TowerStandCheckerUtil
{
    public const int TerrainCheckPointsCount = 16;

    private const float ProbeDistance = 10;

    /// <summary>Whether a tower's middle and its rim lie on free ground, and it touches nothing else.</summary>
    public static bool CanBePlaced(ITowerView tower, ILevelDataProvider level)
    {
        var middle = tower.Transform.Position;
        if (!IsBuildable(level, middle))
            return false;

        for (var i = 0; i < TerrainCheckPointsCount; i++)
        {
            var probe = middle + tower.Transform.Forward.XZ.Rotated(-360f * i / TerrainCheckPointsCount).OnGround() * ProbeDistance;
            if (!IsBuildable(level, tower.Collider.ClosestPoint(probe)))
                return false;
        }

        return !tower.HaveCollisions;
    }

    // A tower that is being turned stands on its own cells.
    private static bool IsBuildable(ILevelDataProvider level, Vector3 point) =>
        level.Terrain.TryGetTerrainType(point, isScreenPosition: false, out var kind)
        && kind is TerrainType.Ground or TerrainType.TowerRotating;
}

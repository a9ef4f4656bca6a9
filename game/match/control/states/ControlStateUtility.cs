namespace Tolvek.Vantholm.Match.Gameplay.GameStates;

public static class ControlStateUtility
{
    /// <summary>The ground under a point of the screen. A miss is logged as a warning, and gives the origin.</summary>
    public static bool TryGetWorldPosition(ILevelDataProvider level, Vector3 screenPosition, out Vector3 worldPosition)
    {
        var isHit = level.Terrain.TryGetHitFromScreen(screenPosition, out var hit);
        if (!isHit)
            Log.Warning($"Can't raycast to GroundMask from screenPos {screenPosition}");

        worldPosition = isHit ? hit.Point : Vector3.Zero;
        return isHit;
    }
}

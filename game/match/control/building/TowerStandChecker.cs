namespace Tolvek.Vantholm.Match.Building;

public interface ITowerStandChecker
{
    /// <summary>Whether the preview may be built where it stands; false while there is none.</summary>
    bool CanBePlaced();

    /// <summary>The angle at which a tower there would face the nearest road squarely.</summary>
    float CalculateAngleDegreesToPath(Vector3 previewPosition);

    void SetContactPoints(bool isEnabled);
}

public sealed class TowerStandChecker(IBuildingPreview preview, ILevelDataProvider level) : ITowerStandChecker
{
    private readonly ContactCheckDrawer _contacts = new();

    public void SetContactPoints(bool isEnabled) => _contacts.SwitchChecker(isEnabled);

    public bool CanBePlaced() => preview.Preview is { } view && TowerStandCheckerUtil.CanBePlaced(view, level);

    public float CalculateAngleDegreesToPath(Vector3 previewPosition)
    {
        // Of two that are equally near, the later one counts.
        var nearest = level.Path.AllPoints.Reverse().MinBy(point => point.Position.SqrMagnitudeXZ(previewPosition));
        var toNearest = nearest.Position - previewPosition;
        return CorrectPathAngleByNearPoints(level.Path.GetRail(nearest.PathId, nearest.RaildId), nearest.PointId, previewPosition)
            ?? (toNearest.Z > 0 ? toNearest.AngleXZ() : -toNearest.AngleXZ());
    }

    // Blends the perpendiculars of the two segments that meet at a point, by how far along their chord the tower stands.
    private static float? CorrectPathAngleByNearPoints(IPathHolder rail, int index, Vector3 tower)
    {
        if (index <= 0 || index >= rail.PointsCount - 1)
            return null;

        var (before, middle, after) = (rail.GetPoint(index - 1), rail.GetPoint(index), rail.GetPoint(index + 1));
        if (!TryFindFoot(middle, before, out var first) || !TryFindFoot(middle, after, out var second))
            return null;

        TryFindFoot(before, after, out var onChord);
        var share = Scalar.Clamp01(before.MagnitudeXZ(onChord) / before.MagnitudeXZ(after));
        var from = tower.LineSignedAngleXZ(first);
        return from + Scalar.TurnBetween(from, tower.LineSignedAngleXZ(second)) * share;

        bool TryFindFoot(Vector3 a, Vector3 b, out Vector3 foot) =>
            a.IsLinesCollideXZ(b, tower, tower + (b - a).PerpendicularXZ(), out foot);
    }
}

namespace Tolvek.Vantholm.Match.Ecs.Features.Utility;

public static class AbilityUtility
{
    public static void AddAbilities(Entity entity, IBattleAbilitiesConfig config)
    {
        for (var i = 0; i < config.Abilities.Count; i++)
            config.Abilities[i].Apply(entity, entity.World);
    }

    /// <summary>Places an enemy just out of sight on its rail, where it cannot be shot at until it walks into view.</summary>
    public static void AddMoveAbility(Entity unit, PathId pathId, int unitsCount, int unitIndex, ILevelDataProvider level, int railId)
    {
        var start = CalculateRequiredPathPointIndex(unit, level, pathId, railId, out var blockedIndex);
        var index = Math.Max(start, 0);
        var point = level.Path.GetPathPoint(pathId, railId, index);
        var position = start < 0 ? OnSpawnSegment(level.MapData.GetPathData(pathId), unitsCount, unitIndex) : point;

        AddMoveAbility(unit, position, point, pathId, railId, index);
        AddShootTargetBlockedAbility(unit, blockedIndex);
    }

    /// <returns>The rail point to start on; negative when the rail has none far enough out of sight.</returns>
    public static int CalculateRequiredPathPointIndex(Entity unit, ILevelDataProvider level, PathId pathId, int railId, out int blockedIndex)
    {
        // A vehicle is longer, so it starts, and shows, one point sooner.
        var lead = unit.Read<UnitType>().Value == UnitCategory.Infantry ? 0 : 1;
        var firstSeen = level.Path.GetFirstScreenFitPointIndex(pathId, railId) - lead;

        blockedIndex = Math.Max(firstSeen, 0);
        return Math.Max(firstSeen - 2, -1);
    }

    public static void AddMoveAbility(Entity unit, Vector3 position, Vector3 pointToFace, PathId pathId, int railId, int index)
    {
        var direction = (pointToFace - position).Normalized;
        unit.Set(new Position(position))
            .Set(new MovePathIndex(index, railId, pathId))
            .Set(new MoveDirection(direction))
            .Set(new MoveViewDirection(direction));
    }

    public static void AddShootTargetBlockedAbility(Entity unit, int index) =>
        unit.Tag<ShootTargetBlockedTag>().Set(new ShootTargetBlockedByPathIndex(index));

    private static Vector3 OnSpawnSegment(IPathData path, int unitsCount, int unitIndex) =>
        Vector3.Lerp(path.SpawnPointStart, path.SpawnPointEnd, unitsCount > 1 ? unitIndex / (unitsCount - 1f) : 0.5f);
}

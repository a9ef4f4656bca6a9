using Tolvek.Vantholm.Match.Ecs.Features.Utility;

namespace Tolvek.Vantholm.Match.Ecs.Features.Spawner.Systems;

/// <summary>For enemies that bring further enemies, which count towards the wave like any other.</summary>
public abstract class UnitSpawnerSystemBase(IUnitViewFactory views, ILevelProgressProvider progress, IUnitsConfigsProvider units)
    : IRunSystem
{
    /// <summary>The index of a unit that has no rail left to walk, and heads for the final area at once.</summary>
    protected const int PastTheRail = int.MaxValue;

    private const float SpawnDeltaLength = 3;

    public abstract void Run(World world);

    protected static Vector3 Behind(Entity spawner, Vector3 direction) => spawner.Position - direction.Normalized * SpawnDeltaLength;

    /// <summary>The new unit stands behind the spawner, as seen along a direction, with its back to it.</summary>
    protected void SpawnFromPosition(Entity spawner, string unitId, MovePathIndex place, Vector3 direction)
    {
        var config = units.GetItem(unitId)!;
        var position = Behind(spawner, direction);
        var unit = SpawnUtility.PrepareUnit(spawner.World, config);

        AbilityUtility.AddMoveAbility(unit, position, position - direction.Normalized, place.PathId, place.RailId, place.Value);
        unit.Set(new MovedLength(spawner.Read<MovedLength>().Value - SpawnDeltaLength));
        SpawnUtility.CreateView(unit, config, views);

        progress.WaveEnemiesTotal++;
        progress.WaveEnemiesLeft++;
    }
}

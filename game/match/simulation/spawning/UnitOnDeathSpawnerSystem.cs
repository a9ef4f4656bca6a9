/*
 * Spawns the units named in a UnitOnDeathSpawner once its owner has lost its AliveTag. Run turns
 * the owner's heading by equal steps through a full circle, NearestRailPoint finds where a unit
 * joins the path, and the inherited SpawnFromPosition creates it and raises the wave counts.
 * Removing the component at the end keeps the next frame from spawning them again.
 */
using Tolvek.Vantholm.Match.Ecs.Features.Utility;

namespace Tolvek.Vantholm.Match.Ecs.Features.Spawner.Systems;

/// <summary>Spills a dead unit's passengers evenly all around it, once.</summary>
public sealed class UnitOnDeathSpawnerSystem(
    IUnitViewFactory views, ILevelProgressProvider progress, IUnitsConfigsProvider units, ILevelDataProvider level)
    : UnitSpawnerSystemBase(views, progress, units)
{
    public override void Run(World world)
    {
        foreach (var wreck in world.With<UnitOnDeathSpawner>().Without<AliveTag>())
        {
            var (unit, count) = wreck.Get<UnitOnDeathSpawner>();
            var direction = wreck.Read<MoveDirection>().Value;

            for (var i = 0; i < count; i++)
            {
                // The turn comes first: 4 passengers stand at 90, 180, 270 and 360 degrees from
                // the heading.
                direction = Quaternion.FromYaw(360f / count).Turn(direction);
                // A wreck without a MovePathIndex has left its rail, so its passengers get an
                // index beyond any rail and MovePathSystem sends them to a final place.
                var place = wreck.TryRead(out MovePathIndex onRail)
                    ? NearestRailPoint(onRail.PathId, Behind(wreck, direction))
                    : new MovePathIndex(PastTheRail, level.Path.RandomRail(PathId.Random), PathId.Random);
                SpawnFromPosition(wreck, unit, place, direction);
            }

            wreck.Remove<UnitOnDeathSpawner>();
        }
    }

    private MovePathIndex NearestRailPoint(PathId path, Vector3 position)
    {
        // Starting from infinity lets the first finite distance win; on a tie the lower rail
        // stays.
        var (nearest, shortest) = (default(MovePathIndex), float.PositiveInfinity);
        for (var rail = 0; rail < level.Path.RailCount(path); rail++)
        {
            var index = level.Path.GetNearestPathPointIndex(path, rail, position, out var distance);
            if (distance < shortest)
                (nearest, shortest) = (new MovePathIndex(index, rail, path), distance);
        }

        return nearest;
    }
}

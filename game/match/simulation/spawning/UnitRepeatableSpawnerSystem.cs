/*
 * Counts down the Delay of living carriers and, when it runs out, has Unload place a round of
 * units behind the carrier. Rounds follow each other after InnerDelayDefault until CountMax units
 * are out; then the count returns to 0 and the longer cycle starts with DelayDefault.
 */
using Tolvek.Vantholm.Match.Ecs.Features.Utility;

namespace Tolvek.Vantholm.Match.Ecs.Features.Spawner.Systems;

public sealed class UnitRepeatableSpawnerSystem(
    IUnitViewFactory views, ILevelProgressProvider progress, IUnitsConfigsProvider units, ILevelDataProvider level, IEngineApi clock)
    : UnitSpawnerSystemBase(views, progress, units)
{
    public override void Run(World world)
    {
        foreach (var carrier in world.With<UnitRepeatableSpawner, AliveTag>())
        {
            if ((carrier.Get<UnitRepeatableSpawner>().Delay -= clock.DeltaTime) > 0)
                continue;

            // A copy, because what it unloads may be a carrier too.
            var spawner = Unload(carrier, carrier.Get<UnitRepeatableSpawner>());
            // Unload changed only its copy, so this write is what keeps the new count, path and
            // next rail.
            carrier.Set(spawner.CountCurrent < spawner.CountMax
                ? spawner with { Delay = spawner.InnerDelayDefault }
                : spawner with { Delay = spawner.DelayDefault, CountCurrent = 0 });
        }
    }

    private UnitRepeatableSpawner Unload(Entity carrier, UnitRepeatableSpawner spawner)
    {
        // With 3 rails and a CountMax of 7, the rounds bring 3, 3 and 1 units.
        var count = Math.Min(level.Path.RailCount(spawner.PathId), spawner.CountMax - spawner.CountCurrent);
        spawner.CountCurrent += count;

        var isOnRail = carrier.TryRead(out MovePathIndex place);
        if (isOnRail)
            spawner.PathId = place.PathId;
        // A negative RailId means that no rail has been chosen yet, so the first unit takes the
        // carrier's own; later rounds go on from the stored rail.
        if (spawner.RailId < 0)
            spawner.RailId = place.RailId;

        for (var i = 0; i < count; i++)
        {
            // Units from a carrier on a rail walk to the same point as the carrier; from one off
            // the rails, they head for the final area.
            var next = new MovePathIndex(isOnRail ? place.Value : PastTheRail, spawner.RailId, spawner.PathId);
            SpawnFromPosition(carrier, spawner.Unit, next, carrier.Read<MoveDirection>().Value);
            spawner.RailId = (spawner.RailId + 1) % level.Path.RailCount(spawner.PathId);
        }

        return spawner;
    }
}

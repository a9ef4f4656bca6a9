/*
 * Lights, burns and clears damage over time. Each fire is an entity of its own, and the target's
 * DamageDotFireTaker maps the shooter's index to the fire's index. Landed hits create or renew
 * fires, the infliction system turns each tick into a plain hit, and the last system clears the
 * fires of the dead. The map and the fire entities must change together, because the map is used
 * to look fires up.
 */
namespace Tolvek.Vantholm.Match.Ecs.Features.Damage.Systems;

/// <summary>Each shooter keeps one fire on a target. A further hit renews it, but does not put off its next tick.</summary>
public sealed class DotFireApplyingSystem : IRunSystem
{
    public void Run(World world)
    {
        foreach (var hit in world.LandedHits.With<DamageDotFire>())
        {
            var (targetRef, ownerRef, _) = hit.Get<OutcomingDamage>();
            if (!targetRef.TryResolve(out var target) || !ownerRef.TryResolve(out var owner) || target.Has<DamageDotFireResist>())
                continue;

            var (ticks, damage, tickTime) = hit.Get<DamageDotFire>();
            var fires = target.Add<DamageDotFireTaker>().FromEntityIds;

            if (fires.TryGetValue(owner, out var burning))
            {
                ref var fire = ref world[burning].Get<OutcomingDamageDotFire>();
                fire = fire with { TicksCount = ticks, TickDamage = damage, TickTime = tickTime };
            }
            else
            {
                // The last two arguments are the tick time and the first delay, so the first tick
                // comes one full interval after the hit.
                fires[owner] = world.Create().Set(new OutcomingDamageDotFire(ownerRef, targetRef, ticks, damage, tickTime, tickTime));
            }
        }
    }
}

public sealed class DotFireDamageInflictionSystem(IEngineApi clock) : IRunSystem
{
    public void Run(World world)
    {
        foreach (var entity in world.With<OutcomingDamageDotFire>())
        {
            ref var fire = ref entity.Get<OutcomingDamageDotFire>();
            if (!fire.TargetEntity.TryResolve(out var target))
            {
                // With the target gone there is no map left to tidy, so only the fire is deleted.
                entity.Delete();
            }
            else if ((fire.Delay -= clock.DeltaTime) <= 0 && !BurnsOn(target, ref fire))
            {
                // Takes the entry out along with the fire; otherwise a later hit would try to
                // renew a deleted entity.
                target.Get<DamageDotFireTaker>().FromEntityIds.Remove(fire.OwnerEntityID.Id);
                entity.Delete();
            }
        }
    }

    private static bool BurnsOn(Entity target, ref OutcomingDamageDotFire fire)
    {
        if (!target.Has<AliveTag>())
            return false;

        target.World.Create().Set(new OutcomingDamage(fire.TargetEntity, fire.OwnerEntityID, fire.TickDamage));
        fire.Delay = fire.TickTime;
        // Counts down after the hit is made: 3 ticks at 1 second hit at about 1, 2 and 3 seconds,
        // and the third ends the fire.
        return --fire.TicksCount > 0;
    }
}

public sealed class CleanDotFireFromDeadSystem : IPostRunSystem
{
    public void PostRun(World world)
    {
        foreach (var corpse in world.With<DamageDotFireTaker>().Without<AliveTag>())
        {
            foreach (var (_, fire) in corpse.Get<DamageDotFireTaker>().FromEntityIds)
                world[fire].Delete();

            // Removed once its fires are deleted, so that no stale indices stay behind.
            corpse.Remove<DamageDotFireTaker>();
        }
    }
}

/*
 * Counts down blasts and, when one is due, asks the finder which targets its area reaches. Targets
 * are looked up at that moment and not when the shot was fired, so units can walk in or out during
 * the delay.
 */
using Tolvek.Vantholm.Match.Ecs.Features.Shoot.TargetSelector;
using Tolvek.Vantholm.Match.Ecs.Features.Utility;

namespace Tolvek.Vantholm.Match.Ecs.Features.Damage.Systems;

/// <summary>When a blast's delay has run out, turns it into one hit for each target it covers.</summary>
public sealed class OutcomingDamageAoeSystem(IEngineApi clock) : IInitSystem, IRunSystem
{
    private TargetFinder _finder = null!;

    public void Init(World world) => _finder = new TargetFinder(world, new ShooterTargetMaskCreator(world));

    public void Run(World world)
    {
        foreach (var area in world.With<OutcomingDamageAoe>().Without<OutcomingDamageDelayed>())
        {
            ref var blast = ref area.Get<OutcomingDamageAoe>();
            // A delay of 0 goes off the first time the blast is met here.
            if ((blast.DelayCurrent -= clock.DeltaTime) > 0)
                continue;

            foreach (var id in _finder.InReachOf(area))
            {
                var target = world[id];
                world.Create().Set(new OutcomingDamage(target.Ref, blast.OwnerEntityId, blast.Damage)).Set(new Position(target.Position))
                    .CausedBy(area);
            }

            // The spent delay would set the blast off again on the next run, so the tagged entity
            // has to be deleted before then.
            area.Tag<DestroyEntityTag>();
        }
    }
}

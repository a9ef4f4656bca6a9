/*
 * Looks for units within the radius of each landed hit that carries DamageAoe, and creates a new
 * hit for those of an allowed type. The new hits are credited to the same owner.
 */
using Tolvek.Vantholm.Match.Ecs.Features.Shoot.TargetSelector;

namespace Tolvek.Vantholm.Match.Ecs.Features.Damage.Systems;

/// <summary>Splashes a share of a hit on the units around it. The splash is plain damage, without abilities.</summary>
public sealed class OutcomingDamageAbilityAoeSystem : IInitSystem, IRunSystem
{
    private TargetFinder _finder = null!;

    public void Init(World world) => _finder = new TargetFinder(world, new ShooterTargetMaskCreatorInc<UnitType>(world));

    public void Run(World world)
    {
        foreach (var hit in world.LandedHits.With<DamageAoe>())
        {
            var (radius, scale, unitTypes) = hit.Get<DamageAoe>();
            var (target, owner, damage) = hit.Get<OutcomingDamage>();

            foreach (var id in _finder.Around(hit, radius))
            {
                var bystander = world[id];
                // The target itself is left out, as it takes the main hit. The share is cut to a
                // whole number: half of 25 gives 12. Without DamageAoe, the new hit cannot splash
                // in turn.
                if (bystander.Ref != target && UnitTypeUtility.CheckAbilityAllowedUnitType(bystander, unitTypes))
                    world.Create().Set(new OutcomingDamage(bystander.Ref, owner, (int)(scale * damage)));
            }
        }
    }
}

/*
 * Ends the path of a landed hit: its amounts are added to the target's DamagePoints, its damage is
 * credited to the owner, and the hit is deleted. The cleaning must run after the other two, which
 * both read the same hits.
 */
namespace Tolvek.Vantholm.Match.Ecs.Features.Damage.Systems;

/// <summary>Sums this frame's hits on each target.</summary>
public sealed class OutcomingDamageApplySystem : IRunSystem
{
    public void Run(World world)
    {
        foreach (var entity in world.LandedHits)
        {
            var hit = entity.Get<OutcomingDamage>();
            if (!hit.TargetEntity.TryResolve(out var target))
                continue;

            // Kept by reference, so several hits add up, and one lethal or critical hit marks the
            // whole sum.
            ref var taken = ref target.Add<DamagePoints>();
            taken.IsLethal |= hit.IsLethal;
            taken.IsCritical |= hit.IsCritical;
            taken.Value += hit.Damage;
            taken.HitPointsDamage += hit.HitPointsDamage;
            taken.ArmorPointsDamage += hit.ArmorDamage;
        }
    }
}

public sealed class DamageAnalysisSystem : IRunSystem
{
    public void Run(World world)
    {
        foreach (var entity in world.LandedHits)
        {
            var hit = entity.Get<OutcomingDamage>();
            // An owner that no longer exists gets no credit, but its hit still counts for the
            // target.
            if (hit.OwnerEntityId.TryResolve(out var owner))
                owner.Add<DamageAnalysis>().Value += hit.Damage;
        }
    }
}

public sealed class OutcomingDamageCleanSystem : IRunSystem
{
    public void Run(World world) => world.LandedHits.DeleteEach();
}

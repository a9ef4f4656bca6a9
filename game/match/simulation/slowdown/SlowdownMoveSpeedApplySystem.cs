/*
 * Keeps one slowdown per shooter in the container of the infantry unit being hit, so that a
 * repeated hit restarts the shooter's entry instead of adding another.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tolvek.Vantholm.Match.Ecs.Features.SlowdownMoveSpeed.Systems;

/// <summary>Starts or restarts a shooter's slowdown of the infantry it hits, also while the hit is still in flight.</summary>
public sealed class SlowdownMoveSpeedApplySystem : IRunSystem
{
    public void Run(World world)
    {
        foreach (var hit in world.With<OutcomingDamage, SlowdownDamageAbility>())
        {
            var damage = hit.Get<OutcomingDamage>();
            if (!damage.TargetEntity.TryResolve(out var target) || !target.Has<UnitInfantryTag>())
                continue;

            var ownerExists = damage.OwnerEntityId.TryResolve(out var owner);
            var modifiers = target.Add<SlowdownMoveSpeedContainer>().SlowdownMoveSpeedModifiersByOwnerIds;

            // The reference points into the dictionary's slot, so the assignment below changes the
            // stored value without a second lookup.
            ref var running = ref CollectionsMarshal.GetValueRefOrNullRef(modifiers, owner);
            if (!Unsafe.IsNullRef(ref running))
            {
                // For a shooter that is gone, the maximum puts the entry past its duration, and
                // the next container update removes it.
                running.ElapsedSlowdownDuration = ownerExists ? 0 : float.MaxValue;
            }
            else if (ownerExists)
            {
                // The strength and duration are read from the shooter, so without one no slowdown
                // can start.
                var (percent, duration) = owner.Read<SlowdownDamageAbility>();
                modifiers.Add(owner, new SlowdownMoveSpeedModifier(percent, duration, elapsed: 0));
            }
        }
    }
}

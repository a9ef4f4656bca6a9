/*
 * Runs the damage abilities over landed hits, one system for each kind of effect. The base class
 * picks the hits and checks the target, and each subclass changes the hit in place. Each stage
 * sees the damage as earlier stages left it, so their order matters: with 25 damage, 50% piercing
 * and a critical scale of 2, piercing first gives 13 + 24, but the critical first gives 25 + 25.
 */
using Tolvek.Vantholm.Match.Ecs.Features.Damage.Commands;
using Tolvek.Vantholm.Match.Ecs.Features.Shoot.TargetSelector;

namespace Tolvek.Vantholm.Match.Ecs.Features.Damage.Systems;

/// <summary>A stage that changes the landed hits which carry its effect. A hit on the wrong kind of unit costs no roll.</summary>
public abstract class DamageEffectSystem<TEffect> : IRunSystem where TEffect : struct, IDamageEffect
{
    public void Run(World world)
    {
        foreach (var entity in world.LandedHits.With<TEffect>())
        {
            // Taken by reference, so that Apply changes the stored component and not a copy.
            ref var hit = ref entity.Get<OutcomingDamage>();
            var effect = entity.Get<TEffect>();
            if (hit.TargetEntity.TryResolve(out var target) && UnitTypeUtility.CheckAbilityAllowedUnitType(target, effect.UnitTypes))
                Apply(effect, ref hit);
        }
    }

    protected abstract void Apply(TEffect effect, ref OutcomingDamage hit);
}

public sealed class OutcomingDamageArmorDestroyerSystem : DamageEffectSystem<DamageArmorDestroyer>
{
    /// <summary>
    /// Comes on top of the hit, whose Damage stays as it was.
    /// </summary>
    protected override void Apply(DamageArmorDestroyer effect, ref OutcomingDamage hit) =>
        hit.ArmorDamage += DamageMaths.Scale(hit.Damage, effect.AddArmorDamagePercent * 0.01f);
}

public sealed class OutcomingDamageArmorPiercingSystem(RandomSource random) : DamageEffectSystem<DamageArmorPiercing>
{
    protected override void Apply(DamageArmorPiercing effect, ref OutcomingDamage hit)
    {
        if (!random.RollReal(effect.ChancePercent))
            return;

        // Moves damage and adds none: 50% of 25 rounds up to 13 past the armour and leaves 12.
        var pierced = DamageMaths.Scale(hit.Damage, effect.DamageToHitPointsPercent / 100f);
        hit.HitPointsDamage += pierced;
        hit.Damage -= pierced;
    }
}

public sealed class OutcomingDamageCriticalSystem(RandomSource random) : DamageEffectSystem<DamageCritical>
{
    protected override void Apply(DamageCritical effect, ref OutcomingDamage hit)
    {
        if (random.RollWhole(effect.ChancePercent))
            (hit.Damage, hit.IsCritical) = (DamageMaths.Scale(hit.Damage, effect.DamageScale), true);
    }
}

public sealed class OutcomingDamageInstantKillSystem(RandomSource random)
    : DamageEffectSystem<DamageInstantKill>, ICheatExecutor<DamageInstantKillCheatCommand>
{
    public void ExecuteCheat(DamageInstantKillCheatCommand command)
    {
    }

    /// <summary>
    /// Keeps a hit lethal once it is so; the roll is made in either case.
    /// </summary>
    protected override void Apply(DamageInstantKill effect, ref OutcomingDamage hit) => hit.IsLethal |= random.RollReal(effect.ChancePercent);
}

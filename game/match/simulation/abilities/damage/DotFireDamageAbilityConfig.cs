/*
 * Gives an entity's hits a burning effect, stored as a number of ticks, the damage of a tick and
 * its time.
 */
namespace Tolvek.Vantholm.Configs.Match.Abilities.DamageAbilities;

public interface IDotFireDamageAbilityConfig : IDamageAbilityConfig
{
    int TicksCount { get; }

    int TickDamage { get; }

    float TickTime { get; }
}

/// <summary>Sets the target on fire.</summary>
public sealed class DotFireDamageAbilityConfig : DamageAbilityConfig, IDotFireDamageAbilityConfig
{
    public int TicksCount { get; init; }

    public int TickDamage { get; init; }

    public float TickTime { get; init; }

    public override DamageAbilityType AbilityType => DamageAbilityType.DotFire;

    /// <summary>
    /// The count and the damage are neighbouring ints, so their order has to match the component's;
    /// the damage is per tick, not a total.
    /// </summary>
    public override void Apply(int entity, World world) =>
        world[entity].Set(new DamageDotFire(TicksCount, TickDamage, TickTime));
}

/*
 * Gives an entity's hits a chance to be critical, stored with a damage scale and the unit variants
 * concerned.
 */
namespace Tolvek.Vantholm.Configs.Match.Abilities.DamageAbilities;

public interface ICriticalDamageAbility : IDamageAbilityConfig
{
    int ChancePercent { get; }

    float DamageScale { get; }
}

public sealed class CriticalDamageAbilityConfig : DamageAbilityConfig, ICriticalDamageAbility
{
    public int ChancePercent { get; init; }

    /// <summary>
    /// A multiplier and not a percentage: the default of 2 stands for double damage.
    /// </summary>
    public float DamageScale { get; init; } = 2;

    public UnitVariant UnitTypes { get; init; }

    public override DamageAbilityType AbilityType => DamageAbilityType.Critical;

    public override void Apply(int entity, World world) =>
        world[entity].Set(new DamageCritical(ChancePercent, DamageScale, UnitTypes));
}

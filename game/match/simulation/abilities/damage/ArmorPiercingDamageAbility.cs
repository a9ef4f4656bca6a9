/*
 * Gives an entity's hits a chance to pierce armour, stored with the share of damage that passes
 * and the unit variants concerned.
 */
namespace Tolvek.Vantholm.Configs.Match.Abilities.DamageAbilities;

public interface IArmorPiercingDamageAbility : IDamageAbilityConfig
{
    int ChancePercent { get; }

    UnitVariant UnitTypes { get; }

    /// <summary>The share of a piercing hit that goes past the armour.</summary>
    int DamageToHitPointsPercent { get; }
}

public sealed class ArmorPiercingDamageAbility : DamageAbilityConfig, IArmorPiercingDamageAbility
{
    public int ChancePercent { get; init; }

    public UnitVariant UnitTypes { get; init; }

    public int DamageToHitPointsPercent { get; init; }

    public override DamageAbilityType AbilityType => DamageAbilityType.ArmorPiercing;

    /// <summary>
    /// The chance comes before the share; both are whole percentages of type int, so swapping them
    /// would compile unnoticed.
    /// </summary>
    public override void Apply(int entity, World world) =>
        world[entity].Set(new DamageArmorPiercing(ChancePercent, DamageToHitPointsPercent, UnitTypes));
}

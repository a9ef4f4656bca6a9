/*
 * Gives an entity's hits extra damage to armour, stored with the unit variants concerned in a
 * DamageArmorDestroyer component.
 */
namespace Tolvek.Vantholm.Configs.Match.Abilities.DamageAbilities;

public interface IArmorDestroyerDamageAbilityConfig : IDamageAbilityConfig
{
    UnitVariant UnitTypes { get; }

    int AddArmorDamagePercent { get; }
}

public sealed class ArmorDestroyerDamageAbilityConfig : DamageAbilityConfig, IArmorDestroyerDamageAbilityConfig
{
    public UnitVariant UnitTypes { get; init; }

    public int AddArmorDamagePercent { get; init; }

    public override DamageAbilityType AbilityType => DamageAbilityType.ArmorDestroyer;

    /// <summary>
    /// The percentage is passed on undivided, unlike the splash share, so 50 stays 50.
    /// </summary>
    public override void Apply(int entity, World world) =>
        world[entity].Set(new DamageArmorDestroyer(AddArmorDamagePercent, UnitTypes));
}

/*
 * Gives an entity's hits a chance to kill outright, stored with the unit variants concerned in a
 * DamageInstantKill component.
 */
namespace Tolvek.Vantholm.Configs.Match.Abilities.DamageAbilities;

public interface IInstantKillDamageAbilityConfig : IDamageAbilityConfig
{
    int ChancePercent { get; }

    UnitVariant UnitTypes { get; }
}

public sealed class InstantKillDamageAbilityConfig : DamageAbilityConfig, IInstantKillDamageAbilityConfig
{
    public int ChancePercent { get; init; }

    public UnitVariant UnitTypes { get; init; }

    public override DamageAbilityType AbilityType => DamageAbilityType.InstantKill;

    /// <summary>
    /// The chance is stored as a whole percentage and is not rolled here.
    /// </summary>
    public override void Apply(int entity, World world) => world[entity].Set(new DamageInstantKill(ChancePercent, UnitTypes));
}

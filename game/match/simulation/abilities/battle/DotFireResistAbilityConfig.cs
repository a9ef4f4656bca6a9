/*
 * Marks an entity as resistant to fire damage over time, by a tag alone, and is declared to depend
 * on Health.
 */
using Tolvek.Vantholm.Configs.Match.Abilities.Attributes;

namespace Tolvek.Vantholm.Configs.Match.Abilities.BattleAbilities;

public interface IDotFireResistAbilityConfig : IBattleAbilityConfig;

/// <summary>Does not burn.</summary>
[DependencyByBattleAbility(AbilityType.Health)]
public sealed class DotFireResistAbilityConfig : AbilityConfig, IDotFireResistAbilityConfig
{
    public override AbilityType AbilityType => AbilityType.DotFireResist;

    /// <summary>
    /// The tag carries no value, so resistance is either present or absent, with no degrees.
    /// </summary>
    public override void Apply(int entity, World world) => world[entity].Tag<DamageDotFireResist>();
}

/*
 * Gives an entity its armour as two components, the current points and their maximum, and is
 * declared to depend on Health.
 */
using Tolvek.Vantholm.Configs.Match.Abilities.Attributes;

namespace Tolvek.Vantholm.Configs.Match.Abilities.BattleAbilities;

public interface IArmorAbilityConfig : IBattleAbilityConfig
{
    /// <summary>Damage that is absorbed before any hit points are lost.</summary>
    int Armor { get; }
}

[DependencyByBattleAbility(AbilityType.Health)]
public sealed class ArmorAbilityConfig : AbilityConfig, IArmorAbilityConfig
{
    public int Armor { get; init; }

    public override AbilityType AbilityType => AbilityType.Armor;

    /// <summary>
    /// Both components take the same number, so armour of 50 starts as 50 out of 50.
    /// </summary>
    public override void Apply(int entity, World world) =>
        world[entity].Set(new ArmorPoints(Armor)).Set(new ArmorPointsMax(Armor));
}

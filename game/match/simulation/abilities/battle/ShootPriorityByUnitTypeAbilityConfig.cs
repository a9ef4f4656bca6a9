/*
 * Gives a shooter an order of preference among unit categories, stored as one
 * ShootPriorityByUnitType component, and is declared to depend on Attack.
 */
using Tolvek.Vantholm.Configs.Match.Abilities.Attributes;

namespace Tolvek.Vantholm.Configs.Match.Abilities.BattleAbilities;

public interface IShootPriorityByUnitTypeAbilityConfig : IBattleAbilityConfig
{
    UnitCategory First { get; }

    UnitCategory Second { get; }

    UnitCategory Third { get; }
}

[DependencyByBattleAbility(AbilityType.Attack)]
public sealed class ShootPriorityByUnitTypeAbilityConfig : AbilityConfig, IShootPriorityByUnitTypeAbilityConfig
{
    public UnitCategory First { get; init; }

    public UnitCategory Second { get; init; }

    public UnitCategory Third { get; init; }

    public override AbilityType AbilityType => AbilityType.ShootPriorityByUnitType;

    /// <summary>
    /// Rank is carried by position alone. All three arguments have the same type, so a changed
    /// order would compile and silently change the preference.
    /// </summary>
    public override void Apply(int entity, World world) => world[entity].Set(new ShootPriorityByUnitType(First, Second, Third));
}

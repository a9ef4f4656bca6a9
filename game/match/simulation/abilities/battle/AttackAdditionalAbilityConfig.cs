/*
 * Gives a shooter its chance of an additional shot, held in one ShotAdditional component, and is
 * declared to depend on Attack.
 */
using Tolvek.Vantholm.Configs.Match.Abilities.Attributes;

namespace Tolvek.Vantholm.Configs.Match.Abilities.BattleAbilities;

public interface IAdditionalShotAbilityConfig : IBattleAbilityConfig
{
    int ChancePercent { get; }

    int BaseDamagePercent { get; }

    UnitVariant UnitType { get; }
}

/// <summary>By chance a shot is joined by a second, at another enemy in range.</summary>
[DependencyByBattleAbility(AbilityType.Attack)]
public sealed class AttackAdditionalAbilityConfig : AbilityConfig, IAdditionalShotAbilityConfig
{
    public int ChancePercent { get; init; }

    public int BaseDamagePercent { get; init; }

    public UnitVariant UnitType { get; init; }

    public override AbilityType AbilityType => AbilityType.AttackAdditional;

    /// <summary>
    /// Nothing is rolled here. Both percentages are passed on as whole numbers, 25 staying 25, and
    /// since both are ints their order must match the component's.
    /// </summary>
    public override void Apply(int entity, World world) =>
        world[entity].Set(new ShotAdditional(ChancePercent, BaseDamagePercent, UnitType));
}

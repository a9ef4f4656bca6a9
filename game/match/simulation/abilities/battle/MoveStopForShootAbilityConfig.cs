/*
 * Makes a shooter stand still to fire, by storing the configured time in a MoveStopForShootBase
 * component.
 */
using Tolvek.Vantholm.Configs.Match.Abilities.Attributes;

namespace Tolvek.Vantholm.Configs.Match.Abilities.BattleAbilities;

public interface IMoveStopForShootAbilityConfig : IBattleAbilityConfig
{
    /// <summary>Seconds of standing still for each shot.</summary>
    float Time { get; }
}

/// <summary>
/// Only Attack is declared as a dependency; Move is not, although the setting concerns movement.
/// </summary>
[DependencyByBattleAbility(AbilityType.Attack)]
public sealed class MoveStopForShootAbilityConfig : AbilityConfig, IMoveStopForShootAbilityConfig
{
    public float Time { get; init; }

    public override AbilityType AbilityType => AbilityType.MoveStopForShoot;

    public override void Apply(int entity, World world) => world[entity].Set(new MoveStopForShootBase(Time));
}

/*
 * Gives an entity its hit points, which the armour, fire resistance, target area and death spawner
 * configs declare as their dependency.
 */
namespace Tolvek.Vantholm.Configs.Match.Abilities.BattleAbilities;

public interface IHealthAbilityConfig : IBattleAbilityConfig
{
    int Health { get; }
}

public sealed class HealthAbilityConfig : AbilityConfig, IHealthAbilityConfig
{
    public int Health { get; init; }

    public override AbilityType AbilityType => AbilityType.Health;

    /// <summary>
    /// Both values start equal.
    /// </summary>
    public override void Apply(int entity, World world) => world[entity].Set(new HitPoints(Health, Health));
}

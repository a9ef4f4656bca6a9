/*
 * Gives an entity its speed of movement, which the vehicle length config declares as one of its
 * dependencies.
 */
namespace Tolvek.Vantholm.Configs.Match.Abilities.BattleAbilities;

public interface IMoveAbilityConfig : IBattleAbilityConfig
{
    /// <summary>In world units a second.</summary>
    float Speed { get; }
}

public sealed class MoveAbilityConfig : AbilityConfig, IMoveAbilityConfig
{
    public float Speed { get; init; }

    public override AbilityType AbilityType => AbilityType.Move;

    /// <summary>
    /// One configured speed fills both values of the component.
    /// </summary>
    public override void Apply(int entity, World world) => world[entity].Set(new MoveSpeed(Speed, Speed));
}

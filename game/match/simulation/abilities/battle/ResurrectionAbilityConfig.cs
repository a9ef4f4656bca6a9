/*
 * Gives an entity a resurrection time, stored in a ResurrectionBase component.
 */
using Tolvek.Vantholm.Match.Ecs.Features.Resurrection.Components;

namespace Tolvek.Vantholm.Configs.Match.Abilities.BattleAbilities;

/// <summary>
/// This interface does not extend IBattleAbilityConfig; the class is one through its base,
/// AbilityConfig.
/// </summary>
public interface IResurrectionAbilityConfig
{
    float Time { get; }
}

public sealed class ResurrectionAbilityConfig : AbilityConfig, IResurrectionAbilityConfig
{
    public float Time { get; init; }

    public override AbilityType AbilityType => AbilityType.Resurrection;

    public override void Apply(int entity, World world) => world[entity].Set(new ResurrectionBase(Time));
}

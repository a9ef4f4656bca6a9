/*
 * Gives an entity the sectoral form of area attack by copying four numbers into one
 * ShootAoeSectoral component. It is declared to depend on Attack, and it and the explosion config
 * name each other as blocked, so a change to that rule concerns both classes.
 */
using Tolvek.Vantholm.Configs.Match.Abilities.Attributes;

namespace Tolvek.Vantholm.Configs.Match.Abilities.BattleAbilities;

public interface IAoeSectoralAbilityConfig : IBattleAbilityConfig
{
    float AoeRadiusMax { get; }

    float AoeRadiusMin { get; }

    float SectorDegrees { get; }

    float AoeFlyTime { get; }
}

/// <summary>Every shot hits all who stand in a sector toward its target.</summary>
[DependencyByBattleAbility(AbilityType.Attack)]
[BlockedByBattleAbility(AbilityType.AttackAoeExplosion)]
public sealed class AoeSectoralAbilityConfig : AbilityConfig, IAoeSectoralAbilityConfig
{
    public float AoeRadiusMax { get; init; }

    public float AoeRadiusMin { get; init; }

    public float SectorDegrees { get; init; }

    public float AoeFlyTime { get; init; }

    public override AbilityType AbilityType => AbilityType.AttackAoeSectoral;

    /// <summary>
    /// The four arguments are all floats and the outer radius comes before the inner, so a swapped
    /// pair would still compile.
    /// </summary>
    public override void Apply(int entity, World world) =>
        world[entity].Set(new ShootAoeSectoral(AoeRadiusMax, AoeRadiusMin, SectorDegrees, AoeFlyTime));
}

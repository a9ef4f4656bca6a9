using Tolvek.Vantholm.Configs.Match.Abilities.Attributes;

namespace Tolvek.Vantholm.Configs.Match.BattleAbilities;

public interface IAoeExplosionAbilityConfig : IBattleAbilityConfig
{
    float AoeRadius { get; }

    /// <summary>Seconds that the shell flies.</summary>
    float AoeDelay { get; }

    /// <summary>The side of the square, around the point aimed at, in which the shell lands.</summary>
    float AllowedMissRange { get; }
}

/// <summary>Every shot is a shell that bursts where its target is expected to be.</summary>
[DependencyByBattleAbility(AbilityType.Attack)]
[BlockedByBattleAbility(AbilityType.AttackAoeSectoral)]
public sealed class AoeExplosionAbilityConfig : AbilityConfig, IAoeExplosionAbilityConfig
{
    public float AoeRadius { get; init; }

    public float AoeDelay { get; init; }

    public float AllowedMissRange { get; init; }

    public override AbilityType AbilityType => AbilityType.AttackAoeExplosion;

    public override void Apply(int entity, World world) =>
        world[entity].Set(new ShootAoeExplosion(AoeRadius, AoeDelay, AllowedMissRange));
}

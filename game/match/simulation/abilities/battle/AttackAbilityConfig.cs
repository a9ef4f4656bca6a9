/*
 * Makes an entity a shooter: Apply tags it and writes the range, rate and damage of its shots.
 * Several other configs, such as reloading and the area attacks, declare a dependency on this
 * ability.
 */
namespace Tolvek.Vantholm.Configs.Match.Abilities.BattleAbilities;

public interface IAttackAbilityConfig : IBattleAbilityConfig
{
    int AttackDamage { get; }

    float HitsPerSecond { get; }

    float AttackRadiusMax { get; }

    float AttackRadiusMin { get; }

    /// <summary>The full opening of the field of fire.</summary>
    float AttackSectorDegrees { get; }
}

public sealed class AttackAbilityConfig : AbilityConfig, IAttackAbilityConfig
{
    public int AttackDamage { get; init; }

    public float HitsPerSecond { get; init; }

    public float AttackRadiusMax { get; init; }

    public float AttackRadiusMin { get; init; }

    /// <summary>
    /// Unless configured otherwise the field of fire is the full circle.
    /// </summary>
    public float AttackSectorDegrees { get; init; } = 360;

    public override AbilityType AbilityType => AbilityType.Attack;

    /// <summary>
    /// The rate is stored inverted, as the delay between shots: 4 hits per second become 0.25. The
    /// overflow starts at zero, so no time is carried into the first delay.
    /// </summary>
    public override void Apply(int entity, World world) => world[entity]
        .Tag<ShooterTag>()
        .Set(new ShootDelayOverflow(0))
        .Set(new TargetsSelectionOverlapSetting(AttackRadiusMax, AttackRadiusMin, AttackSectorDegrees))
        .Set(new ShootDelayBase(1 / HitsPerSecond))
        .Set(new ShootDamage(AttackDamage));
}

/*
 * Gives an entity's hits a slowing effect, stored as a percentage and a duration in a
 * SlowdownDamageAbility component.
 */
namespace Tolvek.Vantholm.Configs.Match.Abilities.DamageAbilities;

public interface ISlowdownAbilityConfig : IDamageAbilityConfig
{
    float MovementSpeedDecreasePercent { get; }

    float SlowdownDuration { get; }
}

/// <summary>Slows the infantry it hits.</summary>
public sealed class SlowdownAbilityConfig : DamageAbilityConfig, ISlowdownAbilityConfig
{
    public float MovementSpeedDecreasePercent { get; init; }

    public float SlowdownDuration { get; init; }

    public override DamageAbilityType AbilityType => DamageAbilityType.Slowdown;

    /// <summary>
    /// The percentage is the part of the speed taken away, not the part left, and it is passed on
    /// undivided: 30 stays 30.
    /// </summary>
    public override void Apply(int entity, World world) =>
        world[entity].Set(new SlowdownDamageAbility(MovementSpeedDecreasePercent, SlowdownDuration));
}

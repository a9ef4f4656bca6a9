/*
 * Gives an entity's hits a splash, stored as a radius, a share of the damage and the unit variants
 * concerned.
 */
namespace Tolvek.Vantholm.Configs.Match.Abilities.DamageAbilities;

public interface IAoeDamageAbilityConfig : IDamageAbilityConfig
{
    float Radius { get; }

    int DamagePercent { get; }
}

/// <summary>Splashes a share of the hit over the target's neighbours.</summary>
public sealed class AoeDamageAbilityConfig : DamageAbilityConfig, IAoeDamageAbilityConfig
{
    public float Radius { get; init; }

    public int DamagePercent { get; init; }

    public UnitVariant UnitTypes { get; init; }

    public override DamageAbilityType AbilityType => DamageAbilityType.AoeDamage;

    /// <summary>
    /// The percentage becomes a fraction, 50 turning into 0.5. The divisor must stay a float, as
    /// whole-number division would turn 50 into 0.
    /// </summary>
    public override void Apply(int entity, World world) =>
        world[entity].Set(new DamageAoe(Radius, DamagePercent / 100f, UnitTypes));
}

/*
 * Turns a damage ability's type into a new config with default values. By name, the inherited
 * TryCreate matches exactly: "Slowdown" gives a SlowdownAbilityConfig, "slowdown" gives null.
 */
namespace Tolvek.Vantholm.Configs.Match.Abilities.DamageAbilities;

public sealed class DamageAbilityFactory : AbilityFactory<IDamageAbilityConfig, DamageAbilityType>
{
    /// <summary>
    /// A new enum member needs an arm here, or both Create and TryCreate throw for it.
    /// </summary>
    public override IDamageAbilityConfig Create(DamageAbilityType damageAbilityType) => damageAbilityType switch
    {
        DamageAbilityType.Critical => new CriticalDamageAbilityConfig(),
        DamageAbilityType.DotFire => new DotFireDamageAbilityConfig(),
        DamageAbilityType.AoeDamage => new AoeDamageAbilityConfig(),
        DamageAbilityType.ArmorDestroyer => new ArmorDestroyerDamageAbilityConfig(),
        DamageAbilityType.InstantKill => new InstantKillDamageAbilityConfig(),
        DamageAbilityType.ArmorPiercing => new ArmorPiercingDamageAbility(),
        DamageAbilityType.Slowdown => new SlowdownAbilityConfig(),
        DamageAbilityType.Pursuing => new PursuingDamageAbilityConfig(),
        _ => throw new ArgumentOutOfRangeException(nameof(damageAbilityType), damageAbilityType, null),
    };
}

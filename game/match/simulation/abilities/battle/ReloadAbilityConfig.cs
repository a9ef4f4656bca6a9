/*
 * Gives a shooter a limited magazine by writing its size, its current ammo and its reload time
 * together, and is declared to depend on Attack.
 */
using Tolvek.Vantholm.Configs.Match.Abilities.Attributes;

namespace Tolvek.Vantholm.Configs.Match.Abilities.BattleAbilities;

public interface IReloadAbilityConfig : IBattleAbilityConfig
{
    uint AmmoCount { get; }

    float ReloadDuration { get; }
}

/// <summary>A magazine, which starts full.</summary>
[DependencyByBattleAbility(AbilityType.Attack)]
public sealed class ReloadAbilityConfig : AbilityConfig, IReloadAbilityConfig
{
    public uint AmmoCount { get; init; }

    public float ReloadDuration { get; init; }

    public override AbilityType AbilityType => AbilityType.Reload;

    /// <summary>
    /// The count goes in twice, as the base and as the current ammo, and the full tag has to agree
    /// with that: 30 rounds start as 30 of 30, tagged full.
    /// </summary>
    public override void Apply(int entity, World world) => world[entity]
        .Set(new ShootAmmoReloadBase(ReloadDuration))
        .Set(new ShootAmmoBase(AmmoCount))
        .Set(new ShootAmmo(AmmoCount))
        .Tag<ShootAmmoFullTag>()
        .Set(new ShootAmmoReloadOverflow(0));
}

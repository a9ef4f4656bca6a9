/*
 * Turns a battle ability's type into a new config object holding that class's default values. A
 * name takes the longer path: the inherited TryCreate checks it against the enum, parses it and
 * hands the value to Create. The using is needed because the explosion config sits in a different
 * namespace from its siblings.
 */
using Tolvek.Vantholm.Configs.Match.BattleAbilities;

namespace Tolvek.Vantholm.Configs.Match.Abilities.BattleAbilities;

public sealed class AbilityFactory : AbilityFactory<IBattleAbilityConfig, AbilityType>
{
    /// <summary>
    /// Class names don't follow the enum names throughout, as MoveVehicleLength gives
    /// VehicleLengthAbility, so the pairs are listed by hand. An enum member without an arm here
    /// throws, also through TryCreate, which returns null only for names the enum lacks.
    /// </summary>
    public override IBattleAbilityConfig Create(AbilityType abilityType) => abilityType switch
    {
        AbilityType.UnitType => new UnitTypeAbilityConfig(),
        AbilityType.Move => new MoveAbilityConfig(),
        AbilityType.UnitSpawnerRepeatable => new UnitSpawnerRepeatableAbilityConfig(),
        AbilityType.UnitSpawnerOnDeath => new UnitSpawnerOnDeathAbilityConfig(),
        AbilityType.Resurrection => new ResurrectionAbilityConfig(),
        AbilityType.Health => new HealthAbilityConfig(),
        AbilityType.Armor => new ArmorAbilityConfig(),
        AbilityType.DotFireResist => new DotFireResistAbilityConfig(),
        AbilityType.TargetArea => new TargetAreaConfig(),
        AbilityType.ShootPriorityByUnitType => new ShootPriorityByUnitTypeAbilityConfig(),
        AbilityType.Reload => new ReloadAbilityConfig(),
        AbilityType.RotationForShoot180 => new RotationForShoot180AbilityConfig(),
        AbilityType.MoveStopForShoot => new MoveStopForShootAbilityConfig(),
        AbilityType.MoveVehicleLength => new VehicleLengthAbility(),
        AbilityType.Attack => new AttackAbilityConfig(),
        AbilityType.AttackAoeExplosion => new AoeExplosionAbilityConfig(),
        AbilityType.AttackAoeSectoral => new AoeSectoralAbilityConfig(),
        AbilityType.AttackAdditional => new AttackAdditionalAbilityConfig(),
        AbilityType.SecondaryAttack => new SecondaryAttackAbilityConfig(),
        AbilityType.IgnoreHeroAgro => new IgnoreHeroAgroAbilityConfig(),
        _ => throw new ArgumentOutOfRangeException(nameof(abilityType), abilityType, null),
    };
}

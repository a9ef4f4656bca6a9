namespace Tolvek.Vantholm.Configs.Match.Abilities;

/// <summary>What an entity itself is and does, numbered by family: body, endurance, handling, attack, behaviour.</summary>
public enum AbilityType
{
    UnitType = 0,
    Move = 1,
    UnitSpawnerRepeatable = 2,
    UnitSpawnerOnDeath = 3,
    Resurrection = 4,

    Health = 100,
    Armor = 101,
    DotFireResist = 102,
    TargetArea = 103,

    ShootPriorityByUnitType = 200,
    Reload = 201,
    RotationForShoot180 = 202,
    MoveStopForShoot = 203,
    MoveVehicleLength = 204,

    Attack = 300,
    AttackAoeExplosion = 301,
    AttackAoeSectoral = 302,
    AttackAdditional = 303,
    SecondaryAttack = 304,

    IgnoreHeroAgro = 400,
}

/// <summary>The effects that an entity's hits carry.</summary>
public enum DamageAbilityType
{
    Critical,
    DotFire,
    AoeDamage,
    ArmorDestroyer,
    InstantKill,
    ArmorPiercing,
    Slowdown,
    Pursuing,
}

public enum SecondaryAttackType
{
    Grenade,
}

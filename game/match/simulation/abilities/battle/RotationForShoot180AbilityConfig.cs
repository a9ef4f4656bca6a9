using Tolvek.Vantholm.Configs.Match.Abilities.Attributes;

namespace Tolvek.Vantholm.Configs.Match.Abilities.BattleAbilities;

public interface IRotationForShoot180AbilityConfig
{
    /// <summary>The time of a half turn. At zero or less the shooter fires without turning.</summary>
    float SecondsForShootRotation180 { get; }
}

/// <summary>A turret that has to point at its target. It starts out facing as its entity does at that moment.</summary>
[DependencyByBattleAbility(AbilityType.Attack)]
public sealed class RotationForShoot180AbilityConfig : AbilityConfig, IRotationForShoot180AbilityConfig
{
    public float SecondsForShootRotation180 { get; init; }

    public override AbilityType AbilityType => AbilityType.RotationForShoot180;

    public override void Apply(int entity, World world)
    {
        if (SecondsForShootRotation180 <= 0)
            return;

        var shooter = world[entity];
        shooter.Set(new ShootWayChangeSpeed(180 / SecondsForShootRotation180));
        shooter.Set(new ShootWayDegrees(shooter.Read<AngleDegrees>().Value));
    }
}

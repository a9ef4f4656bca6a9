using Tolvek.Vantholm.Configs.Match.Abilities.Attributes;

namespace Tolvek.Vantholm.Configs.Match.Abilities.BattleAbilities;

public interface IVehicleLengthAbility : IBattleAbilityConfig
{
    float Length { get; }
}

/// <summary>The body swings round behind the steering, as a vehicle of this length would.</summary>
[DependencyByBattleAbility(AbilityType.Move, AbilityType.UnitType)]
public sealed class VehicleLengthAbility : AbilityConfig, IVehicleLengthAbility
{
    public float Length { get; init; }

    public override AbilityType AbilityType => AbilityType.MoveVehicleLength;

    public override void Apply(int entity, World world) => world[entity].Set(new MoveVehicleLength(Length));
}

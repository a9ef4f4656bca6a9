/*
 * Records which category an entity belongs to, both as a tag and as a value in a UnitType
 * component.
 */
namespace Tolvek.Vantholm.Configs.Match.Abilities.BattleAbilities;

public interface IUnitTypeAbilityConfig : IBattleAbilityConfig
{
    UnitCategory UnitType { get; }
}

public sealed class UnitTypeAbilityConfig : AbilityConfig, IUnitTypeAbilityConfig
{
    public UnitCategory UnitType { get; init; }

    public override AbilityType AbilityType => AbilityType.UnitType;

    public override void Apply(int entity, World world)
    {
        // An undefined category leaves the entity with neither tag nor component.
        if (UnitType == UnitCategory.NotDefined)
            return;

        // The tag is chosen before the component is set, so an unlisted category throws with
        // nothing written. A new category needs an arm here.
        var tagged = UnitType switch
        {
            UnitCategory.Infantry => world[entity].Tag<UnitInfantryTag>(),
            UnitCategory.VehicleLight => world[entity].Tag<UnitVehicleLightTag>(),
            UnitCategory.VehicleHeavy => world[entity].Tag<UnitVehicleHeavyTag>(),
            _ => throw new ArgumentOutOfRangeException(),
        };
        tagged.Set(new UnitType(UnitType));
    }
}

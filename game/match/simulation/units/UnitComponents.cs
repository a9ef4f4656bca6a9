namespace Tolvek.Vantholm.Match.Ecs.Features.Unit.Components;

public interface IUnitTag;

public interface IUnitVehicleTag : IUnitTag;

public record struct UnitType(UnitCategory Value) : IUnitTag;

public struct UnitInfantryTag : IUnitTag;

public struct UnitVehicleLightTag : IUnitVehicleTag;

public struct UnitVehicleHeavyTag : IUnitVehicleTag;

/// <summary>Circles along a long body, any of which brings it within a shooter's reach.</summary>
public record struct TargetAreasInfo(IReadOnlyList<TargetArea> TargetAreas);

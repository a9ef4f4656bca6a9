namespace Tolvek.Vantholm.Match.Ecs.Features.Unit;

/// <summary>The kind of one unit.</summary>
public enum UnitCategory
{
    NotDefined = 0,
    Infantry = 1,
    VehicleLight = 2,
    VehicleHeavy = 4,
}

/// <summary>A selection of unit kinds. As an ability's mask, <see cref="NotDefined"/> stands for every kind.</summary>
[Flags]
public enum UnitVariant
{
    NotDefined = 0,
    Infantry = 1,
    VehicleLight = 2,
    VehicleHeavy = 4,
}

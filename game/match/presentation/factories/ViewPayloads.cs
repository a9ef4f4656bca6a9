/*
 * Carries what a view factory needs for one entity and names the pool resource to take.
 * ResourceName is read through the config or init data at each access, so a default payload, whose
 * reference is null, throws there.
 */
using Tolvek.Vantholm.Match.Building;

namespace Tolvek.Vantholm.Match.View.Factories;

public readonly record struct TowerViewPayload(ITowerConfig Config, float Angle, Vector3 Position, Action<ISelectable> TowerSelectCallback)
    : IResourceOwner
{
    public string ResourceName => Config.ResourceName;
}

public readonly record struct UnitViewPayload(IResourceOwner Config) : IResourceOwner
{
    public string ResourceName => Config.ResourceName;
}

public readonly record struct BuildingViewPayload(IHQConfig Config, float Angle, Vector3 Position) : IResourceOwner
{
    public string ResourceName => Config.PrefabResourcePath;
}

public readonly record struct DamageMovingViewPayload(IViewInitDamageMovingData ViewInitDamageMovingData) : IResourceOwner
{
    public string ResourceName => ViewInitDamageMovingData.ContainerResourceId;
}

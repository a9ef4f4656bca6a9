/*
 * Prepares a building's pooled view with its health bar delay, angle, position and sounds, then
 * adds its collider to the terrain with the road override on. The base class calls ConfigureView
 * once the object has come from the pool, before activating it.
 */
using Quarn.App.Services.ResourcePool;
using Tolvek.Vantholm.App.Configs;
using Tolvek.Vantholm.App.Sounds;
using Tolvek.Vantholm.Match.Ecs.Features;

namespace Tolvek.Vantholm.Match.Ecs.Setups;

public sealed class BuildingsViewFactory(
    IGeneralConfigsProvider configs, ILevelDataProvider level, ISoundManager soundManager, SoundsConfig sounds, IPoolService pool,
    IViewsProvider views)
    : BasePoolableFactory<IBuildingView, BuildingViewPayload>(pool, views), IBuildingsViewFactory
{
    protected override Transform TransformParent => level.TransformsData.TowersParent;

    protected override void ConfigureView(int entityId, IBuildingView view, BuildingViewPayload payload)
    {
        view.AutoHideDelay = configs.Configs.HealthBarAutoHideDelay;
        view.Angle = payload.Angle;
        view.Position = payload.Position;
        view.Construct(soundManager, sounds);
        // Comes after angle and position, so that the collider is added where the building stands.
        level.Terrain.AddColliderToGroundTerrain(view, overrideRoad: true);
    }
}

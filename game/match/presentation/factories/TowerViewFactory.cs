/*
 * Prepares a tower's pooled view and ties it to the terrain. ConfigureView sets the id, services
 * and configs, then the angle and position, and adds the collider last, without overriding roads.
 * On release the base class calls ViewRemoved, which takes the collider off again.
 */
using Quarn.App.Services.ResourcePool;
using Tolvek.Vantholm.App.Configs;
using Tolvek.Vantholm.App.Sounds;

namespace Tolvek.Vantholm.Match.View.Factories;

/// <summary>A tower's view also holds its ground for as long as it stands.</summary>
public sealed class TowerViewFactory(
    IVfxService vfx, ILevelDataProvider level, ISoundManager sounds, IPoolService pool, IViewsProvider views, IGeneralConfigsProvider configs)
    : BasePoolableFactory<ITowerView, TowerViewPayload>(pool, views), ITowerViewFactory
{
    protected override Transform TransformParent => level.TransformsData.TowersParent;

    protected override void ConfigureView(int entityId, ITowerView view, TowerViewPayload payload)
    {
        view.Id = entityId;
        view.InjectSoundManager(sounds);
        view.Construct(vfx, EngineHost.Current.Random.Cosmetic);
        view.InjectConfigs(configs);
        view.Angle = payload.Angle;
        view.Position = payload.Position;
        view.OnSelected += payload.TowerSelectCallback;
        // Needs the final angle and position, since the ground is claimed where the view stands at
        // this moment.
        level.Terrain.AddColliderToGroundTerrain(view, overrideRoad: false);
    }

    protected override void ViewRemoved(ITowerView view)
    {
        view.OnViewRemoved();
        level.Terrain.RemoveColliderFromGroundTerrain(view);
    }
}

/*
 * Prepares pooled views for units and heroes. The generic base sets the health bar delay, effects
 * and sounds; the unit factory uses that unchanged, while the hero factory adds an id, selection
 * and the model's reference to the current view. No position is set here, as the payload carries
 * only a config.
 */
using Quarn.App.Services.ResourcePool;
using Tolvek.Vantholm.App.Configs;
using Tolvek.Vantholm.App.Sounds;

namespace Tolvek.Vantholm.Match.View.Factories;

public abstract class WalkerViewFactory<TView>(
    IGeneralConfigsProvider configs, ILevelDataProvider level, IVfxService vfx, ISoundManager sounds, IPoolService pool, IViewsProvider views)
    : BasePoolableFactory<TView, UnitViewPayload>(pool, views) where TView : class, IUnitView
{
    protected override Transform TransformParent => level.TransformsData.UnitsParent;

    protected override void ConfigureView(int entityId, TView view, UnitViewPayload payload)
    {
        view.AutoHideDelay = configs.Configs.HealthBarAutoHideDelay;
        // These are two overloads from different interfaces: this one takes the effects service
        // and a random source, the next one the sounds.
        view.Construct(vfx, EngineHost.Current.Random.Cosmetic);
        view.Construct(sounds);
    }
}

public sealed class UnitViewFactory(
    IGeneralConfigsProvider configs, ILevelDataProvider level, IVfxService vfx, ISoundManager sounds, IPoolService pool, IViewsProvider views)
    : WalkerViewFactory<IUnitView>(configs, level, vfx, sounds, pool, views), IUnitViewFactory;

public sealed class HeroViewFactory(
    IGeneralConfigsProvider configs,
    ILevelDataProvider level,
    IVfxService vfx,
    ISoundManager sounds,
    IPoolService pool,
    IViewsProvider views,
    IHeroFacade facade,
    IHeroModel model) : WalkerViewFactory<IHeroView>(configs, level, vfx, sounds, pool, views), IHeroViewFactory
{
    protected override void ConfigureView(int entityId, IHeroView view, UnitViewPayload payload)
    {
        view.Id = entityId;
        base.ConfigureView(entityId, view, payload);
        view.OnSelected += facade.SelectHero;
        model.CurrentHeroView = view;
    }

    protected override void ViewRemoved(IHeroView view)
    {
        // Clears the reference only if it still points to this view, so releasing an older view
        // does not wipe out a newer one.
        if (model.CurrentHeroView == view)
            model.CurrentHeroView = null;
    }
}

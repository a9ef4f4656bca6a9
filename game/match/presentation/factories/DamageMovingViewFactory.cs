/*
 * Hands a pooled damage-moving view its init data, then its effects and sound services. The data
 * goes first, so that it is there when Construct runs; the payload takes its resource name from
 * the same data.
 */
using Quarn.App.Services.ResourcePool;
using Tolvek.Vantholm.App.Sounds;

namespace Tolvek.Vantholm.Match.View.Factories;

public sealed class DamageMovingViewFactory(
    IPoolService pool, IViewsProvider views, ILevelDataProvider level, IVfxService vfx, ISoundManager sounds)
    : BasePoolableFactory<IDamageMovingView, DamageMovingViewPayload>(pool, views), IDamageMovingViewFactory
{
    protected override Transform TransformParent => level.TransformsData.TowersParent;

    protected override void ConfigureView(int entityId, IDamageMovingView view, DamageMovingViewPayload payload)
    {
        view.ViewInitDamageMovingData = payload.ViewInitDamageMovingData;
        view.Construct(vfx, sounds);
    }
}

/*
 * Fills a hero's view with the state common to units, which ViewState writes, and then with the
 * hero's attack radius.
 */
using Tolvek.Vantholm.Match.Ecs.Features.View.Systems;

namespace Tolvek.Vantholm.Match.Ecs.Features.Hero.Systems;

public sealed class SyncHeroViewsSystem(IHeroViewFactory views) : MortalViewSyncSystem<HeroTag, IHeroView, UnitViewPayload>(views)
{
    protected override void Push(Entity entity, IHeroView view)
    {
        ViewState.PushUnit(entity, view);
        // Without this setting the view keeps the radius it was last given.
        if (entity.TryRead(out TargetsSelectionOverlapSetting reach))
            view.SetAttackRadius(reach.RadiusMax);
    }
}

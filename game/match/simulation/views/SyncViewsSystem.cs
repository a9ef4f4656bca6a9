/*
 * Syncs the views of enemies, which need nothing beyond the unit state that ViewState.PushUnit
 * writes.
 */
namespace Tolvek.Vantholm.Match.Ecs.Features.View.Systems;

public sealed class SyncViewsSystem(IUnitViewFactory views) : MortalViewSyncSystem<FractionEnemyTag, IUnitView, UnitViewPayload>(views)
{
    protected override void Push(Entity entity, IUnitView view) => ViewState.PushUnit(entity, view);
}

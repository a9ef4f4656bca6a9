/*
 * Each frame the base class hands over the headquarters and its view, and this copies the
 * position, the alive flag and the health across.
 */
namespace Tolvek.Vantholm.Match.Ecs.Features.View.Systems;

public sealed class SyncHeadquarterViewSystem(IBuildingsViewFactory views)
    : MortalViewSyncSystem<HeadquarterTag, IBuildingView, BuildingViewPayload>(views)
{
    protected override void Push(Entity entity, IBuildingView view)
    {
        view.Position = entity.Position;
        view.IsAlive = entity.Has<AliveTag>();

        // Without HitPoints the maximum keeps its last value, while the current health is written
        // either way.
        if (entity.TryRead(out HitPoints health))
            view.HealthMax = health.Max;

        view.HealthCurrent = health.Current;
    }
}

namespace Tolvek.Vantholm.Match.Ecs.Features.View.Systems;

/// <summary>Flies the projectile of a hit after its target, or to where that was last seen.</summary>
public sealed class SyncDamageMovingViewSystem(IDamageMovingViewFactory views) : IRunSystem
{
    public void Run(World world)
    {
        foreach (var hit in world.With<OutcomingDamage, OutcomingDamageDelayed>())
        {
            // With or without a view, so that the splash lands in the same place however long the view took to load.
            if (hit.Get<OutcomingDamage>().TargetEntity.TryResolve(out var target))
                hit.Set(new Position(target.Position));

            var (flown, flightTime) = hit.Get<OutcomingDamageDelayed>();
            if (views.TryGetView(hit, out var view))
                view.Sync(flightTime, flown, hit.Position);

            if (flown >= flightTime)
                views.ReleaseView(hit);
        }
    }
}

/// <summary>Gives a tower's blast a shell to be seen while its delay runs.</summary>
public sealed class InitOutcomingDamageAoeViewSystem(ITowerViewFactory towerViews, IDamageMovingViewFactory projectileViews) : IRunSystem
{
    public void Run(World world)
    {
        foreach (var area in world.With<OutcomingDamageAoe>().Without<ViewTag>())
        {
            var blast = area.Get<OutcomingDamageAoe>();
            if (blast.DelayCurrent > 0 && blast.OwnerEntityId.TryResolve(out var owner)
                && towerViews.TryGetView(owner, out var tower) && tower.ViewInitDamageMovingData is { } shell)
            {
                projectileViews.CreateView(area, new DamageMovingViewPayload(shell)).Forget();
                area.Tag<ViewTag>();
            }
        }
    }
}

public sealed class SyncOutcomingDamageAoeViewSystem(IDamageMovingViewFactory views) : IRunSystem
{
    public void Run(World world)
    {
        foreach (var area in world.With<OutcomingDamageAoe, ViewTag>())
        {
            var blast = area.Get<OutcomingDamageAoe>();
            if (views.TryGetView(area, out var view))
                view.Sync(blast.DelayBase, blast.DelayBase - blast.DelayCurrent, area.Position);

            if (blast.DelayCurrent <= 0)
                views.ReleaseView(area);
        }
    }
}

/*
 * Copies a tower's position, gun state, aim, grenade throw and sector sweep into its view. The
 * base class calls Push once a frame for a tower that has a view.
 */
namespace Tolvek.Vantholm.Match.Ecs.Features.View.Systems;

public sealed class SyncTowerViewSystem(ITowerViewFactory views) : ViewSyncSystem<TowerTag, ITowerView, TowerViewPayload>(views)
{
    protected override void Push(Entity entity, ITowerView view)
    {
        view.Position = entity.Position;
        ViewState.PushGun(entity, view);

        var hasTurret = entity.TryRead(out ShootWayDegrees aim);
        // Both flags are written on every push, so they fall back to false when the aim is gone,
        // while the angle stays.
        view.IsShootWayDegreesEnabled = hasTurret;
        view.IsShootWayWaitingNow = hasTurret && entity.Has<ShootWayWaitTag>();
        if (hasTurret)
            view.ShootWayDegrees = aim.Value;

        if (entity.Has<GrenadeAbility>() && view.GrenadeAbilitySettings is { } grenade)
            PushThrow(entity, grenade);

        if (entity.TryRead(out ShootAoeSectoral sweep))
            view.AoeAttackSectoralRadiusMax = sweep.RadiusMax;
    }

    private static void PushThrow(Entity tower, ISecondaryAttackAbilitySettings grenade)
    {
        var isThrowing = tower.Has<GrenadeViewSpawnDelay>();
        // The target may no longer resolve. The grenade then keeps the position it last had, and
        // the throw still counts as used.
        if (isThrowing && tower.Get<GrenadeTarget>().EntityId.TryResolve(out var target))
            grenade.Sync(target.Position);

        grenade.IsAbilityUsed = isThrowing;
    }
}

/*
 * PushUnit writes movement, damage, health and armour, and ends with PushGun, which towers call
 * directly because they take only the gun's part. Flags are written on every push, so they fall as
 * soon as their component is gone.
 */
namespace Tolvek.Vantholm.Match.Ecs.Features.View.Systems;

/// <summary>The state that several kinds of view share. What an entity lacks keeps its last value in the view.</summary>
internal static class ViewState
{
    public static void PushUnit(Entity unit, IUnitView view)
    {
        view.IsMoveStopForShoot = unit.Has<MoveStopForShoot>();
        view.IsAlive = unit.Has<AliveTag>();

        if (unit.TryRead(out Position position))
            view.Position = position.Value;
        if (unit.TryRead(out MoveViewDirection direction))
            view.Direction = direction.Value;
        if (unit.TryRead(out MoveToPosition goal))
            view.MoveToPosition = goal.Value;

        // The presence of DamagePoints is itself the sign of a hit, and the two flags below tell
        // what kind of hit it was.
        view.IsDamageTakingNow = unit.TryRead(out DamagePoints damage);
        view.IsDamageCriticalTakingNow = damage.IsCritical;
        view.IsDamageLethalTakingNow = damage.IsLethal;

        if (unit.TryRead(out HitPoints health))
            (view.HealthMax, view.HealthCurrent) = (health.Max, health.Current);

        // The maximum is read only beside ArmorPoints, so it stays when the armour is gone, while
        // the current value is written either way.
        if (unit.TryRead(out ArmorPoints armor))
            view.ArmorMax = unit.Read<ArmorPointsMax>().Value;

        view.ArmorCurrent = armor.Value;

        PushGun(unit, view);
    }

    public static void PushGun(Entity shooter, IViewBaseObject view)
    {
        view.IsShootingNow = shooter.Has<ShootProcessedTag>();
        view.ShootDelay = shooter.Read<ShootDelay>().Value;

        // Target is followed only behind this check. Without a target the last position stays in
        // the view, and the flag tells that it no longer counts.
        var hasTarget = shooter.Has<ShootTarget>();
        if (hasTarget)
            view.TargetPosition = shooter.Target.Position;

        view.IsHaveTargetNow = hasTarget;

        var isReloading = shooter.TryRead(out ShootAmmoReload reload);
        if (isReloading)
            view.ReloadDelayBase = shooter.Read<ShootAmmoReloadBase>().Value;

        view.ReloadDelay = reload.Value;
        view.IsReloadingNow = isReloading;
    }
}

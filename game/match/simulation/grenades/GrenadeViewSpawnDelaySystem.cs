namespace Tolvek.Vantholm.Match.Ecs.Features.Grenade.Systems;

/// <summary>Lets the grenade go when the throwing animation ends. A corpse still gets it; a target that is gone cancels it.</summary>
public sealed class GrenadeViewSpawnDelaySystem(IEngineApi clock, ITowerViewFactory towerViews, IDamageMovingViewFactory projectileViews)
    : IRunSystem
{
    public void Run(World world)
    {
        foreach (var thrower in world.With<GrenadeViewSpawnDelay>())
        {
            if ((thrower.Get<GrenadeViewSpawnDelay>().Time -= clock.DeltaTime) > 0)
                continue;

            if (thrower.Get<GrenadeTarget>().EntityId.TryResolve(out var target) && towerViews.TryGetView(thrower, out var view))
                Throw(thrower, target, view.GrenadeAbilitySettings);

            thrower.Remove<GrenadeViewSpawnDelay>();
            thrower.Remove<GrenadeTarget>();
        }
    }

    // A grenade carries none of its tower's damage abilities.
    private void Throw(Entity thrower, Entity target, ISecondaryAttackAbilitySettings? settings)
    {
        var grenade = thrower.Get<GrenadeAbility>();
        var flightTime = settings is null ? 0 : thrower.Position.MagnitudeXZ(target.Position) / settings.SpeedToReachTarget;
        var hit = thrower.World.Create()
            .Set(new OutcomingDamage(target.Ref, thrower.Ref, grenade.Damage))
            .Set(new OutcomingDamageDelayed(0, flightTime))
            .Set(new Position(target.Position));

        // Without a flight the hit is gone before the views are next synced, and would leave its view behind.
        if (flightTime > 0 && settings is IViewInitDamageMovingData projectile)
            projectileViews.CreateView(hit, new DamageMovingViewPayload(projectile)).Forget();

        thrower.Set(new GrenadeCooldown(grenade.Cooldown));
    }
}

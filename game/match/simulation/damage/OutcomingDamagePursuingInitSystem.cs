/*
 * Works out a flight time for hits that carry PursuingDamage and starts a projectile view where
 * the owner's view offers one. Setting OutcomingDamageDelayed takes the hit out of LandedHits, so
 * it is launched once and waits there until its time is up.
 */
namespace Tolvek.Vantholm.Match.Ecs.Features.Damage.Systems;

/// <summary>Sends a fresh pursuing hit on its flight. It lands whether or not its shooter has a projectile to show.</summary>
public sealed class OutcomingDamagePursuingInitSystem(
    ITowerViewFactory towerViews, IUnitViewFactory unitViews, IDamageMovingViewFactory projectileViews) : IRunSystem
{
    public void Run(World world)
    {
        foreach (var hit in world.LandedHits.With<PursuingDamage>())
        {
            var hasOwner = hit.Get<OutcomingDamage>().OwnerEntityId.TryResolve(out var owner);
            // Measured once on the ground plane: 10 units at speed 5 take 2 seconds. Without an
            // owner there is no starting point, so the time is 0.
            var flightTime = hasOwner ? owner.Position.MagnitudeXZ(hit.Position) / hit.Get<PursuingDamage>().Speed : 0;
            hit.Set(new OutcomingDamageDelayed(0, flightTime));

            // Not awaited, so the view's creation does not hold up the hit.
            if (hasOwner && ProjectileOf(owner) is { } projectile)
                projectileViews.CreateView(hit, new DamageMovingViewPayload(projectile)).Forget();
        }
    }

    private IViewInitDamageMovingData? ProjectileOf(int owner) =>
        towerViews.TryGetView(owner, out var tower) ? tower.ViewInitDamageMovingData
        : unitViews.TryGetView(owner, out var unit) ? unit.ViewInitDamageMovingData
        : null;
}

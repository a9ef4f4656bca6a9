/*
 * Gives a thrower that already has a ShootTarget a separate GrenadeTarget, picked at random from
 * the preferred units in its reach. Init has to come before Run, because it builds the finder and
 * the selector. CalculateGrenadeChanceSystem then rolls on the choice and drops it if the roll
 * fails.
 */
using Tolvek.Vantholm.Match.Ecs.Features.Shoot.TargetSelector;

namespace Tolvek.Vantholm.Match.Ecs.Features.Grenade.Systems;

/// <summary>Has an engaged thrower pick one of the units it prefers. Every attempt starts the pause, found or not.</summary>
public sealed class SelectGrenadeTargetSystem : IInitSystem, IRunSystem
{
    private readonly RandomSource _random = EngineHost.Current.Random.Create(nameof(SelectGrenadeTargetSystem));
    private TargetFinder _finder = null!;
    private SelectorByUnitType _selector = null!;

    public void Init(World world)
    {
        _finder = new TargetFinder(world, new ShooterTargetMaskCreatorInc<UnitType>(world));
        _selector = new SelectorByUnitType(world);
    }

    public void Run(World world)
    {
        var engaged = world.With<GrenadeAbility, ShootTarget>();
        // A chosen target or a throw under way must not be replaced, and both pauses must have run
        // out.
        foreach (var thrower in engaged.Without<SelectGrenadeTargetCooldown, GrenadeCooldown, GrenadeTarget, GrenadeViewSpawnDelay>())
        {
            var grenade = thrower.Get<GrenadeAbility>();
            // The pick is only a key into the world, so it is turned into a Ref before it is
            // stored.
            if (_selector.TrySelectTarget(grenade.PriorityByUnitType, _finder.InReachOf(thrower), out var preferred))
                thrower.Set(new GrenadeTarget(world[_random.Pick(preferred)].Ref));

            thrower.Set(new SelectGrenadeTargetCooldown(grenade.SelectTargetCooldown));
        }
    }
}

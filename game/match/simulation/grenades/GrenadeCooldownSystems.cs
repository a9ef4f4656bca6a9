/*
 * Counts down two separate pauses of a thrower, one after a throw and one between target searches,
 * and removes each component at 0. SelectGrenadeTargetSystem skips a thrower while either is
 * present, so it is the component that blocks, not its value.
 */
namespace Tolvek.Vantholm.Match.Ecs.Features.Grenade.Systems;

public sealed class ReloadGrenadeAbilitySystem(IEngineApi clock) : IRunSystem
{
    public void Run(World world)
    {
        foreach (var thrower in world.With<GrenadeCooldown>())
        {
            if ((thrower.Get<GrenadeCooldown>().Value -= clock.DeltaTime) <= 0)
                thrower.Remove<GrenadeCooldown>();
        }
    }
}

public sealed class SelectTargetCooldownSystem(IEngineApi clock) : IRunSystem
{
    public void Run(World world)
    {
        foreach (var thrower in world.With<SelectGrenadeTargetCooldown>())
        {
            if ((thrower.Get<SelectGrenadeTargetCooldown>().Value -= clock.DeltaTime) <= 0)
                thrower.Remove<SelectGrenadeTargetCooldown>();
        }
    }
}

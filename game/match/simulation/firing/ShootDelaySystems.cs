/*
 * Keeps the time between shots. ShootDelay is present only while a shooter waits, and ShootSystem
 * marks none that has it; a shot puts it back.
 */
namespace Tolvek.Vantholm.Match.Ecs.Features.Shoot.Systems;

/// <summary>Counts down to the next shot, which comes one frame after the end.</summary>
public sealed class ShootDelaySystem(IEngineApi clock) : IRunSystem
{
    public void Run(World world)
    {
        foreach (var shooter in world.With<ShootDelay, AliveTag>())
        {
            var left = shooter.Get<ShootDelay>().Value -= clock.DeltaTime;
            if (left <= 0)
                shooter.Set(new ShootDelayOverflow(left)).Remove<ShootDelay>();
        }
    }
}

public sealed class ShootDelayStartSystem : IRunSystem
{
    public void Run(World world)
    {
        // Adds the overshoot, which is 0 or less, to keep the average rate: 0.5 with -0.02 waits
        // 0.48.
        foreach (var shooter in world.With<ShootProcessedTag, AliveTag, ShootDelayBase>().Without<ShootDelay>())
            shooter.Set(new ShootDelay(shooter.Get<ShootDelayBase>().Value + shooter.Read<ShootDelayOverflow>().Value));
    }
}

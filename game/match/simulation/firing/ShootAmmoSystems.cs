/*
 * Handles magazines. A shot, seen by its ShootProcessedTag, takes a round; the last round starts a
 * reload, and ShootSystem passes over the shooter while ShootAmmoReload is present. When the time
 * is up the magazine is filled and tagged full. The lull before a wave can start the same reload
 * early.
 */
namespace Tolvek.Vantholm.Match.Ecs.Features.Shoot.Systems;

public sealed class ShootAmmoReloadSystem(IEngineApi clock) : IRunSystem
{
    public void Run(World world)
    {
        foreach (var shooter in world.With<ShootAmmoReload, AliveTag>())
        {
            var left = shooter.Get<ShootAmmoReload>().Value -= clock.DeltaTime;
            if (left > 0)
                continue;

            // Left is 0 or less here and is kept to shorten the next reload that an empty magazine
            // starts.
            shooter.Set(new ShootAmmoReloadOverflow(left)).Set(new ShootAmmo(shooter.Read<ShootAmmoBase>().Value)).Tag<ShootAmmoFullTag>();
            shooter.Remove<ShootAmmoReload>();
        }
    }
}

/// <summary>Spends a round for each shot. A magazine of 0 wraps round, and so never runs dry.</summary>
public sealed class ShootAmmoReloadStartSystem : IRunSystem
{
    public void Run(World world)
    {
        foreach (var shooter in world.With<ShootProcessedTag, AliveTag, ShootAmmoReloadBase, ShootAmmo>().Without<ShootAmmoReload>())
        {
            shooter.Remove<ShootAmmoFullTag>();
            // A 2 second reload after an overshoot of -0.03 takes 1.97. Before the first reload
            // there is no overshoot, and Read gives 0.
            if (unchecked(--shooter.Get<ShootAmmo>().Value) == 0)
                shooter.Set(new ShootAmmoReload(shooter.Get<ShootAmmoReloadBase>().Value + shooter.Read<ShootAmmoReloadOverflow>().Value));
        }
    }
}

/// <summary>Refills part-spent magazines in the lull before a wave. A wave called early leaves no lull.</summary>
public sealed class ShootReloadByWaveWaitEnemiesSystem : IRunSystem
{
    public void Run(World world)
    {
        if (!world.With<WaveNewEvent, WaveSpawnEnemiesStartDelay>().Without<WaveSkipEvent>().Any)
            return;

        // Leaves out shooters that are already reloading, whose countdown would otherwise start
        // again.
        foreach (var shooter in world.With<ShootAmmoReloadBase, ShootAmmoBase>().Without<ShootAmmoFullTag, ShootAmmoReload>())
            shooter.Set(new ShootAmmoReload(shooter.Get<ShootAmmoReloadBase>().Value));
    }
}

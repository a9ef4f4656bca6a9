/*
 * Counts down the pause of a pack and removes it at zero or below, which lets EnemySpawnSystem
 * send the next unit.
 */
namespace Tolvek.Vantholm.Match.Ecs.Features.Wave.Systems;

public sealed class EnemySpawnDelaySystem(IEngineApi clock) : IRunSystem
{
    public void Run(World world)
    {
        foreach (var pack in world.With<EnemySpawnDelay>())
        {
            if ((pack.Get<EnemySpawnDelay>().Value -= clock.DeltaTime) <= 0)
                pack.Remove<EnemySpawnDelay>();
        }
    }
}

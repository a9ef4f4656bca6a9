/*
 * Ends the wave's spawning stage once no EnemySpawn entity is left.
 */
namespace Tolvek.Vantholm.Match.Ecs.Features.Wave.Systems;

public sealed class WaveStopWaitSpawnEnemiesSystem : IRunSystem
{
    public void Run(World world)
    {
        if (!world.With<EnemySpawn>().Any)
            world.RemoveAll<WaveWaitSpawnEnemiesTag>();
    }
}

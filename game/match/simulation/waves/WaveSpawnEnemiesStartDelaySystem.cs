/*
 * Runs down the wave's countdown unless it is locked, and at zero trades it for a start event that
 * lasts until this system's next run.
 */
namespace Tolvek.Vantholm.Match.Ecs.Features.Wave.Systems;

public sealed class WaveSpawnEnemiesStartDelaySystem(IEngineApi clock) : IRunSystem
{
    public void Run(World world)
    {
        world.RemoveAll<WaveSpawnEnemiesNeedStartEvent>();

        foreach (var wave in world.With<WaveSpawnEnemiesStartDelay>().Without<WaveSpawnEnemiesStartDelayLockedTag>())
        {
            // Get gives a reference, so the subtraction changes the component itself.
            if ((wave.Get<WaveSpawnEnemiesStartDelay>().Value -= clock.DeltaTime) <= 0)
                wave.Tag<WaveSpawnEnemiesNeedStartEvent>().Remove<WaveSpawnEnemiesStartDelay>();
        }
    }
}

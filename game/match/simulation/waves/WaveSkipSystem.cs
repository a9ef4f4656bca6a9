namespace Tolvek.Vantholm.Match.Ecs.Features.Wave.Systems;

/// <summary>A call during a fight ends the wave, and then waits for the next countdown to cut that short too.</summary>
public sealed class WaveSkipSystem : IRunSystem
{
    public void Run(World world)
    {
        foreach (var wave in world.With<WaveSkipEvent, WaveWaitKillEnemiesTag>())
            wave.Tag<WaveStopWaitKillEnemiesEvent>().Remove<WaveWaitKillEnemiesTag>();

        foreach (var wave in world.With<WaveSkipEvent, WaveSpawnEnemiesStartDelay>())
            wave.Set(new WaveSpawnEnemiesStartDelay(0)).Remove<WaveSkipEvent>();
    }
}

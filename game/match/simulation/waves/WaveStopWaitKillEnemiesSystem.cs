namespace Tolvek.Vantholm.Match.Ecs.Features.Wave.Systems;

/// <summary>Ends a wave when no enemy lives, whichever wave or carrier brought it.</summary>
public sealed class WaveStopWaitKillEnemiesSystem : IRunSystem
{
    public void Run(World world)
    {
        world.RemoveAll<WaveStopWaitKillEnemiesEvent>();

        // The first wave needs its end twice, and waits for nothing in between.
        var idle = world.With<WaveIndex>().Without<WaveWaitKillEnemiesTag, WaveWaitSpawnEnemiesTag, WaveSpawnEnemiesStartDelay>();
        if (idle.Any)
        {
            idle.TagEach<WaveStopWaitKillEnemiesEvent>();
        }
        else if (!world.With<FractionEnemyTag, AliveTag>().Any)
        {
            foreach (var wave in world.With<WaveIndex, WaveWaitKillEnemiesTag>().Without<WaveWaitSpawnEnemiesTag>())
                wave.Tag<WaveStopWaitKillEnemiesEvent>().Remove<WaveWaitKillEnemiesTag>();
        }
    }
}

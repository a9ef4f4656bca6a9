/*
 * Turns the start event into a running fight: the wave is marked as spawning and as waiting for
 * kills, and each of its packs gets an EnemySpawn entity.
 */
using Tolvek.Vantholm.Match.Models;

namespace Tolvek.Vantholm.Match.Ecs.Features.Wave.Systems;

public sealed class WaveSpawnEnemiesStartSystem(IWavesModel waves) : IRunSystem
{
    public void Run(World world)
    {
        foreach (var wave in world.With<WaveSpawnEnemiesNeedStartEvent>().Without<WaveWaitSpawnEnemiesTag>())
        {
            wave.Tag<WaveWaitKillEnemiesTag>().Tag<WaveWaitSpawnEnemiesTag>();

            // The index is the pack's place in the config, the same numbering that
            // GetSpawnIdInWave takes.
            foreach (var (index, pack) in waves.GetWaveConfig(wave.Get<WaveIndex>().Value).GetEnemyPacks.Index())
                world.Create().Set(new EnemySpawn(pack.Amount, index)).Set(new EnemySpawnDelay(pack.StartDelay));
        }
    }
}

/*
 * Reads the wave entity's tags and the dead enemies each frame, and writes the result to the
 * progress provider. A newly announced wave goes first through Begin, since the lines after it
 * rely on CurrentWave.
 */
using Tolvek.Vantholm.Match.Models;

namespace Tolvek.Vantholm.Match.Ecs.Features.Wave.Systems;

/// <summary>Publishes the state of the waves to the interface. The enemy counts add up over the whole match.</summary>
public sealed class TrackLevelProgressSystem(ILevelProgressProvider progress, IWavesModel waves) : IRunSystem
{
    public void Run(World world)
    {
        // An announcement must be seen in one run only, as a second Begin would add a later wave's
        // enemies again.
        if (world.With<WaveNewEvent, WaveIndex>().TryGetFirst(out var announced))
            Begin(announced.Get<WaveIndex>().Value);

        var deaths = world.With<DiedEnemyFlag>().Count;
        var isLastWave = progress.CurrentWave >= waves.Waves.Count - 1;
        progress.CanNextWaveForceActivate = world.With<WaveCanSkipTag>().Any;
        // A frame with deaths counts as active even if the waiting tag is already gone, and the
        // last wave does so even in its countdown.
        progress.WaveIsActive = world.With<WaveWaitKillEnemiesTag>().Any || deaths > 0 || isLastWave;

        // A wave is announced together with its countdown, so during one CurrentWave is already
        // the wave awaited.
        if (world.With<WaveSpawnEnemiesStartDelay>().TryGetFirst(out var counting))
        {
            progress.TimeTillNextWave = counting.Get<WaveSpawnEnemiesStartDelay>().Value;
            progress.AwaitedWave = progress.CurrentWave;
        }
        else
        {
            progress.AwaitedWave = isLastWave ? null : progress.CurrentWave + 1;
        }

        progress.WaveEnemiesLeft -= deaths;
    }

    private void Begin(int wave)
    {
        progress.CurrentWave = wave;

        var enemies = waves.GetWaveConfig(wave).GetEnemyPacks.Sum(pack => pack.Amount);
        // Wave 0 starts both counts afresh. If it has 10 enemies and wave 1 has 15, the total
        // becomes 25, and with 3 still alive 18 are left.
        progress.WaveEnemiesTotal = enemies + (wave == 0 ? 0 : progress.WaveEnemiesTotal);
        progress.WaveEnemiesLeft = enemies + (wave == 0 ? 0 : progress.WaveEnemiesLeft);
    }
}

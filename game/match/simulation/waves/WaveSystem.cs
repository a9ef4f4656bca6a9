using Tolvek.Vantholm.Match.Models;

namespace Tolvek.Vantholm.Match.Ecs.Features.Wave.Systems;

/// <summary>Makes the wave entity, and moves it on to the next wave when one is over.</summary>
public sealed class WaveSystem(ILevelConfig level, IWavesModel waves) : IInitSystem, IRunSystem
{
    public void Init(World world) => Announce(world.Create().Tag<WaveCanSkipTag>(), index: 0, level.Values.FirstWaveDelay);

    public void Run(World world)
    {
        // The first announcement is made before any frame, so it must outlive one run to be seen by the systems after this.
        foreach (var wave in world.With<WaveNewEvent, WaveIndex>())
        {
            if (wave.Get<WaveIndex>().FirstWaveEventPrepared)
                wave.Remove<WaveNewEvent>();
            else
                wave.Get<WaveIndex>().FirstWaveEventPrepared = true;
        }

        foreach (var wave in world.With<WaveIndex, WaveStopWaitKillEnemiesEvent>().Without<WaveNewEvent>())
            Advance(wave);
    }

    private void Advance(Entity wave)
    {
        ref var index = ref wave.Get<WaveIndex>();
        if (wave.Has<WaveLastTag>())
        {
            wave.Remove<WaveIndex>();
            wave.Remove<WaveLastTag>();
        }
        else if (index.FirstWaveProcessed)
        {
            Announce(wave, index.Value + 1, level.Values.WavesInterval);
        }
        else
        {
            index.FirstWaveProcessed = true;
        }
    }

    private void Announce(Entity wave, int index, float countdown)
    {
        wave.Add<WaveIndex>().Value = index;
        wave.Tag<WaveNewEvent>().Set(new WaveSpawnEnemiesStartDelay(countdown));
        if (index + 1 >= waves.Waves.Count)
            wave.Tag<WaveLastTag>();
    }
}

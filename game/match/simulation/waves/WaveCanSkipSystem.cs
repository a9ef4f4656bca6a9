namespace Tolvek.Vantholm.Match.Ecs.Features.Wave.Systems;

public sealed class WaveCanSkipSystem : IRunSystem
{
    public void Run(World world)
    {
        foreach (var wave in world.With<WaveIndex>())
        {
            // The last wave keeps the tag from the wave before through its countdown, and never regains it.
            if (wave.Has<WaveWaitSpawnEnemiesTag>() || wave.Has<WaveSkipEvent>())
                wave.Remove<WaveCanSkipTag>();
            else if (!wave.Has<WaveLastTag>())
                wave.Tag<WaveCanSkipTag>();
        }
    }
}

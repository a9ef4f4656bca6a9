namespace Tolvek.Vantholm.Match.Ecs.Features.Wave.Commands;

/// <summary>Calls the next wave now, if that is allowed.</summary>
public sealed class ForceNextWaveCommand : EcsCommand
{
    public override void Execute(World world) => world.With<WaveIndex, WaveCanSkipTag>().TagEach<WaveSkipEvent>();
}

/// <summary>Freezes or releases the running countdown. Without one it does nothing.</summary>
public sealed class WaveSpawnEnemiesStartDelayLockCommand(bool needLock) : EcsCommand
{
    public override void Execute(World world)
    {
        var counting = world.With<WaveSpawnEnemiesStartDelay>();
        if (needLock)
            counting.TagEach<WaveSpawnEnemiesStartDelayLockedTag>();
        else
            counting.RemoveFromEach<WaveSpawnEnemiesStartDelayLockedTag>();
    }
}

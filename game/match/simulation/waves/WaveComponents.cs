namespace Tolvek.Vantholm.Match.Ecs.Features.Wave.Components;

/// <summary>Marks the one wave entity. When no entity has it any more, the match is won.</summary>
public record struct WaveIndex(int Value, bool FirstWaveProcessed = false, bool FirstWaveEventPrepared = false);

/// <summary>The countdown before the wave's packs start.</summary>
public record struct WaveSpawnEnemiesStartDelay(float Value);

public struct WaveSpawnEnemiesStartDelayLockedTag;

public struct WaveSpawnEnemiesNeedStartEvent;

public struct WaveWaitSpawnEnemiesTag;

public struct WaveWaitKillEnemiesTag;

/// <summary>The wave is over: its enemies are dead, or the player has called the next.</summary>
public struct WaveStopWaitKillEnemiesEvent;

public struct WaveNewEvent;

public struct WaveLastTag;

public struct WaveCanSkipTag;

public struct WaveSkipEvent;

/// <summary>An entity of its own for each pack of the running wave.</summary>
public record struct EnemySpawn(int SpawnsLeft, int PackIndex);

public record struct EnemySpawnDelay(float Value);

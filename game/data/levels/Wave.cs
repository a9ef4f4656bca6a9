/*
 * Models a wave as a graph node that carries its enemy packs. LevelConfigGraph connects a slot of
 * the level's start node to Parent and later reads the waves back through those slots, so slot
 * order sets wave order.
 */
using Quarn.Engine.Graphs;

namespace Tolvek.Vantholm.Configs.Match.Level.Graph;

public sealed class WavePort;

public sealed class Wave : Node, IWaveConfig
{
    public Wave(params IReadOnlyList<EnemySpawn> enemies)
    {
        Enemies = enemies;
        Parent = new(this, PortCapacity.One);
    }

    public InputPort<WavePort> Parent { get; }

    public IReadOnlyList<EnemySpawn> Enemies { get; }

    public IReadOnlyList<IEnemySpawnConfig> GetEnemyPacks => Enemies;
}

public sealed class EnemySpawn : IEnemySpawnConfig
{
    public string Unit { get; init; } = "";

    public int Amount { get; init; }

    public float StartDelay { get; init; }

    public float Cooldown { get; init; } = 2.3f;

    public PathId SpawnPathId { get; init; }
}

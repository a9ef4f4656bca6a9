using Tolvek.Vantholm.Configs.Rewards;

namespace Tolvek.Vantholm.Configs.Match.Level;

/// <summary>One difficulty of one mission. Times are in seconds.</summary>
public interface ILevelConfig
{
    ILevelValuesConfig Values { get; }

    IReadOnlyList<IWaveConfig> Waves { get; }

    /// <summary>Granted the first time the level is completed.</summary>
    IReadOnlyList<Reward> Rewards { get; }
}

public interface ILevelValuesConfig
{
    uint StartCurrency { get; }

    uint FirstWaveDelay { get; }

    float WavesInterval { get; }
}

public interface IWaveConfig
{
    IReadOnlyList<IEnemySpawnConfig> GetEnemyPacks { get; }
}

/// <summary>A pack: units of one kind that follow each other down one path.</summary>
public interface IEnemySpawnConfig
{
    string Unit { get; }

    int Amount { get; }

    /// <summary>From the start of the wave to the pack's first unit.</summary>
    float StartDelay { get; }

    /// <summary>Between two units of the pack.</summary>
    float Cooldown { get; }

    PathId SpawnPathId { get; }
}

/*
 * Serves the level's waves by index, and the path on which each pack spawns. The constructor
 * settles the paths of all packs, so later lookups for a pack agree with each other.
 */
namespace Tolvek.Vantholm.Match.Models;

public interface IWavesModel
{
    IReadOnlyList<IWaveConfig> Waves { get; }

    IWaveConfig GetWaveConfig(int waveIndex);

    PathId GetSpawnIdInWave(IWaveConfig wave, int packIndex);

    PathId GetRandomSpawnId();

    bool IsSpawnerInCurrentWave(IWaveConfig wave, PathId pathId);
}

/// <summary>The level's waves, with the path of every pack drawn once for the whole match.</summary>
public sealed class WavesModel : IWavesModel
{
    private readonly RandomSource _random = EngineHost.Current.Random.Create(nameof(WavesModel));
    /// <summary>
    /// Keyed by reference: a lookup needs the very object from Waves, and an equal copy is not
    /// found.
    /// </summary>
    private readonly Dictionary<IWaveConfig, List<PathId>> _fetchedPacks = new(ReferenceEqualityComparer.Instance);
    private readonly List<PathId> _levelSpawns;

    public WavesModel(ILevelDataProvider level)
    {
        Waves = level.Config.Waves;
        // Filled before the loop, which draws from it.
        _levelSpawns = [.. level.MapData.GetAllPaths().Select(path => path.Id)];

        // The order of the packs is kept, so with the paths A, Random, B the index 1 gives the
        // drawn path.
        foreach (var wave in Waves)
            _fetchedPacks[wave] = [.. wave.GetEnemyPacks.Select(pack => pack.SpawnPathId == PathId.Random ? GetRandomSpawnId() : pack.SpawnPathId)];
    }

    public IReadOnlyList<IWaveConfig> Waves { get; }

    public IWaveConfig GetWaveConfig(int waveIndex) => Waves[waveIndex];

    public PathId GetSpawnIdInWave(IWaveConfig wave, int packIndex) => _fetchedPacks[wave][packIndex];

    /// <summary>
    /// Draws anew on each call, and leaves the paths of the packs as they are.
    /// </summary>
    public PathId GetRandomSpawnId() => _random.Pick(_levelSpawns);

    public bool IsSpawnerInCurrentWave(IWaveConfig wave, PathId pathId) => _fetchedPacks[wave].Contains(pathId);
}

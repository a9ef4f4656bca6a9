/*
 * Works through the packs of the current wave, and does nothing while no entity has a WaveIndex. A
 * pack entity without an EnemySpawnDelay spawns one unit, and is then deleted if that was its
 * last, or given the pack's cooldown, which EnemySpawnDelaySystem counts down.
 */
using Tolvek.Vantholm.Match.Ecs.Features.Utility;
using Tolvek.Vantholm.Match.Models;

namespace Tolvek.Vantholm.Match.Ecs.Features.Wave.Systems;

/// <summary>Sends one unit of each pack that is ready. All units of the match take the rails in turn, the first by chance.</summary>
public sealed class EnemySpawnSystem(IUnitsConfigsProvider units, IUnitViewFactory views, ILevelDataProvider level, IWavesModel waves)
    : IRunSystem
{
    private int _railId = -1;

    public void Run(World world)
    {
        if (!world.With<WaveIndex>().TryGetFirst(out var current))
            return;

        var wave = waves.GetWaveConfig(current.Get<WaveIndex>().Value);
        foreach (var entity in world.With<EnemySpawn>().Without<EnemySpawnDelay>())
        {
            var packIndex = entity.Get<EnemySpawn>().PackIndex;
            var (pack, path) = (wave.GetEnemyPacks[packIndex], waves.GetSpawnIdInWave(wave, packIndex));

            // With 3 rails and a first draw of 2, the next units take rails 0, 1 and 2. The modulo
            // also brings the index back into range when the next pack's path has fewer rails.
            _railId = _railId < 0 ? level.Path.RandomRail(path) : (_railId + 1) % level.Path.RailCount(path);
            SpawnUtility.SpawnUnit(world, units.GetItem(pack.Unit)!, views, path, _railId, level);

            if (--entity.Get<EnemySpawn>().SpawnsLeft <= 0)
                entity.Delete();
            else
                entity.Set(new EnemySpawnDelay(pack.Cooldown));
        }
    }
}

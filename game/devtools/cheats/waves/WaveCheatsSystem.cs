/*
 * Applies wave and unit cheats to the match's world. The ExecuteCheat methods only store a
 * command, and Run carries it out, so the world changes at the system's own turn. Setting and
 * skipping a wave both start with ClearCurrentWave, then rewrite or remove WaveIndex.
 */
using Tolvek.Vantholm.Match.Ecs.Features.Utility;
using Tolvek.Vantholm.Match.Models;
using EnemySpawn = Tolvek.Vantholm.Match.Ecs.Features.Wave.Components.EnemySpawn;

namespace Tolvek.Vantholm.Match.Ecs.Features.Wave.Cheats;

/// <summary>Carries out the last command of each kind in its next run. No system set holds it.</summary>
public sealed class WaveCheatsSystem(IUnitViewFactory views, ILevelDataProvider level, IUnitsConfigsProvider units, IWavesModel waves)
    : IRunSystem, ICheatExecutor<SkipWaveCommand>, ICheatExecutor<SetWaveNumberCommand>, ICheatExecutor<SpawnUnitCommand>
{
    private SetWaveNumberCommand? _setWave;
    private SpawnUnitCommand? _spawnUnit;
    private SkipWaveCommand? _skipWave;

    public void ExecuteCheat(SetWaveNumberCommand command) => _setWave = command;

    public void ExecuteCheat(SpawnUnitCommand command) => _spawnUnit = command;

    public void ExecuteCheat(SkipWaveCommand command) => _skipWave = command;

    public void Run(World world)
    {
        // Emptied before the work starts, so a command that throws is not repeated, and one stored
        // meanwhile waits for the next run.
        var (setWave, spawnUnit, skipWave) = (_setWave, _spawnUnit, _skipWave);
        (_setWave, _spawnUnit, _skipWave) = (null, null, null);

        if (setWave is not null)
            SetWave(world, setWave.WaveIndex);

        // Comes after SetWave, whose clearing would otherwise delete the new unit if it counts as
        // a living enemy. An unknown unit is ignored.
        if (spawnUnit is not null && units.TryGetItem(spawnUnit.Unit, out var unit))
            SpawnUtility.SpawnUnit(world, unit, views, waves.GetRandomSpawnId(), unitsCount: 1, unitIndex: 0, level);

        if (skipWave is not null && world.With<WaveIndex>().Any)
        {
            ClearCurrentWave(world);
            world.RemoveAll<WaveIndex>();
        }
    }

    private void SetWave(World world, int number)
    {
        // Must come first, as it removes every start delay, including the one set below for wave
        // 0.
        ClearCurrentWave(world);
        if (!world.With<WaveIndex>().Any)
            world.Create().Add<WaveIndex>();

        // Number 4 is stored as index 3 with its first wave processed. Number 0 has no wave before
        // it, so it is stored as 0, unprocessed, with the first wave's delay.
        foreach (var wave in world.With<WaveIndex>())
        {
            // A later wave is reached by ending the one before it.
            ref var index = ref wave.Get<WaveIndex>();
            (index.Value, index.FirstWaveProcessed) = number == 0 ? (0, false) : (number - 1, true);
            if (number == 0)
                wave.Set(new WaveSpawnEnemiesStartDelay(level.Config.Values.FirstWaveDelay));

            // Left over from the last wave, it would win the match when this one ends.
            if (index.Value + 1 < waves.Waves.Count)
                wave.Remove<WaveLastTag>();
        }
    }

    private void ClearCurrentWave(World world)
    {
        foreach (var enemy in world.With<FractionEnemyTag, AliveTag>())
        {
            // The factory finds the view by its entity, so the entity is deleted only afterwards.
            views.ReleaseView(enemy);
            enemy.Delete();
        }

        world.RemoveAll<ShootTarget>();
        world.RemoveAll<WaveSpawnEnemiesStartDelay>();
        world.With<EnemySpawn>().DeleteEach();
    }
}

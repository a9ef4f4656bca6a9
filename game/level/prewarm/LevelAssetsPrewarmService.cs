/*
 * Fills the resource pool for a level while the app is being assembled: the launch step hands the
 * level's config to the service and waits for it. The service first makes the units of the waves
 * and the towers of the trees, then the effects and children which those instances name, so the
 * second round cannot start before the first has ended. Both rounds gather their instances in one
 * list, which is released and emptied at the end.
 */
using Quarn.App.Assemblers;
using Quarn.App.Monos;
using Quarn.App.Services.ResourcePool;
using Tolvek.Vantholm.App.Configs;
using Tolvek.Vantholm.App.Logs;
using Tolvek.Vantholm.Quality;

namespace Tolvek.Vantholm.Level;

public interface ILevelAssetsPrewarmService
{
    Task Prewarm(ILevelConfig levelConfig);
}

/// <summary>Makes one of everything that a level can need and leaves it in the pool, so that nothing hitches when first seen.</summary>
public sealed class LevelAssetsPrewarmService(
    ITowersConfigsProvider towers,
    IUnitsConfigsProvider units,
    ITowerTreeConfigsProvider trees,
    IPoolService pool,
    ILogService log,
    IQualityService quality,
    IGeneralConfigsProvider generalConfigs) : ILevelAssetsPrewarmService
{
    private const float ParticlesWarmTime = 0.001f;

    private readonly Transform _parent = EngineHost.Current.Scenes.Active.Add(new SceneObject("Prewarm resources parent")).Transform;
    private readonly List<PoolableComponent> _instances = [];

    public async Task Prewarm(ILevelConfig levelConfig)
    {
        // An unknown id, which the content check rules out, is logged by the collection once, and the rest is prewarmed.
        var unitNames = levelConfig.Waves.SelectMany(wave => wave.GetEnemyPacks).Select(pack => pack.Unit).Distinct()
            .Select(id => units.GetItem(id)?.ResourceName);
        var towerNames = trees.GetItems().SelectMany(tree => tree.Grades).Select(grade => grade.Config).Distinct()
            .Select(id => towers.GetItem(id)?.ResourceName);
        await InstantiateAssets(unitNames.Concat(towerNames));

        // Copied into a list because the next round adds to _instances while these names are still
        // being read. The general effects are repeated for each emitter, and Distinct folds them
        // into one load; without an emitter this round loads nothing.
        var emitters = _instances.OfType<IVFXEmitter>().ToList();
        await InstantiateAssets(emitters.SelectMany(emitter => generalConfigs.Configs.VfxResources.GetAllPathValues().Concat(emitter.GetVfxNames()))
            .Concat(emitters.SelectMany(emitter => emitter.GetPoolableChildNames())));

        // Effects are already playing by now and get a moment to run before they are released.
        await Wait.RealSeconds(ParticlesWarmTime);
        _instances.ForEach(instance => instance.Uninit());
        _instances.Clear();
    }

    /// <summary>
    /// Starts the loads together and ends with the last of them. Distinct matters because two loads
    /// of one name, begun side by side, could both pass the HasInPool check.
    /// </summary>
    private Task InstantiateAssets(IEnumerable<string?> names) =>
        Task.WhenAll([.. names.Where(name => !string.IsNullOrEmpty(name)).Distinct().Select(name => TryToPrewarm(name!))]);

    private async Task TryToPrewarm(string name)
    {
        if (pool.HasInPool(name))
            return;

        PoolableComponent instance;
        // A failed load is logged and dropped here; if it escaped, WhenAll would fail and Prewarm
        // would stop before releasing the instances.
        try
        {
            instance = await pool.GetFromPool<PoolableComponent>(name);
        }
        catch (Exception failure)
        {
            log.Error(failure);
            return;
        }

        _instances.Add(instance);
        instance.Activate(_parent);
        instance.Transform.LocalPosition = Vector3.Zero;

        if (instance is PoolableVfx effect)
        {
            effect.InjectQualityService(quality);
            effect.Play();
        }
    }
}

public sealed class LevelAssetsPrewarmer(ILevelAssetsPrewarmService prewarmService, ILevelDataProvider level) : IAssemblerPart
{
    public Task Launch(CancellationToken token) => prewarmService.Prewarm(level.Config);
}

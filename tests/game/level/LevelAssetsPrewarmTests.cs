using Tolvek.Vantholm.App.Configs;
using Tolvek.Vantholm.App.Logs;
using Tolvek.Vantholm.Configs.Match.Level.Graph;
using Tolvek.Vantholm.Configs.Rewards;
using Tolvek.Vantholm.Content.Configs;
using Tolvek.Vantholm.Content.Effects;
using Tolvek.Vantholm.Level;
using Tolvek.Vantholm.Tests.Match.Presentation;
using Tolvek.Vantholm.Tests.Match.Simulation;
using EnemySpawn = Tolvek.Vantholm.Configs.Match.Level.Graph.EnemySpawn;

namespace Tolvek.Vantholm.Tests.Level;

public sealed class LevelAssetsPrewarmTests
{
    [Fact]
    public void What_a_level_needs_ends_in_the_pool_though_one_name_is_missing_another_wrong_and_a_unit_unknown()
    {
        using var bench = new ViewBench();
        var configs = GameConfigsReader.Load(ShippedData.Files);
        var (general, log) = (StandIn.For<IGeneralConfigsProvider>(), StandIn.For<ILogService>());
        // One effect has no name, one has a name that fits no asset and one is right. The right
        // one comes last, so the faults before it must not end the work.
        var effects = new VfxResources { TowerSpawn = new(null!), TowerLevelUp = new("vfx_wrong"), TowerSold = new("vfx_tower_sold") };
        StandIn.Behind(general).Answers["get_Configs"] = _ => new GeneralConfigs { VfxResources = effects };
        var service = new LevelAssetsPrewarmService(
            configs.Towers, configs.Units, configs.TowerTrees, bench.Pool, log, new FakeQualityService(), general);

        var level = configs.Levels.GetItem("mission0_easy")!;
        // The unknown unit comes twice, but is reported once. Its wave is put first, so the real
        // waves after it must still be read.
        Wave stranger = new(new EnemySpawn { Unit = "unit_nobody", Amount = 2 }, new EnemySpawn { Unit = "unit_nobody", Amount = 1 });

        bench.Host.Finish(service.Prewarm(new Level(level.Values, [stranger, .. level.Waves], level.Rewards)));

        Assert.All(["unit_rifleman", "tower_firestorm", Vfx.LobbedRocket, Vfx.EnemyTracer, "vfx_tower_sold"], key =>
            Assert.True(bench.Pool.HasInPool(key)));
        // A unit outside this level's needs stays unloaded.
        Assert.False(bench.Pool.HasInPool("unit_juggernaut"));
        // Prewarmed objects must have gone back to the pool, with none left in use.
        Assert.Empty(bench.InUse);
        Assert.Equal(1, StandIn.Behind(log).CountOf(nameof(ILogService.Error)));
        Assert.Equal(1, bench.Host.ExpectError("can't find item by id unit_nobody"));
    }

    private sealed record Level(ILevelValuesConfig Values, IReadOnlyList<IWaveConfig> Waves, IReadOnlyList<Reward> Rewards) : ILevelConfig;
}

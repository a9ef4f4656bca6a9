/*
 * Checks the wave cheats in a running match. Start plays until the first enemy has come and builds
 * a WaveCheatsSystem on the arena's own services. The tests queue commands with ExecuteCheat and
 * call Run by hand, so they can look at the match before and after a command takes effect.
 */
using Tolvek.Vantholm.Content.Configs;
using Tolvek.Vantholm.Match.Ecs.Features.Wave.Cheats;
using Tolvek.Vantholm.Match.Models;
using Tolvek.Vantholm.Tests.Match.Simulation;

namespace Tolvek.Vantholm.Tests.DevTools;

public sealed class WaveCheatsSystemTests
{
    [Fact]
    public void Setting_a_wave_clears_the_field_and_the_waves_go_on_from_there_even_after_the_last()
    {
        using var arena = Start(out var cheats);
        // Indexes count from zero. The order goes forward, to the last wave, and then back, so the
        // end of the list must not stop the waves.
        foreach (var number in (ReadOnlySpan<int>)[2, arena.Level.Config.Waves.Count - 1, 1, 0])
        {
            // Taken before the command, as the enemy is gone by the time its view is looked up.
            var enemy = arena.Enemies[0].Id;
            cheats.ExecuteCheat(new SetWaveNumberCommand(number));
            cheats.Run(arena.World);
            Assert.Empty(arena.Enemies);
            Assert.False(arena.Get<IUnitViewFactory>().TryGetView(enemy, out _));

            // Waiting for the next enemy also gives the next round one to clear.
            arena.Host.StepUntil(() => arena.Enemies.Count > 0);
            Assert.Equal(number, Arena.All(arena.World.With<WaveIndex>()).Single().Get<WaveIndex>().Value);
        }
    }

    [Fact]
    public void A_command_waits_for_the_next_run_and_replaces_a_pending_one_and_skipping_wins()
    {
        using var arena = Start(out var cheats);
        var (before, tank) = (arena.Enemies.Count, arena.Get<IUnitsConfigsProvider>().GetItem("tank")!);
        cheats.ExecuteCheat(new SpawnUnitCommand("rifleman"));
        cheats.ExecuteCheat(new SpawnUnitCommand(tank.Id));
        Assert.Equal(before, arena.Enemies.Count);

        cheats.Run(arena.World);
        // The second run must add nothing: a command is used up by the run that carries it out.
        cheats.Run(arena.World);
        Assert.Equal(before + 1, arena.Enemies.Count);
        // The new enemy is known by its reward, and Single also shows that the replaced rifleman
        // did not bring a second tank.
        Assert.Single(arena.Enemies, enemy => enemy.Get<CurrencyReward>() == new CurrencyReward(tank.Reward));

        cheats.ExecuteCheat(new SkipWaveCommand(Enabled: true));
        cheats.Run(arena.World);
        arena.Step();
        Assert.Empty(arena.Enemies);
        Assert.Equal(GameState.WinMatch, arena.State);
    }

    /// <summary>A match whose first enemy has just come.</summary>
    private static Arena Start(out WaveCheatsSystem cheats)
    {
        var configs = GameConfigsReader.Load(ShippedData.Files);
        var arena = new Arena(configs.Levels.GetItem("mission1_easy"), configs);
        cheats = new WaveCheatsSystem(arena.Get<IUnitViewFactory>(), arena.Level, configs.Units, arena.Get<IWavesModel>());
        arena.Host.StepUntil(() => arena.Enemies.Count > 0);
        return arena;
    }
}

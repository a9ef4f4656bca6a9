/*
 * Checks scene loading and signal-driven switches under failures, overlapping calls and stray
 * signals. The first test drives an AddressableSceneLoader alone on a TestHost; the other two run
 * a whole TestGame and fire signals through its app container.
 */
using Quarn.Engine.Assets;
using Tolvek.Vantholm.App.SceneLoaders;
using Tolvek.Vantholm.Match.Signals;

namespace Tolvek.Vantholm.Tests.App;

public sealed class SceneSwitchTests
{
    [Fact]
    public void A_scene_whose_load_failed_can_be_loaded_again_and_is_loaded_only_once()
    {
        var attempts = 0;
        // The first build throws and later ones give an empty scene. The final count of 2 is thus
        // the failed try plus one build shared by three loads.
        using var host = new TestHost(new Catalog().AddScene("Flaky", () => ++attempts == 1 ? throw new IOException() : []));
        var loader = new AddressableSceneLoader();

        Assert.Equal("Load scene Flaky like addressable was failed", Assert.Throws<Exception>(() => host.Finish(Load())).Message);
        Assert.Contains("has not loaded before", Assert.Throws<Exception>(() => host.Finish(loader.UnloadSceneAsync("Flaky"))).Message);

        host.Finish(Task.WhenAll(Load(), Load()));
        host.Finish(Load());
        Assert.Equal((2, "Flaky"), (attempts, host.Engine.Scenes.Active.Key));

        Task Load() => loader.LoadSceneAsync("Flaky", isActiveScene: true, SceneLoadMode.Additive);
    }

    [Fact]
    public void Signals_that_come_during_a_switch_are_ignored()
    {
        using var game = TestGame.InMatch();
        var signals = game.Engine.Scenes.AppContainer!.Signals;
        List<string> loaded = [];
        game.Engine.Scenes.SceneLoaded += scene => loaded.Add(scene.Key);

        signals.Fire<CompleteMatchSignal>();
        // The signals are fired before every step until a scene has loaded, so one that got
        // through would start a second switch.
        while (loaded.Count == 0)
        {
            signals.Fire<CompleteMatchSignal>();
            signals.Fire<RestartMatchSignal>();
            signals.Fire<PlayMatchSignal>();
            game.Step();
        }

        // Two more seconds give such a second switch time to show up in the list.
        game.StepSeconds(2);
        Assert.Equal([MetaSceneLoader.SceneKey], loaded);
        Assert.True(game.IsSplashHidden);
    }

    [Fact]
    public void A_switch_that_fails_ends_the_game_with_its_reason()
    {
        using var game = TestGame.InMeta();

        // This test sets no mission, so the switch to the match cannot succeed.
        game.Engine.Scenes.AppContainer!.Signals.Fire<PlayMatchSignal>();
        game.Host.StepUntil(() => game.Engine.Application.IsQuitRequested);

        Assert.Equal("can't load match without mission config", game.Engine.Application.Failure);
        game.Host.ExpectError("without mission config");
    }
}

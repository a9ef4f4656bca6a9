/*
 * Loads and unloads scenes by path through the loader, and reads the result from the engine's own
 * list of scenes.
 */
using Quarn.App.Monos;
using Quarn.Engine.Assets;

namespace Tolvek.Vantholm.Tests.Framework.App;

public sealed class SceneLoaderTests
{
    [Fact]
    public void Scenes_load_and_unload_by_path_unless_cancelled_or_unknown()
    {
        using var host = new TestHost(new Catalog().AddScene("Maps/Bay", () => []).AddScene("Maps/Hill", () => []));
        var (loader, scenes) = (new SceneLoader(), host.Engine.Scenes);

        host.Finish(loader.LoadSceneAsync("Maps/Bay", isActiveScene: false, SceneLoadMode.Single));
        host.Finish(loader.LoadSceneAsync("Maps/Hill", isActiveScene: true, SceneLoadMode.Additive));
        // A scene's name is the last piece of its path.
        Assert.Equal(("Hill", 2), (scenes.Active.Name, scenes.Loaded.Count));

        host.Finish(loader.UnloadSceneAsync("Maps/Hill"));
        // Had this load gone ahead, Single mode would have replaced Bay. The steps after it give a
        // late load time to show.
        host.Finish(loader.LoadSceneAsync("Maps/Hill", true, SceneLoadMode.Single, new CancellationToken(canceled: true)));
        host.Step(5);
        Assert.Equal("Bay", Assert.Single(scenes.Loaded).Name);

        Assert.Throws<KeyNotFoundException>(() => host.Finish(loader.LoadSceneAsync("Maps/Moon", true, SceneLoadMode.Single)));
    }
}

namespace Quarn.App.Monos;

public interface ISceneLoader
{
    Task LoadSceneAsync(string scenePath, bool isActiveScene, SceneLoadMode loadSceneMode, CancellationToken token = default);

    Task UnloadSceneAsync(string scenePath, CancellationToken token = default);
}

/// <summary>Loads scenes by path. Cancelling is no error: it ends the wait, and a cancelled load never opens its scene.</summary>
public sealed class SceneLoader : ISceneLoader
{
    /// <summary>Completes once the scene may open, which it does later in the same frame.</summary>
    public async Task LoadSceneAsync(
        string scenePath, bool isActiveScene, SceneLoadMode loadSceneMode, CancellationToken token = default)
    {
        var scenes = EngineHost.Current.Scenes;
        var load = scenes.Load(scenePath, loadSceneMode);
        load.IsHeld = true;
        FinishLoad().Forget();

        await UntilReady(load, token);
        load.IsHeld = token.IsCancellationRequested;

        async Task FinishLoad()
        {
            var scene = await load.Completion;
            if (isActiveScene)
                scenes.Active = scene;
        }
    }

    public async Task UnloadSceneAsync(string scenePath, CancellationToken token = default) =>
        await UntilReady(EngineHost.Current.Scenes.Unload(scenePath), token);

    private static Task UntilReady(SceneOperation operation, CancellationToken token) =>
        Wait.Until(() => token.IsCancellationRequested || operation.Progress >= SceneOperation.ReadyProgress);
}

using Quarn.App.Monos;

namespace Tolvek.Vantholm.App.SceneLoaders;

/// <summary>
/// Loads and unloads scenes by key. A request for what is done or under way completes at once. It does not notice the
/// scenes that a single load replaces, so those must be unloaded through it first.
/// </summary>
public sealed class AddressableSceneLoader : ISceneLoader
{
    private readonly SceneDirector _scenes = EngineHost.Current.Scenes;
    private readonly HashSet<string> _active = [];
    private readonly HashSet<string> _loading = [];
    private readonly HashSet<string> _unloading = [];

    public async Task LoadSceneAsync(string scenePath, bool isActiveScene, SceneLoadMode loadSceneMode, CancellationToken token = default)
    {
        if (_active.Contains(scenePath) || !_loading.Add(scenePath))
            return;

        try
        {
            var scene = await _scenes.Load(scenePath, loadSceneMode).Completion;
            _active.Add(scenePath);
            if (isActiveScene)
                _scenes.Active = scene;
        }
        catch (Exception cause)
        {
            throw new Exception($"Load scene {scenePath} like addressable was failed", cause);
        }
        finally
        {
            _loading.Remove(scenePath);
        }
    }

    public async Task UnloadSceneAsync(string scenePath, CancellationToken token = default)
    {
        if (!_active.Contains(scenePath))
            throw new Exception($"Can't unload the scene {scenePath}. The scene has not loaded before.");

        if (!_unloading.Add(scenePath))
            return;

        try
        {
            await _scenes.Unload(scenePath).Completion;
        }
        finally
        {
            _active.Remove(scenePath);
            _unloading.Remove(scenePath);
        }
    }
}

/*
 * Loads and unloads the meta scene under the splash. The load replaces the scenes that are there,
 * so those loaded through the scene loader must be unloaded through it first.
 */
using Quarn.App.Monos;
using Quarn.App.UI;
using Tolvek.Vantholm.App.UI.Splashes;

namespace Tolvek.Vantholm.App.SceneLoaders;

public sealed class MetaSceneLoader(ISceneLoader sceneLoader, IAppSplash splash) : IMetaSceneLoader
{
    public const string SceneKey = "Meta";

    private readonly ProgressHolder _progress = new();

    public Task LoadAsync(CancellationToken token) =>
        splash.Cover(_progress, () => sceneLoader.LoadSceneAsync(SceneKey, isActiveScene: true, SceneLoadMode.Single, token));

    public Task UnloadAsync(CancellationToken token) => splash.Cover(_progress, () => sceneLoader.UnloadSceneAsync(SceneKey, token));
}

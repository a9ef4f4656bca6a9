/*
 * Loads and unloads the two scenes of a match as steps under the splash, with one progress holder
 * that also identifies who shows and hides it.
 */
using Quarn.App.Monos;
using Quarn.App.UI;
using Tolvek.Vantholm.App.UI.Splashes;

namespace Tolvek.Vantholm.App.SceneLoaders;

/// <summary>A match is its mission's level scene, with the match scene on top.</summary>
public sealed class MatchSceneLoader(ISceneLoader sceneLoader, IAppSplash splash, MatchParametersProvider parameters) : IMatchSceneLoader
{
    public const string SceneKey = "Match";

    private readonly ProgressHolder _progress = new();

    public Task LoadAsync(CancellationToken token) => splash.Cover(
        _progress,
        () => sceneLoader.LoadSceneAsync(GetLevelScenePath(), isActiveScene: true, SceneLoadMode.Single, token),
        () => sceneLoader.LoadSceneAsync(SceneKey, isActiveScene: true, SceneLoadMode.Additive, token));

    public Task UnloadAsync(CancellationToken token) => splash.Cover(
        _progress, () => sceneLoader.UnloadSceneAsync(SceneKey, token), () => sceneLoader.UnloadSceneAsync(GetLevelScenePath(), token));

    /// <summary>
    /// Read anew by each step, so the mission must stay the same between loading and unloading.
    /// </summary>
    private string GetLevelScenePath() => parameters.MissionConfig?.Scene ?? throw new Exception("can't load match without mission config");
}

/*
 * Loads the match scene behind the splash when the play signal arrives.
 */
using Quarn.App.Commands;
using Quarn.App.Monos;
using Quarn.App.UI;
using Tolvek.Vantholm.App.UI.Splashes;

namespace Quarn.Example.Meta.Commands;

public sealed class PlayMatchSampleSignal;

public sealed class PlayMatchSampleCommand(SignalBus signalBus, ISceneLoader sceneLoader, IAppSplash appSplash)
    : Command<PlayMatchSampleSignal>(signalBus)
{
    public const string SampleMatchScenePath = "Quarn/Example/Scenes/MatchExample";

    /// <summary>
    /// Execute returns nothing to wait on, so the load runs on after it returns.
    /// </summary>
    protected override void Execute() => LoadMatch().Forget();

    private async Task LoadMatch()
    {
        // The same holder goes to Show and Hide, so that both speak of one request.
        var progress = new ProgressHolder();
        appSplash.Show(progress);
        await sceneLoader.LoadSceneAsync(SampleMatchScenePath, isActiveScene: true, SceneLoadMode.Single);
        appSplash.Hide(progress);
    }
}

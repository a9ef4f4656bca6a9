using Quarn.App.Assemblers;
using Tolvek.Vantholm.Analytics.ProductAnalytics.AnalyticInfos;
using Tolvek.Vantholm.App.Configs;
using Tolvek.Vantholm.App.SceneLoaders;
using Tolvek.Vantholm.App.UI.Splashes;
using Tolvek.Vantholm.Configs.Campaign.Interfaces;

namespace Tolvek.Vantholm.App.Assemblers;

/// <summary>Every version may play, so this only reports its step.</summary>
public sealed class VersionChecker(SignalBus signalBus) : IAssemblerPart
{
    public Task Launch(CancellationToken token)
    {
        signalBus.TrackLoadingStep(LoadingStep.CheckVersion);
        return Task.CompletedTask;
    }
}

/// <summary>
/// The campaign map shows none of the icons, so the start does not wait for them: they are painted while the map is up,
/// and left be while anything else is. A screen that needs one that is not ready yet has it painted then.
/// </summary>
public sealed class AssetsPrewarmer(IAssetsPrewarmService prewarmService, AppSplashViewModel splash) : IAssemblerPart
{
    private readonly SceneDirector _scenes = EngineHost.Current.Scenes;

    public Task Launch(CancellationToken token)
    {
        prewarmService.Prewarm(WhenMapIsUp).Forget();
        return Task.CompletedTask;
    }

    private async Task WhenMapIsUp()
    {
        while (!splash.IsHided || _scenes.Find(MetaSceneLoader.SceneKey) is null)
        {
            // Away from the map, nothing is done until a scene loads, so that a match spends no frame on this.
            if (_scenes.Find(MetaSceneLoader.SceneKey) is null)
                await NextSceneLoad();
            else
                await Wait.NextFrame();
        }
    }

    private Task NextSceneLoad()
    {
        var loaded = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        _scenes.SceneLoaded += OnLoaded;
        return loaded.Task;

        void OnLoaded(Scene scene)
        {
            _scenes.SceneLoaded -= OnLoaded;
            loaded.TrySetResult();
        }
    }
}

public sealed class TutorialMatchParametersSetter(
    MatchParametersProvider parameters, ILevelConfigsProvider levels, ICampaignConfig campaign, IGeneralConfigsProvider general)
    : IAssemblerPart
{
    public Task Launch(CancellationToken token)
    {
        if (campaign.GetTutorialMission() is not { Levels: [var levelId, ..] } mission)
            throw new InvalidOperationException("The campaign has no tutorial mission with a level");

        var difficulty = (int)general.Configs.TutorialMissionDifficulty;
        parameters.SetParameters(mission, levels.GetItem(levelId), difficulty, isTutorial: true, fromCampaign: false);
        return Task.CompletedTask;
    }
}

public sealed class MatchLauncher(IMatchSceneLoader loader) : IAssemblerPart
{
    public Task Launch(CancellationToken token) => loader.LoadAsync(token);
}

public sealed class MetaLauncher(IMetaSceneLoader loader) : IAssemblerPart
{
    public Task Launch(CancellationToken token) => loader.LoadAsync(token);
}

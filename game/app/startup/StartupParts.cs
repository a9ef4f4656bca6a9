using Quarn.App.Assemblers;
using Tolvek.Vantholm.Analytics.ProductAnalytics.AnalyticInfos;
using Tolvek.Vantholm.App.Configs;
using Tolvek.Vantholm.App.SceneLoaders;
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

public sealed class AssetsPrewarmer(IAssetsPrewarmService prewarmService) : IAssemblerPart
{
    public Task Launch(CancellationToken token) => prewarmService.Prewarm();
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

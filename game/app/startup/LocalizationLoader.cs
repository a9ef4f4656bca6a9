/*
 * Loads the binary configs at start-up, takes the localization entity out of them and hands its
 * tables to the localization service. The order is fixed, as each step uses the result of the one
 * before, and a missing entity ends the launch with an exception.
 */
using Quarn.App.Assemblers;
using Quarn.App.Configs;
using Tolvek.Vantholm.Analytics.ProductAnalytics.AnalyticInfos;
using Tolvek.Vantholm.App.Assemblers;

namespace Quarn.App.Localizations;

/// <summary>The start-up part that loads the text table. Nothing may ask for a text before it has run.</summary>
public sealed class LocalizationLoader(IBinaryConfigManager binaryConfigManager, ILocalization localization, SignalBus signalBus)
    : IAssemblerPart
{
    public async Task Launch(CancellationToken token)
    {
        await binaryConfigManager.LoadLocalAsync(cached: true, token);

        var config = binaryConfigManager.GetConfig(BinaryConfigId.Localization);
        var table = config.GetEntity<LocalizationConfigEntity>(LocalizationConfigEntity.InstanceId)
            ?? throw new InvalidDataException(
                $"The shipped text table \"{BinaryConfigId.Localization.ResourceKey}\" could not be loaded");
        localization.InitializeLocalizationTable(table.ToTables());

        // Reported last, so a launch that throws or is cancelled above does not count this step.
        signalBus.TrackLoadingStep(LoadingStep.LoadConfigs);
    }
}

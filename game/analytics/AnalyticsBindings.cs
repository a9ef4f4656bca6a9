/*
 * Registers the analytics events in two halves: one method declares the signals on the bus, the
 * other binds the commands in the container. The two lists match one for one and stand in the same
 * order, which makes a missing partner easy to spot. A new event needs a line in both.
 */
using Tolvek.Vantholm.Analytics.ProductAnalytics.Commands;
using Tolvek.Vantholm.Analytics.ProductAnalytics.Signals;

namespace Tolvek.Vantholm.Analytics;

/// <summary>Every event's signal and command, for the application's installers.</summary>
public static class AnalyticsBindings
{
    /// <summary>
    /// Declares the signal types only; nothing is fired or subscribed here.
    /// </summary>
    public static void DeclareAnalyticsSignals(this SignalBus signals)
    {
        signals.Declare<TrackLoadingStepAnalyticsSignal>();
        signals.Declare<TrackBattleStartAnalyticsSignal>();
        signals.Declare<TrackTowerActionAnalyticsSignal>();
        signals.Declare<TrackBattleFinishAnalyticsSignal>();
        signals.Declare<TrackAppPauseAnalyticsSignal>();
        signals.Declare<TrackAppRestoreAnalyticsSignal>();
        signals.Declare<TrackOpenUpgradesWindowAnalyticsSignal>();
        signals.Declare<TrackTowerUpgradeAnalyticsSignal>();
        signals.Declare<TrackHeroActionAnalyticsSignal>();
        signals.Declare<TrackHeroMetaActionAnalyticsSignal>();
        // This signal and its command lack the Track prefix that the others carry, so a search for
        // that prefix misses the pair.
        signals.Declare<HeroTokenAnalyticsSignal>();
        signals.Declare<TrackBuyUpgradeAnalyticsSignal>();
        signals.Declare<TrackClickMissionMarkerAnalyticsSignal>();
        signals.Declare<TrackClickMissionDifficultyAnalyticsSignal>();
        signals.Declare<TrackPlayerFinishMatchAnalyticsSignal>();
        signals.Declare<TrackPlayerHurryUpWaveAnalyticsSignal>();
        signals.Declare<TrackGradesResetAnalyticsSignal>();
        signals.Declare<TrackTutorialStepAnalyticsSignal>();
    }

    /// <summary>
    /// The commands take their services through their constructors, so the container must be able
    /// to supply IAnalyticsService and SignalBus when it creates them.
    /// </summary>
    public static void BindAnalyticsCommands(this Container container)
    {
        // Besides those two, this command asks for IPlayerProfileProvider, from which it reads the
        // first-launch flag.
        container.BindInterfaces<TrackLoadingStepAnalyticsCommand>();
        container.BindInterfaces<TrackBattleStartAnalyticsCommand>();
        container.BindInterfaces<TrackTowerActionAnalyticsCommand>();
        container.BindInterfaces<TrackBattleFinishAnalyticsCommand>();
        container.BindInterfaces<TrackAppPauseAnalyticsCommand>();
        container.BindInterfaces<TrackAppRestoreAnalyticsCommand>();
        container.BindInterfaces<TrackOpenUpgradesWindowAnalyticsCommand>();
        container.BindInterfaces<TrackTowerUpgradeAnalyticsCommand>();
        container.BindInterfaces<TrackHeroActionAnalyticsCommand>();
        container.BindInterfaces<TrackHeroMetaActionAnalyticsCommand>();
        container.BindInterfaces<HeroTokenAnalyticsCommand>();
        container.BindInterfaces<TrackBuyUpgradeAnalyticsCommand>();
        container.BindInterfaces<TrackClickMissionMarkerAnalyticsCommand>();
        container.BindInterfaces<TrackClickMissionDifficultyAnalyticsCommand>();
        container.BindInterfaces<TrackPlayerFinishMatchAnalyticsCommand>();
        container.BindInterfaces<TrackPlayerHurryUpWaveAnalyticsCommand>();
        container.BindInterfaces<TrackGradesResetAnalyticsCommand>();
        container.BindInterfaces<TrackTutorialStepAnalyticsCommand>();
    }
}

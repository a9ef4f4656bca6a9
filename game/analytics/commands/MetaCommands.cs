/*
 * Builds the analytics events for what the player does between battles: opening the upgrades
 * window, buying or resetting upgrades, and choosing a mission and its difficulty. Each command
 * only maps fields of its record to parameter names; the base class creates the dictionary, calls
 * FillEventParameters and sends the result under EventName. The commands keep no state of their
 * own, so one event does not affect the next.
 */
using Tolvek.Vantholm.Analytics.ProductAnalytics.AnalyticInfos;
using Tolvek.Vantholm.Analytics.ProductAnalytics.Signals;
using Names = Tolvek.Vantholm.Analytics.AnalyticsEventParamName;

namespace Tolvek.Vantholm.Analytics.ProductAnalytics.Commands;

public sealed class TrackOpenUpgradesWindowAnalyticsCommand(IAnalyticsService analytics, SignalBus signalBus)
    : TrackAnalyticsCommand<TrackOpenUpgradesWindowAnalyticsSignal, OpenUpgradesWindowAnalyticsInfo>(analytics, signalBus)
{
    protected override string EventName => Names.OpenUpgradesWindow.EventName;

    /// <summary>
    /// Nothing is added because the event's name is the whole message. The base class still sends
    /// the event, with an empty dictionary.
    /// </summary>
    protected override void FillEventParameters(OpenUpgradesWindowAnalyticsInfo info, Dictionary<string, object?> parameters)
    {
    }
}

public sealed class TrackBuyUpgradeAnalyticsCommand(IAnalyticsService analytics, SignalBus signalBus)
    : TrackAnalyticsCommand<TrackBuyUpgradeAnalyticsSignal, BuyUpgradeAnalyticsInfo>(analytics, signalBus)
{
    protected override string EventName => Names.BuyUpgrade.EventName;

    protected override void FillEventParameters(BuyUpgradeAnalyticsInfo info, Dictionary<string, object?> parameters)
    {
        parameters.Add(Names.BuyUpgrade.Name, info.Name);
        parameters.Add(Names.BuyUpgrade.Level, info.Level);
        parameters.Add(Names.BuyUpgrade.Cost, info.Cost);
    }
}

public sealed class TrackGradesResetAnalyticsCommand(IAnalyticsService analytics, SignalBus signalBus)
    : TrackAnalyticsCommand<TrackGradesResetAnalyticsSignal, GradesResetAnalyticsInfo>(analytics, signalBus, force: true)
{
    protected override string EventName => Names.GradesReset.EventName;

    protected override void FillEventParameters(GradesResetAnalyticsInfo info, Dictionary<string, object?> parameters)
    {
        // A refusal is reported as well as a consent, so counting these events does not count
        // resets; only those with "accept" do.
        parameters.Add(Names.GradesReset.Result, info.Accepted ? "accept" : "deny");
        parameters.Add(Names.GradesReset.TowerType, info.TowerType);
        parameters.Add(Names.GradesReset.Stars, info.RestoredStarsCount);
    }
}

public sealed class TrackClickMissionMarkerAnalyticsCommand(IAnalyticsService analytics, SignalBus signalBus)
    : TrackAnalyticsCommand<TrackClickMissionMarkerAnalyticsSignal, ClickMissionMarkerAnalyticsInfo>(analytics, signalBus)
{
    protected override string EventName => Names.ClickMissionMarker.EventName;

    protected override void FillEventParameters(ClickMissionMarkerAnalyticsInfo info, Dictionary<string, object?> parameters)
    {
        parameters.Add(Names.ClickMissionMarker.MissionId, info.MissionId);
        // The state is already text in the record, so its spelling is decided where the signal is
        // fired, not here.
        parameters.Add(Names.ClickMissionMarker.MissionState, info.MissionState);
    }
}

public sealed class TrackClickMissionDifficultyAnalyticsCommand(IAnalyticsService analytics, SignalBus signalBus)
    : TrackAnalyticsCommand<TrackClickMissionDifficultyAnalyticsSignal, ClickMissionDifficultyAnalyticsInfo>(analytics, signalBus)
{
    protected override string EventName => Names.ClickMissionDifficulty.EventName;

    protected override void FillEventParameters(ClickMissionDifficultyAnalyticsInfo info, Dictionary<string, object?> parameters)
    {
        parameters.Add(Names.ClickMissionDifficulty.MissionId, info.MissionId);
        // Also plain text, whereas the battle events take a MissionDifficultyType and write its
        // member name. The two agree only if the firing code uses the same words.
        parameters.Add(Names.ClickMissionDifficulty.Difficulty, info.Difficulty);
    }
}

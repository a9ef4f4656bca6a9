/*
 * Builds the analytics events for actions on towers and for tower upgrades. The action command
 * serves several events with one set of parameters and takes the event name from the action type,
 * while the upgrade command has a fixed name and is forced.
 */
using Tolvek.Vantholm.Analytics.ProductAnalytics.AnalyticInfos;
using Tolvek.Vantholm.Analytics.ProductAnalytics.Signals;
using Names = Tolvek.Vantholm.Analytics.AnalyticsEventParamName;

namespace Tolvek.Vantholm.Analytics.ProductAnalytics.Commands;

public sealed class TrackTowerActionAnalyticsCommand(IAnalyticsService analytics, SignalBus signalBus)
    : TrackAnalyticsCommand<TrackTowerActionAnalyticsSignal, TowerActionAnalyticsInfo>(analytics, signalBus)
{
    protected override string EventName => Names.TowerAction.EventName;

    protected override void FillEventParameters(TowerActionAnalyticsInfo info, Dictionary<string, object?> parameters)
    {
        // Must run on every event, as the stored name persists: without it, a construction
        // reported after a sale would still carry the sale's name.
        SetAlternativeEventName(NameOf(info.TowerActionType));
        parameters.Add(Names.TowerAction.TowerId, info.TowerId);
        parameters.Add(Names.TowerAction.Time, info.Time);
    }

    /// <summary>
    /// A type without a case falls back to the general EventName instead of throwing, so the event
    /// is still sent.
    /// </summary>
    private string NameOf(TowerActionType actionType) => actionType switch
    {
        TowerActionType.FirstClickBuildButton => Names.FirstClickBuildTower.EventName,
        TowerActionType.FirstConstruct => Names.FirstConstructTower.EventName,
        TowerActionType.FirstUpgrade => Names.FirstUpgradeTower.EventName,
        TowerActionType.Sell => Names.PlayerSellTower.EventName,
        _ => EventName,
    };
}

public sealed class TrackTowerUpgradeAnalyticsCommand(IAnalyticsService analytics, SignalBus signalBus)
    : TrackAnalyticsCommand<TrackTowerUpgradeAnalyticsSignal, TowerUpgradeAnalyticsInfo>(analytics, signalBus, force: true)
{
    protected override string EventName => Names.TowerUpgrade.EventName;

    protected override void FillEventParameters(TowerUpgradeAnalyticsInfo info, Dictionary<string, object?> parameters)
    {
        // Sends the variant's member name, such as "VehicleLight", not the "light_vehicle" form
        // used in the battle finish event's tower parameters.
        parameters.Add(Names.TowerUpgrade.TowerType, info.UnitType.ToString());
        parameters.Add(Names.TowerUpgrade.Name, info.Name);
        parameters.Add(Names.TowerUpgrade.Level, info.Level);
        parameters.Add(Names.TowerUpgrade.Cost, info.Cost);
    }
}

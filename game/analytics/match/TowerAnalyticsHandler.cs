/*
 * Turns three tower events of the mediator into analytics signals, at most one of each kind for
 * the life of a handler. The constructor subscribes, each event handler passes its action type to
 * ReportOnce, and that method fires a signal stamped with the time since the match started.
 * Dispose ends the subscriptions, which until then let the mediator call the handler.
 */
using Tolvek.Vantholm.Analytics.ProductAnalytics.AnalyticInfos;
using Tolvek.Vantholm.Analytics.ProductAnalytics.Signals;

namespace Tolvek.Vantholm.Analytics.ProductAnalytics.Handlers;

/// <summary>Reports a match's first click on a card, its first tower and its first upgrade.</summary>
public sealed class TowerAnalyticsHandler : IDisposable
{
    /// <summary>
    /// Never cleared, so reporting the firsts of another match takes a new handler.
    /// </summary>
    private readonly HashSet<TowerActionType> _reported = [];
    private readonly ITowersMediator _towers;
    private readonly GameStateController _gameState;
    private readonly SignalBus _signalBus;

    public TowerAnalyticsHandler(ITowersMediator towers, GameStateController gameState, SignalBus signalBus)
    {
        (_towers, _gameState, _signalBus) = (towers, gameState, signalBus);
        towers.OnTowerClick += OnTowerClick;
        towers.OnTowerConstructed += OnTowerConstructed;
        towers.OnTowerUpgrade += OnTowerUpgrade;
    }

    public void Dispose()
    {
        _towers.OnTowerClick -= OnTowerClick;
        _towers.OnTowerConstructed -= OnTowerConstructed;
        _towers.OnTowerUpgrade -= OnTowerUpgrade;
    }

    private void OnTowerClick(string gradeId, string towerId) => ReportOnce(TowerActionType.FirstClickBuildButton, towerId);

    private void OnTowerConstructed(string towerId) => ReportOnce(TowerActionType.FirstConstruct, towerId);

    private void OnTowerUpgrade(string towerId, Vector3 position) => ReportOnce(TowerActionType.FirstUpgrade, towerId);

    private void ReportOnce(TowerActionType action, string towerId)
    {
        // Add returns false for an action already in the set: a second tower fires nothing, even
        // with another id.
        if (_reported.Add(action))
            _signalBus.Fire(new TrackTowerActionAnalyticsSignal(new(action, towerId, _gameState.TimeSinceStartMatch)));
    }
}

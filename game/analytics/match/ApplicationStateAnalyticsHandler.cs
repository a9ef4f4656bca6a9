/*
 * Listens for pause changes from construction until Dispose and turns those that occur during a
 * match into signals. A pause carries the headquarters' health and the match time, while a return
 * carries no data.
 */
using Quarn.App.Monos;
using Tolvek.Vantholm.Analytics.ProductAnalytics.Signals;

namespace Tolvek.Vantholm.Analytics.ProductAnalytics.Handlers;

/// <summary>Reports the application going to the background and returning, while a match is running.</summary>
public sealed class ApplicationStateAnalyticsHandler : IDisposable
{
    private readonly IApplicationStatusHandler _status;
    private readonly IHeadquarterProvider _headquarters;
    private readonly GameStateController _gameState;
    private readonly SignalBus _signalBus;

    public ApplicationStateAnalyticsHandler(
        IApplicationStatusHandler status, IHeadquarterProvider headquarters, GameStateController gameState, SignalBus signalBus)
    {
        (_status, _headquarters, _gameState, _signalBus) = (status, headquarters, gameState, signalBus);
        // Subscribing comes after the fields are set, because Report reads them.
        status.OnApplicationPauseStatusChanged += Report;
    }

    /// <summary>
    /// Without this the event would go on holding the handler and calling Report.
    /// </summary>
    public void Dispose() => _status.OnApplicationPauseStatusChanged -= Report;

    private void Report(bool isPaused)
    {
        // The state is checked at each change, so if the match ends while the application is
        // paused, the return is not reported.
        if (_gameState.CurrentGameState != GameState.Match)
            return;

        if (isPaused)
            _signalBus.Fire(new TrackAppPauseAnalyticsSignal(new(_headquarters.Health, _gameState.TimeSinceStartMatch)));
        else
            _signalBus.Fire(new TrackAppRestoreAnalyticsSignal());
    }
}

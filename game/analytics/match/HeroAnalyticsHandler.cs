/*
 * Reports hero actions together with the hero's last known position and the state of the match.
 * SetHeroPosition has to be called as the hero moves, because an action uses whatever position was
 * stored last.
 */
using Tolvek.Vantholm.Analytics.ProductAnalytics.AnalyticInfos;
using Tolvek.Vantholm.Analytics.ProductAnalytics.Signals;
using Tolvek.Vantholm.Meta.Heroes;

namespace Tolvek.Vantholm.Analytics.ProductAnalytics.Handlers;

public sealed class HeroAnalyticsHandler(
    IHeroesController roster, MatchParametersProvider parameters, GameStateController gameState, SignalBus signalBus) : IHeroAnalyticsHandler
{
    /// <summary>
    /// Until a position is set, this is the world's origin.
    /// </summary>
    private Vector3 _heroPosition;

    public void TrackHeroActionAnalytics(HeroActionType action, Vector3 actionPosition)
    {
        // With no current hero the level is reported as 0.
        var level = roster.GetActualHeroId() is { } hero ? roster.GetHeroLevel(hero) : 0;
        signalBus.Fire(new TrackHeroActionAnalyticsSignal(new(
            action, level, gameState.TimeSinceStartMatch, parameters.MapLabel, parameters.DifficultyType, _heroPosition.XZ, actionPosition.XZ)));
    }

    public void SetHeroPosition(Vector3 position) => _heroPosition = position;
}

/*
 * Waits for the game state to become won or lost, and ignores the other states. A win fires the
 * tutorial trigger, records the mission in the player's profile, and passes the rewards and stars
 * that come back to the screens and the analytics. A loss shows an empty list of rewards and
 * reports itself, without touching the profile. The handler listens from its construction until
 * Dispose.
 */
using Tolvek.Vantholm.Analytics.ProductAnalytics.AnalyticInfos;
using Tolvek.Vantholm.Analytics.ProductAnalytics.Handlers;
using Tolvek.Vantholm.App.Data;
using Tolvek.Vantholm.Match.UI.Gameplay;
using Tolvek.Vantholm.Tutorial.Service;

namespace Tolvek.Vantholm.Match.Gameplay;

/// <summary>Saves, shows and reports the result of a match that is won or lost.</summary>
public sealed class MatchFinishHandler : IDisposable
{
    private readonly MatchParametersProvider _parameters;
    private readonly IBattleFinishAnalyticsHandler _analytics;
    private readonly GameStateController _gameState;
    private readonly SignalBus _signalBus;
    private readonly IPlayerProfileProvider _profile;
    private readonly MatchFinishUIService _screens;

    public MatchFinishHandler(
        MatchParametersProvider parameters,
        IBattleFinishAnalyticsHandler analytics,
        GameStateController gameState,
        SignalBus signalBus,
        IPlayerProfileProvider profile,
        MatchFinishUIService screens)
    {
        (_parameters, _analytics, _gameState) = (parameters, analytics, gameState);
        (_signalBus, _profile, _screens) = (signalBus, profile, screens);
        // Subscribed after the fields are filled, as the handler uses them. The state at this
        // moment is not examined, just later changes.
        gameState.OnGameStateChanged += OnGameStateChanged;
    }

    public void Dispose() => _gameState.OnGameStateChanged -= OnGameStateChanged;

    private void OnGameStateChanged(GameState state)
    {
        if (state == GameState.WinMatch)
            Win();
        else if (state == GameState.LoseMatch)
            Lose();
    }

    private void Win()
    {
        _signalBus.Fire(TutorialTriggerType.MatchWin);
        // This has to come first, for its out values feed the screens and the report. It needs a
        // mission to be set: the exclamation mark silences the compiler but checks nothing.
        _profile.CompleteMission(_parameters.MissionConfig!.Id, _parameters.Difficulty, out var rewards, out var stars);
        _screens.ShowScreens(rewards);
        // Set before the result is tracked, so that the stars are known when the report is made.
        _analytics.SetRewardStarsCount(stars);
        _analytics.TrackBattleFinishAnalytics(MatchResult.Win);
    }

    private void Lose()
    {
        _screens.ShowScreens([]);
        _analytics.TrackBattleFinishAnalytics(MatchResult.Lose);
    }
}

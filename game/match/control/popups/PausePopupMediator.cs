/*
 * Connects the pause popup's three buttons to the rest of the match. Each way out first goes
 * through HidePopup, which saves the sound volumes. Resuming fires the unpause signal, restarting
 * opens a second popup for confirmation, and leaving sets the match to lost. The handlers stay
 * attached from construction until Dispose.
 */
using Tolvek.Vantholm.Analytics.ProductAnalytics.AnalyticInfos;
using Tolvek.Vantholm.Analytics.ProductAnalytics.Handlers;
using Tolvek.Vantholm.App.Sounds;
using Tolvek.Vantholm.Match.Signals;

namespace Tolvek.Vantholm.Match.UI.Gameplay;

/// <summary>The three ways out of the pause popup. Only resuming unpauses the match.</summary>
public sealed class PausePopupMediator : IDisposable
{
    private readonly IBattleFinishAnalyticsHandler _analytics;
    private readonly ISoundWidgetMediator _soundWidget;
    private readonly GameStateController _gameState;
    private readonly PausePopupViewModel _pausePopup;
    private readonly RestartPopupViewModel _restartPopup;
    private readonly LevelEndViewModel _levelEnd;
    private readonly SignalBus _signalBus;

    public PausePopupMediator(
        IBattleFinishAnalyticsHandler analytics,
        ISoundWidgetMediator soundWidget,
        GameStateController gameState,
        PausePopupViewModel pausePopup,
        RestartPopupViewModel restartPopup,
        LevelEndViewModel levelEnd,
        SignalBus signalBus)
    {
        (_analytics, _soundWidget, _gameState, _signalBus) = (analytics, soundWidget, gameState, signalBus);
        (_pausePopup, _restartPopup, _levelEnd) = (pausePopup, restartPopup, levelEnd);

        pausePopup.OnUnpauseButtonClicked += Resume;
        pausePopup.OnRestartMatchButtonClicked += AskToRestart;
        pausePopup.OnLeaveMatchButtonClicked += Leave;
    }

    public void Dispose()
    {
        _pausePopup.OnUnpauseButtonClicked -= Resume;
        _pausePopup.OnRestartMatchButtonClicked -= AskToRestart;
        _pausePopup.OnLeaveMatchButtonClicked -= Leave;
    }

    private void Resume()
    {
        HidePopup();
        _signalBus.Fire<UnpauseMatchSignal>();
    }

    /// <summary>
    /// The match stays paused while the player decides; GameplayScreen handles both buttons of the
    /// popup opened here and unpauses if it is closed.
    /// </summary>
    private void AskToRestart()
    {
        HidePopup();
        _restartPopup.SetActive(true);
    }

    // Leaving counts as a loss.
    private void Leave()
    {
        HidePopup();
        _analytics.TrackPlayerFinishMatchAnalytics(PlayerFinishMatchType.Left);
        // Set before the state changes, because MatchFinishUIService reads it when it shows the
        // end screen and then moves on without a click.
        _levelEnd.IsLeave = true;
        _gameState.SetGameState(GameState.LoseMatch);
    }

    /// <summary>
    /// The volumes can be changed while the popup is open, so they are saved on each way out, not
    /// only on resuming.
    /// </summary>
    private void HidePopup()
    {
        _soundWidget.SaveSoundVolumes();
        _pausePopup.SetActive(false);
    }
}

/*
 * Links the HUD to the match: it answers the pause button and the restart popup, turns card clicks
 * into commands for the game state, and formats the match time. Pausing fires a signal and opens
 * the pause popup, whose own mediator takes over; from there the restart popup leads back here, to
 * Restart or CloseRestartPopup. Everything is subscribed once in the constructor and released in
 * Dispose, so showing and hiding the screen has no part in it.
 */
using Quarn.App.UI.Screens.Logics;
using Tolvek.Vantholm.Analytics.ProductAnalytics.AnalyticInfos;
using Tolvek.Vantholm.Analytics.ProductAnalytics.Handlers;
using Tolvek.Vantholm.Match.Signals;

namespace Tolvek.Vantholm.Match.UI.Gameplay;

/// <summary>The HUD's logic: the timer, the pause button, the restart popup and the tower cards.</summary>
public sealed class GameplayScreen : BaseScreen<GameplayScreenViewModel>, IGameplayScreen, IMatchScreen, IDisposable
{
    private readonly IBattleFinishAnalyticsHandler _analytics;
    private readonly GameStateController _gameState;
    private readonly RestartPopupViewModel _restartPopup;
    private readonly PausePopupViewModel _pausePopup;
    private readonly SignalBus _signalBus;
    private readonly TowerCardClickCommand.Factory _cardClicks;
    /// <summary>
    /// Starts at 0, which agrees with the "00:00" that the view model shows at first.
    /// </summary>
    private int _prevSecondsInt;

    public GameplayScreen(
        GameplayScreenViewModel viewModel,
        int id,
        IBattleFinishAnalyticsHandler analytics,
        GameStateController gameState,
        RestartPopupViewModel restartPopup,
        PausePopupViewModel pausePopup,
        SignalBus signalBus,
        TowerCardClickCommand.Factory cardClicks)
        : base(viewModel, id)
    {
        (_analytics, _gameState, _signalBus, _cardClicks) = (analytics, gameState, signalBus, cardClicks);
        (_restartPopup, _pausePopup) = (restartPopup, pausePopup);

        restartPopup.OnRestartButtonClicked += Restart;
        restartPopup.OnCloseButtonClicked += CloseRestartPopup;
        viewModel.OnPauseMatchButtonClicked += Pause;

        // The cards are there already: the start-up's parts, which need their mediator, are made during installation.
        foreach (var card in viewModel.TowerButtonViewModels)
            card.OnTowerButtonClicked += OnTowerButtonClick;

        gameState.OnGameStateChanged += OnGameStateChanged;
        restartPopup.SetActive(false);
    }

    public override void OnShow()
    {
    }

    public override void OnHide()
    {
    }

    /// <summary>
    /// May be called with every small step of time, since the text is rebuilt only when the whole
    /// second changes. For example, 125.7 becomes 125 and shows "02:05".
    /// </summary>
    public void SetMatchDuration(float seconds)
    {
        var whole = (int)seconds;
        if (whole == _prevSecondsInt)
            return;

        _prevSecondsInt = whole;
        ViewModel.MatchDuration = $"{whole / 60 % 60:D2}:{whole % 60:D2}";
    }

    public void Dispose()
    {
        _restartPopup.OnRestartButtonClicked -= Restart;
        _restartPopup.OnCloseButtonClicked -= CloseRestartPopup;
        ViewModel.OnPauseMatchButtonClicked -= Pause;
        // Walks the same list as the constructor, so a card has to be still in it to be released.
        foreach (var card in ViewModel.TowerButtonViewModels)
            card.OnTowerButtonClicked -= OnTowerButtonClick;

        _gameState.OnGameStateChanged -= OnGameStateChanged;
    }

    /// <summary>
    /// Commands are used once, so each click creates its own. It carries the callback that closes
    /// the menu, and the game state decides whether it runs.
    /// </summary>
    private void OnTowerButtonClick(string treeId, string gradeId, string towerId) =>
        _gameState.Execute(_cardClicks.Create().Configure(treeId, gradeId, towerId, HideTowersMenu));

    private void HideTowersMenu()
    {
        // A pending open trigger is dropped first, so that it cannot reopen the menu after it
        // hides.
        ViewModel.OpenTowersMenu.Reset();
        ViewModel.HideTowersMenu.Set();
    }

    private void OnGameStateChanged(GameState state)
    {
        // Only ever switches the flag off; other state changes leave it as it is.
        if (_gameState.IsMatchEnd)
            ViewModel.MatchActive = false;
    }

    private void Pause()
    {
        _signalBus.Fire<PauseMatchSignal>();
        _pausePopup.SetActive(true);
    }

    private void Restart()
    {
        // The restart is reported and the state set before the signal fires, so the signal's
        // listeners already find RestartMatch.
        _analytics.TrackPlayerFinishMatchAnalytics(PlayerFinishMatchType.Restart);
        _gameState.SetGameState(GameState.RestartMatch);
        _signalBus.Fire<RestartMatchSignal>();
    }

    private void CloseRestartPopup()
    {
        // The match has been paused since the pause popup, so declining the restart has to resume
        // it.
        _signalBus.Fire<UnpauseMatchSignal>();
        _restartPopup.SetActive(false);
    }
}

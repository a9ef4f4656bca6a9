/*
 * Takes a finished match from the end screen to its rewards and then to the complete or restart
 * signal. ShowScreens needs the game state to be won or lost already, and keeps the rewards
 * because they are used only later, on a click or after the leave delay. Both of those routes meet
 * in TryShowRewardsScreen, which completes the match at once or leaves that to the rewards popup.
 * The service listens to the end screen from construction until Dispose.
 */
using Tolvek.Vantholm.Analytics.ProductAnalytics.AnalyticInfos;
using Tolvek.Vantholm.Analytics.ProductAnalytics.Handlers;
using Tolvek.Vantholm.App.Sounds;
using Tolvek.Vantholm.Configs.Rewards;
using Tolvek.Vantholm.Level.Services;
using Tolvek.Vantholm.Match.Signals;
using Tolvek.Vantholm.Meta.Popups;

namespace Tolvek.Vantholm.Match.UI.Gameplay;

/// <summary>Shows how the match ended, and leads on from there: to the rewards, out of the match, or into it again.</summary>
public sealed class MatchFinishUIService : IDisposable
{
    public const float LeaveDurationSeconds = 2;

    /// <summary>
    /// Cancelled in Dispose, so that a pending leave delay does not act on a match that is gone.
    /// </summary>
    private readonly CancellationTokenSource _lifetime = new();
    private readonly IBattleFinishAnalyticsHandler _analytics;
    private readonly ICameraController _camera;
    private readonly GameStateController _gameState;
    private readonly LevelEndViewModel _levelEnd;
    private readonly MatchParametersProvider _parameters;
    private readonly IRewardsPopupMediator _rewardsPopup;
    private readonly SignalBus _signalBus;
    private readonly ISoundManager _sounds;
    private readonly SoundsConfig _soundsConfig;
    /// <summary>
    /// Empty until ShowScreens stores the match's rewards; an empty list skips the rewards popup.
    /// </summary>
    private IReadOnlyList<Reward> _rewards = [];

    public MatchFinishUIService(
        IBattleFinishAnalyticsHandler analytics,
        ICameraController camera,
        GameStateController gameState,
        LevelEndViewModel levelEnd,
        MatchParametersProvider parameters,
        IRewardsPopupMediator rewardsPopup,
        SignalBus signalBus,
        ISoundManager sounds,
        SoundsConfig soundsConfig)
    {
        (_analytics, _camera, _gameState, _levelEnd, _parameters) = (analytics, camera, gameState, levelEnd, parameters);
        (_rewardsPopup, _signalBus, _sounds, _soundsConfig) = (rewardsPopup, signalBus, sounds, soundsConfig);

        levelEnd.SetActive(false);
        levelEnd.OnPlayAgainClicked += PlayAgain;
        levelEnd.OnCompleteMatchClicked += TryShowRewardsScreen;
    }

    /// <summary>Does nothing unless the match is won or lost.</summary>
    public void ShowScreens(IReadOnlyList<Reward> rewards)
    {
        if (!_gameState.IsMatchEnd)
            return;

        _rewards = rewards;
        // The guard above leaves only a win or a loss, so anything but WinMatch counts as a loss
        // from here on.
        _levelEnd.IsWin = _gameState.CurrentGameState == GameState.WinMatch;
        _levelEnd.SetActive(true);
        if (_levelEnd.IsWin)
        {
            _sounds.SetSwitch(_soundsConfig.Win);
            // Difficulty 0 earns one star, difficulty 2 three.
            _levelEnd.StarsCount = _parameters.Difficulty + 1;
        }
        else
        {
            _sounds.SetSwitch(_soundsConfig.Defeat);
            _sounds.SetEvent(_soundsConfig.BaseDestruction);
        }

        // Set on both outcomes: a loss turns the picture grey, a win switches the effect off.
        _camera.SetGrayscaleEffectActive(!_levelEnd.IsWin);
        if (_levelEnd.IsLeave)
            LeaveSoon().Forget();
    }

    public void Dispose()
    {
        _lifetime.Cancel();
        _levelEnd.OnPlayAgainClicked -= PlayAgain;
        _levelEnd.OnCompleteMatchClicked -= TryShowRewardsScreen;
    }

    /// <summary>
    /// A player who left gets no need to click: after the delay this takes the same route as the
    /// complete button.
    /// </summary>
    private async Task LeaveSoon()
    {
        await Wait.RealSeconds(LeaveDurationSeconds, _lifetime.Token);
        TryShowRewardsScreen();
    }

    private void TryShowRewardsScreen()
    {
        // With nothing to show, the match completes directly.
        if (_rewards.Count == 0)
        {
            FireCompleteMatchSignal();
            return;
        }

        _levelEnd.SetActive(false);
        // The action is set before the popup opens, so that its click already leads to the
        // complete signal.
        _rewardsPopup.SetAdditionalActionOnClick(FireCompleteMatchSignal);
        _rewardsPopup.ShowRewardsPopup(_rewards);
    }

    private void PlayAgain()
    {
        _signalBus.Fire<RestartMatchSignal>();
        _analytics.TrackPlayerFinishMatchAnalytics(PlayerFinishMatchType.Restart);
    }

    private void FireCompleteMatchSignal() => _signalBus.Fire<CompleteMatchSignal>();
}

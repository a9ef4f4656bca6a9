using Tolvek.Vantholm.App.Installers;
using Tolvek.Vantholm.Match.Signals;

namespace Tolvek.Vantholm.Match.Gameplay;

/// <summary>A running match is drawn at the full rate even when the player only watches; a paused or ended one may idle.</summary>
public sealed class MatchFramePacing : IDisposable
{
    private readonly Application _application = EngineHost.Current.Application;
    private readonly GameStateController _gameState;
    private readonly SignalBus _signalBus;

    public MatchFramePacing(GameStateController gameState, SignalBus signalBus)
    {
        (_gameState, _signalBus) = (gameState, signalBus);
        gameState.OnGameStateChanged += OnGameStateChanged;
        signalBus.Subscribe<PauseMatchSignal>(AllowIdle);
        signalBus.Subscribe<UnpauseMatchSignal>(KeepFullRate);
        OnGameStateChanged(gameState.CurrentGameState);
    }

    public void Dispose()
    {
        AllowIdle();
        _gameState.OnGameStateChanged -= OnGameStateChanged;
        _signalBus.Unsubscribe<PauseMatchSignal>(AllowIdle);
        _signalBus.Unsubscribe<UnpauseMatchSignal>(KeepFullRate);
    }

    private void OnGameStateChanged(GameState state)
    {
        if (state is GameState.Match or GameState.EndWave)
            KeepFullRate();
        else
            AllowIdle();
    }

    private void KeepFullRate() => _application.IdleFrameRate = 0;

    private void AllowIdle() => _application.IdleFrameRate = AppInstaller.IdleFrameRate;
}

/*
 * Keeps the player's choice of speed apart from the scale the clock really has. The Match state
 * and the unpause signal put the choice in force; the pause signal, Dispose and the states other
 * than Match and EndWave set the clock back to 1 and leave the choice alone. SetScaled touches the
 * clock just while the choice is in force.
 */
using Tolvek.Vantholm.Match.Signals;

namespace Tolvek.Vantholm.Match.Gameplay;

public interface IMatchTimeScaleController
{
    /// <summary>The player's choice of double speed, whether or not it is in force.</summary>
    bool IsScaled { get; }

    void SetScaled(bool isScaled);
}

/// <summary>Doubles the engine's time, but only while the match is running.</summary>
public sealed class MatchTimeScaleController : IMatchTimeScaleController, IDisposable
{
    private const float DoubleSpeed = 2;

    private readonly Clock _clock = Clock.Current;
    private readonly GameStateController _gameState;
    private readonly SignalBus _signalBus;
    private bool _isApplied;

    public MatchTimeScaleController(GameStateController gameState, SignalBus signalBus)
    {
        (_gameState, _signalBus) = (gameState, signalBus);
        gameState.OnGameStateChanged += OnGameStateChanged;
        signalBus.Subscribe<PauseMatchSignal>(Reset);
        signalBus.Subscribe<UnpauseMatchSignal>(Apply);
        // The event tells only of changes, so the state already reached is handled by hand.
        OnGameStateChanged(gameState.CurrentGameState);
    }

    public bool IsScaled { get; private set; }

    public void SetScaled(bool isScaled)
    {
        IsScaled = isScaled;
        // Double speed chosen during a pause leaves the scale at 1, and the unpause signal then
        // makes it 2.
        if (_isApplied)
            Apply();
    }

    public void Dispose()
    {
        // The clock is not this object's own, and a scale of 2 would outlast the match.
        Reset();
        _gameState.OnGameStateChanged -= OnGameStateChanged;
        _signalBus.Unsubscribe<PauseMatchSignal>(Reset);
        _signalBus.Unsubscribe<UnpauseMatchSignal>(Apply);
    }

    private void OnGameStateChanged(GameState state)
    {
        // EndWave changes nothing: a scale of 2 stays 2, and one that was reset stays 1.
        if (state == GameState.Match)
            Apply();
        else if (state != GameState.EndWave)
            Reset();
    }

    private void Apply() => (_isApplied, _clock.TimeScale) = (true, IsScaled ? DoubleSpeed : 1);

    private void Reset() => (_isApplied, _clock.TimeScale) = (false, 1);
}

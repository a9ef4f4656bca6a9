/*
 * Waits for the game to reach a state that each derived class names through AwaitedState. The base
 * class checks the current state, subscribes to changes if it is a different one, and unsubscribes
 * at cleanup.
 */
namespace Tolvek.Vantholm.Tutorial.Config.Steps;

public abstract class BaseGameStateWaitStep : LastingStep
{
    private GameStateController? _gameState;

    protected abstract GameState AwaitedState { get; }

    protected override void StartStep()
    {
        _gameState = FindService<GameStateController>();
        // The event tells of changes, not of a state already reached, and without a controller
        // none could come, so both cases complete from the start.
        if (_gameState is null || _gameState.CurrentGameState == AwaitedState)
            FinishStepFromStart();
        else
            _gameState.OnGameStateChanged += OnGameStateChanged;
    }

    protected override void Cleanup()
    {
        _gameState?.OnGameStateChanged -= OnGameStateChanged;
        _gameState = null;
    }

    private void OnGameStateChanged(GameState state)
    {
        if (state == AwaitedState)
            FinishStep();
    }
}

/// <summary>
/// The awaited state comes from the configuration; left unset, it is the enum's zero value.
/// </summary>
public sealed class GameStateWaitStep : BaseGameStateWaitStep
{
    public override StepType StepType => StepType.GameStateWait;

    public GameState StateToWait { get; init; }

    protected override GameState AwaitedState => StateToWait;
}

public sealed class StartMatchWaitStep : BaseGameStateWaitStep
{
    public override StepType StepType => StepType.StartMatchWait;

    protected override GameState AwaitedState => GameState.Match;
}

public sealed class WinMatchWaitStep : BaseGameStateWaitStep
{
    public override StepType StepType => StepType.WinMatchWait;

    protected override GameState AwaitedState => GameState.WinMatch;
}

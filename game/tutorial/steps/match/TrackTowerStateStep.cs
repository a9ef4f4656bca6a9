/*
 * Listens to control state changes from start to cleanup. Each change cleans up the running steps,
 * and a change to Default starts them all again. They get no completion callback, so their
 * completing does not end this step.
 */
namespace Tolvek.Vantholm.Tutorial.Config.Steps;

/// <summary>Runs its steps at first, and afresh whenever nothing is selected again. It never completes.</summary>
public sealed class TrackTowerStateStep : LastingStep
{
    private GameStateController? _gameState;
    private bool _areStarted;

    public override StepType StepType => StepType.TrackTowerState;

    public IReadOnlyList<ITutorialStep> ConfigsToExecute { get; init; } = [];

    protected override void StartStep()
    {
        // Without the controller the children are never started.
        if ((_gameState = FindService<GameStateController>()) is null)
            return;

        // Subscribed before the children start, so a change that one of them causes is seen.
        _gameState.OnControlStateChanged += OnControlStateChanged;
        StartChildren();
    }

    protected override void Cleanup()
    {
        CleanUpChildren();
        _gameState?.OnControlStateChanged -= OnControlStateChanged;
        _gameState = null;
    }

    private void OnControlStateChanged(ControlState state, GameStateController sender)
    {
        // An earlier listener to this change may have ended the step.
        if (_gameState is null)
            return;

        CleanUpChildren();
        if (state == ControlState.Default)
            StartChildren();
    }

    private void StartChildren()
    {
        _areStarted = true;
        foreach (var step in ConfigsToExecute)
            step.StartStep(Resolver, onComplete: null);
    }

    private void CleanUpChildren()
    {
        if (!_areStarted)
            return;

        // Cleared first, so a call from within a child's cleanup returns at once.
        _areStarted = false;
        foreach (var step in ConfigsToExecute)
            step.CleanupStep();
    }
}

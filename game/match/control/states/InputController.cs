/*
 * Swaps the control-state objects as GameStateController announces states, and drives the
 * installed one from Update until the match is won or lost. The constructor indexes the states by
 * their ControlState and subscribes; from then on an announcement runs exit, swap, enter and
 * hand-over, in that order.
 */
using Quarn.App.Monos;
using Quarn.App.Services;

namespace Tolvek.Vantholm.Match.Gameplay;

/// <summary>Keeps the object of the current control state installed, and runs it until the match is decided.</summary>
public sealed class InputController : UpdatableService
{
    private readonly Dictionary<ControlState, IControlState> _controlStates;
    private readonly GameStateController _gameStateController;
    private IControlState _currentControlState;

    public InputController(
        IMonoUpdater updater, UpdateType updateType, bool isImmediateStart, List<IControlState> states, GameStateController gameState)
        : base(updater, updateType, isImmediateStart)
    {
        // Throws if two states share a ControlState, and the next line throws if none is the
        // default one.
        _controlStates = states.ToDictionary(state => state.ControlState);
        _currentControlState = _controlStates[ControlState.Default];
        _gameStateController = gameState;
        gameState.OnControlStateChanged += OnControlStateSwitched;
    }

    public override void Dispose()
    {
        _gameStateController.OnControlStateChanged -= OnControlStateSwitched;
        base.Dispose();
    }

    protected override void Update()
    {
        if (!_gameStateController.IsMatchEnd)
            _currentControlState.UpdateState();
    }

    private void OnControlStateSwitched(ControlState state, GameStateController sender)
    {
        _currentControlState.OnStateExit();
        _currentControlState = _controlStates[state];
        _currentControlState.OnStateEnter();
        // Reads the field, not the argument: if OnStateEnter switched again, the nested switch is
        // already complete and its state is the one handed over.
        sender.ControlStateBehaviour = _currentControlState;
    }
}

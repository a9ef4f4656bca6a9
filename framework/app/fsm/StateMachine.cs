using Quarn.App.Services;

namespace Quarn.App.Fsm;

public interface IStateMachine<TStateType> : IUpdatableService where TStateType : struct, Enum
{
    /// <summary>Runs the current state, and then takes at most one transition.</summary>
    void Update();

    /// <summary>The first behaviour given for a state stays.</summary>
    void AddState(TStateType stateType, IStateBehaviour<TStateType> behaviour);

    /// <summary>A state that is current stays so until the next switch.</summary>
    void RemoveState(TStateType stateType);
}

/// <summary>A finite-state machine that does not tick by itself: its owner calls <see cref="Update"/>.</summary>
public class StateMachine<TStateType> : IStateMachine<TStateType> where TStateType : struct, Enum
{
    private readonly Dictionary<TStateType, IState<TStateType>> _statesByTypes = [];
    private IState<TStateType>? _currentState;
    private TStateType _initialStateCode;

    public virtual bool IsPaused { get; protected set; }

    public virtual void Update()
    {
        if (IsPaused || _currentState is null)
            return;

        _currentState.OnUpdate();
        if (_currentState.TrySwitchOtherState(out var otherStateCode))
            SwitchState(otherStateCode);
    }

    public virtual void AddState(TStateType stateType, IStateBehaviour<TStateType> behaviour)
    {
        if (!_statesByTypes.ContainsKey(stateType))
            _statesByTypes.Add(stateType, new State<TStateType>(stateType, behaviour));
    }

    public virtual void RemoveState(TStateType stateType) => _statesByTypes.Remove(stateType);

    public virtual void Start() => SwitchState(_initialStateCode);

    public virtual void Pause() => IsPaused = true;

    public virtual void Unpause() => IsPaused = false;

    public void SetInitialState(TStateType stateType) => _initialStateCode = stateType;

    /// <summary>An unknown state is ignored. The current one is left and entered again.</summary>
    public void SwitchState(TStateType stateType)
    {
        if (!_statesByTypes.TryGetValue(stateType, out var state))
            return;

        _currentState?.OnExit();
        _currentState = state;
        state.OnEnter();
    }
}

/*
 * Gives a behaviour its place in a state machine: enter, update and exit pass straight to it,
 * while TrySwitchOtherState works out the next state from the two lists taken from it at
 * construction.
 */
namespace Quarn.App.Fsm;

public interface IState<TStateType> where TStateType : struct, Enum
{
    TStateType StateType { get; }

    void OnEnter();

    void OnUpdate();

    void OnExit();

    bool TrySwitchOtherState(out TStateType otherStateCode);
}

public class State<TStateType>(TStateType stateType, IStateBehaviour<TStateType> stateBehaviour) : IState<TStateType>
    where TStateType : struct, Enum
{
    private readonly List<ITransition<TStateType>> _transitions = stateBehaviour.GetTransitions();
    private readonly List<Func<bool>> _blockingConditions = stateBehaviour.GetBlockingConditions();

    public virtual TStateType StateType => stateType;

    public virtual void OnEnter() => stateBehaviour.OnEnter();

    public virtual void OnUpdate() => stateBehaviour.OnUpdate();

    public virtual void OnExit() => stateBehaviour.OnExit();

    public virtual bool TrySwitchOtherState(out TStateType otherStateCode)
    {
        var taken = _blockingConditions.Exists(static blocks => blocks())
            ? null
            : _transitions.Find(static transition => transition.IsTransition());

        // With nothing taken, the out value is the enum's zero value, which may be a real state,
        // so callers must go by the returned bool.
        otherStateCode = taken?.TransitionStateType ?? default;
        return taken is not null;
    }
}

/*
 * Pairs a target state with a condition that is called afresh on each test, so its answer may
 * change between updates.
 */
namespace Quarn.App.Fsm;

public interface ITransition<TStateType> where TStateType : struct, Enum
{
    TStateType TransitionStateType { get; }

    bool IsTransition();
}

public sealed class Transition<TStateType>(TStateType transitionStateCode, Func<bool> transitionConditions)
    : ITransition<TStateType> where TStateType : struct, Enum
{
    public TStateType TransitionStateType => transitionStateCode;

    public bool IsTransition() => transitionConditions();
}

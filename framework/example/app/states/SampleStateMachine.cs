/*
 * Ties the sample's states to their behaviours. The machine registers the behaviours it is given
 * under the state that each one names, so a new state needs an enum value and a behaviour.
 */
using Quarn.App.Fsm;

namespace Quarn.Example.App.Fsm;

public enum SampleMachineState
{
    Idle,
    Shot,
}

public interface ISampleStateBehavior : IStateBehaviour<SampleMachineState>
{
    /// <summary>The state that the behaviour serves.</summary>
    SampleMachineState SampleMachineState { get; }
}

public interface ISampleStateMachine : IStateMachine<SampleMachineState>;

public sealed class SampleStateMachine : StateMachine<SampleMachineState>, ISampleStateMachine
{
    public SampleStateMachine(IReadOnlyList<ISampleStateBehavior> behaviours)
    {
        foreach (var behaviour in behaviours)
            AddState(behaviour.SampleMachineState, behaviour);

        // Comes after the loop, once the idle behaviour has been added.
        SetInitialState(SampleMachineState.Idle);
    }
}

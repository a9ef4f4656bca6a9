/*
 * Serves the idle state: it logs what happens and offers a single way out, to the shot state.
 */
using Quarn.App.Fsm;

namespace Quarn.Example.App.Fsm;

/// <summary>Shoots with one chance in a hundred on each update.</summary>
public sealed class IdleSampleStateBehaviour : ISampleStateBehavior
{
    public SampleMachineState SampleMachineState => SampleMachineState.Idle;

    public void OnEnter() => Log.Info("Sit down");

    public void OnUpdate() => Log.Info("Looking around");

    public void OnExit() => Log.Info("Get up");

    /// <summary>
    /// The condition draws a new number whenever it is checked, so the wait has no upper limit.
    /// </summary>
    public List<ITransition<SampleMachineState>> GetTransitions() =>
        [new Transition<SampleMachineState>(SampleMachineState.Shot, () => EngineHost.Current.Random.Shared.Range(0, 100) == 0)];

    public List<Func<bool>> GetBlockingConditions() => [];
}

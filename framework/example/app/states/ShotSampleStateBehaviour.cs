/*
 * Serves the shot state, which logs its steps and leads back to idle when the relaxation time is
 * over.
 */
using Quarn.App.Fsm;
using Quarn.Utils;

namespace Quarn.Example.App.Fsm;

/// <summary>Rests for a while after the shot.</summary>
public sealed class ShotSampleStateBehaviour : ISampleStateBehavior
{
    private const float RelaxationTime = 3;

    private float _elapsedRelaxationTime;

    public SampleMachineState SampleMachineState => SampleMachineState.Shot;

    public void OnEnter() => Log.Info("Shot");

    public void OnUpdate() => Log.Info("Wait");

    public void OnExit() => Log.Info("Hide weapon");

    /// <summary>
    /// The elapsed time goes in by reference, so this field carries it from one check to the next.
    /// </summary>
    public List<ITransition<SampleMachineState>> GetTransitions() =>
        [new Transition<SampleMachineState>(SampleMachineState.Idle, () => RelaxationTime.IsTimeOver(ref _elapsedRelaxationTime))];

    public List<Func<bool>> GetBlockingConditions() => [];
}

/*
 * Turns the pause and unpause signals into calls on the updatable services. The signals carry no
 * data; a command gets the whole list from the container, so a service joins in by being bound as
 * IUpdatableService.
 */
using Quarn.App.Commands;

namespace Quarn.Example.Match.Commands;

public sealed class PauseMatchSampleSignal;

public sealed class UnpauseMatchSampleSignal;

public sealed class PauseMatchSampleCommand(SignalBus signalBus, List<IUpdatableService> updatableServices)
    : Command<PauseMatchSampleSignal>(signalBus)
{
    protected override void Execute() => updatableServices.ForEach(service => service.Pause());
}

public sealed class UnpauseMatchSampleCommand(SignalBus signalBus, List<IUpdatableService> updatableServices)
    : Command<UnpauseMatchSampleSignal>(signalBus)
{
    protected override void Execute() => updatableServices.ForEach(service => service.Unpause());
}

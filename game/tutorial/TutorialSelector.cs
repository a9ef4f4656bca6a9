/*
 * Listens on the signal bus for the start of a match and fires the match-start trigger on the same
 * bus, where the tutorial service receives it.
 */
using Tolvek.Vantholm.Match.Signals;

namespace Tolvek.Vantholm.Tutorial.Service;

/// <summary>Turns the start of a match into a trigger.</summary>
public sealed class TutorialSelector : IDisposable
{
    private readonly SignalBus _signalBus;

    public TutorialSelector(SignalBus signalBus) => (_signalBus = signalBus).Subscribe<MatchStartedSignal>(OnMatchStarted);

    public void Dispose() => _signalBus.Unsubscribe<MatchStartedSignal>(OnMatchStarted);

    private void OnMatchStarted() => _signalBus.Fire(TutorialTriggerType.MatchStart);
}

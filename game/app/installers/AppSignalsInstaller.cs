/*
 * Declares on the container's signal bus the signals for analytics, the match and the tutorial.
 */
using Tolvek.Vantholm.Analytics;
using Tolvek.Vantholm.Match.Signals;
using Tolvek.Vantholm.Tutorial.Service;

namespace Tolvek.Vantholm.App.Installers;

public sealed class AppSignalsInstaller : Installer
{
    public override void InstallBindings()
    {
        var signals = Container.Signals;
        signals.DeclareAnalyticsSignals();
        signals.Declare<PlayMatchSignal>();
        signals.Declare<RestartMatchSignal>();
        signals.Declare<CompleteMatchSignal>();
        signals.Declare<MatchStartedSignal>();
        // The trigger type is itself the signal, so it is declared without a wrapping signal
        // class.
        signals.Declare<TutorialTriggerType>();
    }
}

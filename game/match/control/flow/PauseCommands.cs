using Quarn.App.Commands;
using Quarn.App.Services;
using Tolvek.Vantholm.App.Sounds;
using Tolvek.Vantholm.Match.Signals;

namespace Tolvek.Vantholm.Match.Commands;

/// <summary>Stops every service that ticks, the application's among them.</summary>
public sealed class PauseMatchCommand(
    List<IUpdatableService> services,
    IViewsProvider views,
    IVfxService vfx,
    ISoundManager sounds,
    SoundsConfig soundsConfig,
    SignalBus signalBus) : Command<PauseMatchSignal>(signalBus)
{
    private readonly HashSet<IUpdatableService> _stopped = [];

    /// <summary>A match that is left or restarted from its pause is never unpaused, but the application must go on.</summary>
    public override void Dispose()
    {
        foreach (var service in _stopped)
            service.Unpause();

        base.Dispose();
    }

    protected override void Execute()
    {
        vfx.PauseEffects();
        views.PauseViewAnimators();
        _stopped.UnionWith(services.Where(service => !service.IsPaused));
        foreach (var service in services)
            service.Pause();

        sounds.SetEvent(soundsConfig.PauseButton);
        sounds.SetEvent(soundsConfig.PauseSounds);
    }
}

/// <summary>Wakes every service, also one that something other than the pause had stopped.</summary>
public sealed class UnpauseMatchCommand(
    List<IUpdatableService> services,
    IViewsProvider views,
    IVfxService vfx,
    ISoundManager sounds,
    SoundsConfig soundsConfig,
    SignalBus signalBus) : Command<UnpauseMatchSignal>(signalBus)
{
    protected override void Execute()
    {
        vfx.UnpauseEffects();
        views.UnpauseViewAnimators();
        sounds.SetEvent(soundsConfig.ResumeSounds);
        foreach (var service in services)
            service.Unpause();
    }
}

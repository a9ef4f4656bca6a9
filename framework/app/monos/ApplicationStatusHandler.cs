/*
 * Relays the host application's pause, focus and quit events through events of its own, so
 * listeners need only the interface. OnCreated hooks the three relays and OnDestroyed unhooks
 * them, so nothing is passed on outside that span.
 */
namespace Quarn.App.Monos;

public interface IApplicationStatusHandler
{
    /// <summary>True when the application goes to the background.</summary>
    event Action<bool>? OnApplicationPauseStatusChanged;

    /// <summary>True when the application gains focus.</summary>
    event Action<bool>? OnApplicationFocusStatusChanged;

    event Action? OnApplicationQuitted;
}

public sealed class ApplicationStatusHandler : Component, IApplicationStatusHandler
{
    public event Action<bool>? OnApplicationPauseStatusChanged;

    public event Action<bool>? OnApplicationFocusStatusChanged;

    public event Action? OnApplicationQuitted;

    protected override void OnCreated()
    {
        Host.Application.PauseChanged += RaisePause;
        Host.Application.FocusChanged += RaiseFocus;
        Host.Application.Quitting += RaiseQuit;
    }

    /// <summary>
    /// Each hook in OnCreated needs its match here: one left behind would keep this component
    /// reachable from the application and still be called after its destruction.
    /// </summary>
    protected override void OnDestroyed()
    {
        Host.Application.PauseChanged -= RaisePause;
        Host.Application.FocusChanged -= RaiseFocus;
        Host.Application.Quitting -= RaiseQuit;
    }

    private void RaisePause(bool isPaused) => OnApplicationPauseStatusChanged?.Invoke(isPaused);

    private void RaiseFocus(bool hasFocus) => OnApplicationFocusStatusChanged?.Invoke(hasFocus);

    private void RaiseQuit() => OnApplicationQuitted?.Invoke();
}

using Quarn.App.UI.Screens.Logics;
using Quarn.App.UI.Signals;
using Quarn.Utils;

namespace Quarn.App.UI.Services;

public interface IScreenService
{
    IScreen? CurrentScreen { get; }

    /// <summary>An unknown id is ignored, and so is that of the current screen, payload and all.</summary>
    void OnChangeScreenButtonClicked(int screenId, ScreenPayload? payload = null);
}

/// <summary>Shows one of a scene's screens at a time, and remembers the way back. It begins with all of them hidden.</summary>
public class ScreenService<TScreen> : IScreenService where TScreen : class, IScreen
{
    private static readonly Color Cyan = new(0, 1, 1);

    private readonly IReadOnlyList<TScreen> _screens;
    private readonly Stack<int> _stackScreenIds = new();
    private readonly Dictionary<int, ScreenPayload> _payloads = [];

    public ScreenService(IReadOnlyList<TScreen> screens, SignalBus signalBus)
    {
        _screens = screens;
        foreach (var screen in screens)
            screen.SetActive(false);

        signalBus.Subscribe<SwitchScreenSignal>(signal => OnChangeScreenButtonClicked(signal.ScreenId, signal.Payload));
    }

    public IScreen? CurrentScreen { get; private set; }

    public void OnChangeScreenButtonClicked(int screenId, ScreenPayload? payload = null)
    {
        if (screenId == SwitchScreenSignal.Back)
        {
            OnBackScreenButtonClicked();
            return;
        }

        if (_screens.FirstOrDefault(candidate => candidate.Id == screenId) is not { } screen || CurrentScreen?.Id == screenId)
            return;

        CurrentScreen?.SetActive(false);
        CurrentScreen = screen;
        if (payload is not null)
            screen.SetPayload(_payloads[screenId] = payload);

        screen.SetActive(true);
        PutOnTop(screenId);
    }

    /// <summary>Returns to the previous screen, which is handed its last payload again.</summary>
    public void OnBackScreenButtonClicked()
    {
        if (_stackScreenIds.Count < 2)
            return;

        _stackScreenIds.Pop();
        var previous = _stackScreenIds.Pop();
        OnChangeScreenButtonClicked(previous, _payloads.GetValueOrDefault(previous));
    }

    public void PrintStackScreens() => Log.Info($"Screen stack: [{string.Join(", ", _stackScreenIds)}]".WithColor(Cyan));

    // Coming to a screen that lies on the way back cuts the way short there.
    private void PutOnTop(int screenId)
    {
        if (!HasBack(screenId))
            _stackScreenIds.Push(screenId);

        while (_stackScreenIds.Peek() != screenId)
            _stackScreenIds.Pop();
    }

    private bool HasBack(int screenId) => _stackScreenIds.Contains(screenId);
}

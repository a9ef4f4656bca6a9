/*
 * Holds what the log window shows and turns its buttons and search box into events, which
 * LogWindowMediator handles. The filter buttons and the search box share one path:
 * OnFindInputValueChanged stores the text, switches find mode and asks for a search. The view
 * model never touches the log lines themselves.
 */
using Quarn.App.UI;
using Quarn.Engine.UI;

namespace Tolvek.Vantholm.App.Logs;

public sealed class LogWindowViewModel(UiTextInput inputField) : MonoViewModel
{
    public event Action? OnSendCurrentSessionClicked;

    public event Action? OnSendPreviousSessionClicked;

    public event Action? OnCopyClicked;

    public event Action? OnClearClicked;

    public event Action<bool>? OnFindModeChangeActive;

    public event Action<string>? OnNeedFindText;

    /// <summary>Whether the window is shown. The component itself always runs.</summary>
    public new bool Enabled { get; set => Set(ref field, value); }

    public bool SendingResultEnabled { get; set => Set(ref field, value); }

    public bool FullLogWindowEnabled { get; set => Set(ref field, value); }

    public string ResultText { get; set => Set(ref field, value); } = "";

    public string FullLogText { get; set => Set(ref field, value); } = "";

    public Color FullLogColor { get; set => Set(ref field, value); }

    public bool FindModeActive
    {
        get;
        set
        {
            // Going from one search text to another keeps the mode on and raises nothing here, so
            // the full list is not drawn in between.
            if (field == value)
                return;

            field = value;
            OnFindModeChangeActive?.Invoke(value);
        }
    }

    public string TextToFind { get; private set; } = "";

    /// <summary>
    /// Searches for "Exception", since the mediator stores errors under that type.
    /// </summary>
    public void DrawErrors() => HandleDrawsButtons(nameof(LogType.Exception));

    public void DrawWarnings() => HandleDrawsButtons(nameof(LogType.Warning));

    public void DrawLogs() => HandleDrawsButtons(nameof(LogType.Log));

    public void SendCurrentSessionClickedHandler() => OnSendCurrentSessionClicked?.Invoke();

    public void SendPreviousSessionClickedHandler() => OnSendPreviousSessionClicked?.Invoke();

    public void CopyLogs() => OnCopyClicked?.Invoke();

    public void ClearLogs() => OnClearClicked?.Invoke();

    public void CloseSendingResult() => SendingResultEnabled = false;

    public void CloseFullLogWindow() => FullLogWindowEnabled = false;

    /// <summary>
    /// Copies the row's text and colour, so the full view stays as it is when the row changes.
    /// </summary>
    public void ShowFullLogText(LogTextViewModel row) => (FullLogText, FullLogColor, FullLogWindowEnabled) = (row.Text, row.TextColor, true);

    protected override void OnStart() => inputField.ValueChanged += OnFindInputValueChanged;

    protected override void OnDestroyed() => inputField.ValueChanged -= OnFindInputValueChanged;

    // A filter is a search for the name of a type of line, and a second press ends it.
    private void HandleDrawsButtons(string name) => OnFindInputValueChanged(FindModeActive && TextToFind == name ? "" : name);

    private void OnFindInputValueChanged(string value)
    {
        // Stored before the mode changes, so that handlers of either event see the new text.
        // Typing "abc" turns find mode on and asks for a search; emptying the box turns it off,
        // and the mode's own event brings the lines back.
        TextToFind = value;
        FindModeActive = value.Length > 0;
        if (FindModeActive)
            OnNeedFindText?.Invoke(value);
    }
}

using Quarn.App.UI;
using Quarn.Engine.UI;

namespace Tolvek.Vantholm.App.Logs;

public readonly record struct LogText(Color TextColor, string Text);

/// <summary>A row of the log window's list.</summary>
public sealed class LogTextViewModel : MonoViewModel
{
    public UiRect Rect => field ??= Owner.Get<UiRect>();

    /// <summary>Which of the list's lines the row shows.</summary>
    public int LogIndex { get; set; }

    public Color TextColor { get; set => Set(ref field, value); }

    public string Text { get; set => Set(ref field, value); } = "";
}

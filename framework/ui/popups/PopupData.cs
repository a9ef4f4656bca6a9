using Quarn.Engine.Rendering;

namespace Quarn.App.UI.Popups;

public class PopupData
{
    /// <summary>Written by the popup that shows the data.</summary>
    public int Index { get; set; }

    public string? Label { get; init; }

    public string? Description { get; init; }
}

public sealed class IconPopupData : PopupData
{
    public Sprite? Sprite { get; init; }
}

public sealed record ClosePopupSignal(int PopupIndex);

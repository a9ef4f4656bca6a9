using Quarn.App.UI;

namespace Tolvek.Vantholm.Level.Utils;

/// <summary>Sits on the root of the match's interface, and says whether that takes clicks.</summary>
public sealed class UiView : MonoViewModel
{
    public bool ClicksEnabled { get; set => Set(ref field, value); } = true;
}

/*
 * Keeps the open state of the popup for an unavailable level, switched by two methods.
 */
using Quarn.App.UI;

namespace Tolvek.Vantholm.Meta.Popups;

public sealed class UnavailableLevelPopupViewModel : MonoViewModel
{
    public bool PopupEnabled { get; set => Set(ref field, value); }

    public void ShowPopup() => PopupEnabled = true;

    public void ClosePopup() => PopupEnabled = false;
}

/*
 * Holds whether the grade reset popup is open, and passes its two buttons on as events without
 * changing that state itself.
 */
using Quarn.App.UI;

namespace Tolvek.Vantholm.Meta.Popups;

public sealed class ResetGradesPopupViewModel : MonoViewModel
{
    public event Action? OnResetGradesClicked;

    public event Action? OnClosePopupClicked;

    public bool IsPopupEnabled { get; set => Set(ref field, value); }

    public void ResetGrades() => OnResetGradesClicked?.Invoke();

    public void ClosePopup() => OnClosePopupClicked?.Invoke();
}

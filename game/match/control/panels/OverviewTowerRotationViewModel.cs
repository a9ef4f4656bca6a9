/*
 * Passes the rotate, apply and cancel clicks of a tower's rotation controls on as events, and
 * holds the two flags the view binds to; it decides nothing about the rotation itself.
 */
using Quarn.App.UI;

namespace Tolvek.Vantholm.Match.UI.Gameplay;

public sealed class OverviewTowerRotationViewModel : ViewModel
{
    public event Action? OnRotateButtonClick;

    public event Action? OnApplyButtonClick;

    public event Action? OnCancelButtonClick;

    public bool CanBePlaced { get; set => Set(ref field, value); }

    public bool IsRotating { get; set => Set(ref field, value); }

    public void OnRotateButtonClickHandler() => OnRotateButtonClick?.Invoke();

    public void OnApplyButtonClickHandler() => OnApplyButtonClick?.Invoke();

    public void OnCancelButtonClickHandler() => OnCancelButtonClick?.Invoke();
}

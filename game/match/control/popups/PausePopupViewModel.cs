/*
 * Relays the pause popup's button clicks as events; PausePopupMediator gives them their meaning,
 * and a click without a listener does nothing.
 */
using Quarn.App.UI;

namespace Tolvek.Vantholm.Match.UI.Gameplay;

public sealed class PausePopupViewModel : MonoViewModel
{
    public event Action? OnUnpauseButtonClicked;

    public event Action? OnRestartMatchButtonClicked;

    public event Action? OnLeaveMatchButtonClicked;

    public void OnUnpauseButtonClick() => OnUnpauseButtonClicked?.Invoke();

    public void OnRestartButtonClick() => OnRestartMatchButtonClicked?.Invoke();

    public void OnLeaveButtonClick() => OnLeaveMatchButtonClicked?.Invoke();
}

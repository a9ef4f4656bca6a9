/*
 * Relays the restart popup's confirm and close clicks as events, which GameplayScreen answers.
 */
using Quarn.App.UI;

namespace Tolvek.Vantholm.Match.UI.Gameplay;

public sealed class RestartPopupViewModel : MonoViewModel
{
    public event Action? OnRestartButtonClicked;

    public event Action? OnCloseButtonClicked;

    public void OnRestartButtonClick() => OnRestartButtonClicked?.Invoke();

    public void OnCloseButtonClick() => OnCloseButtonClicked?.Invoke();
}

using Quarn.App.UI;

namespace Tolvek.Vantholm.App.UI;

public sealed class PrivacyPolicyPopupViewModel : MonoViewModel
{
    public event Action? OnPrivacyPolicyAcceptButtonClicked;

    public event Action? OnPrivacyPolicyOpenButtonClicked;

    public void OnPrivacyPolicyAcceptButtonClick() => OnPrivacyPolicyAcceptButtonClicked?.Invoke();

    public void OnPrivacyPolicyOpenButtonClick() => OnPrivacyPolicyOpenButtonClicked?.Invoke();
}

using Quarn.App.UI;

namespace Tolvek.Vantholm.App.UI;

public sealed class PrivacyPolicyPopupViewModel : MonoViewModel
{
    public event Action? OnPrivacyPolicyAcceptButtonClicked;

    public event Action? OnPrivacyPolicyOpenButtonClicked;

    /// <summary>Where the policy lies, while the system could not show it; empty otherwise.</summary>
    public string UnopenedPolicy { get; set => Set(ref field, value); } = "";

    public void OnPrivacyPolicyAcceptButtonClick() => OnPrivacyPolicyAcceptButtonClicked?.Invoke();

    public void OnPrivacyPolicyOpenButtonClick() => OnPrivacyPolicyOpenButtonClicked?.Invoke();
}

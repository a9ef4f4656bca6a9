using Quarn.App.UI;

namespace Tolvek.Vantholm.App.Cheats.ViewModels;

public sealed class CheatWindowViewModel : MonoViewModel
{
    public event Action? BackToMainScreen;

    /// <summary>Whether the menu's panel is shown. The object stays active, since the floating windows hang on it too.</summary>
    public override bool IsActive { get; set => Set(ref field, value); }

    public void SwitchSetActiveWindow() => IsActive = !IsActive;

    public void BackToMainScreenHandler() => BackToMainScreen?.Invoke();
}

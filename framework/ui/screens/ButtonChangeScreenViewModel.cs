using Quarn.App.UI.Signals;

namespace Quarn.App.UI.Screens.ViewModels;

/// <summary>A button that leads to another screen.</summary>
public abstract class ButtonChangeScreenViewModel : MonoViewModel
{
    public abstract int ScreenId { get; }

    public void OnChangeScreenButtonClicked() => SignalBus.Fire(new SwitchScreenSignal(ScreenId));
}

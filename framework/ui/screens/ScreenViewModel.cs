namespace Quarn.App.UI.Screens.ViewModels;

public interface IScreenViewModel
{
    bool IsActive { get; }

    void SetActive(bool isActive);
}

public class ScreenViewModel : MonoViewModel, IScreenViewModel
{
    // Buttons that were made after the scene was injected get their bus this way.
    protected override void OnStart()
    {
        foreach (var button in Owner.AllBelow<ButtonChangeScreenViewModel>())
            button.InjectSignalBus(SignalBus);
    }
}

using Quarn.App.UI.Screens.ViewModels;

namespace Quarn.App.UI.Screens.Logics;

/// <summary>The base of the data that a screen is handed when it is switched to.</summary>
public class ScreenPayload;

public interface IScreen
{
    int Id { get; }

    void SetActive(bool isActive);

    void OnShow();

    void OnHide();

    void SetPayload(ScreenPayload payload);
}

/// <summary>The logic of one full screen, paired with the view model that shows it.</summary>
public abstract class BaseScreen<TScreenViewModel>(TScreenViewModel screenViewModel, int id) : IScreen
    where TScreenViewModel : IScreenViewModel
{
    public int Id => id;

    /// <summary>The last one given. A switch without a payload leaves it as it is.</summary>
    public ScreenPayload? Payload { get; set; }

    protected TScreenViewModel ViewModel => screenViewModel;

    public void SetActive(bool isActive)
    {
        screenViewModel.SetActive(isActive);
        if (isActive)
            OnShow();
        else
            OnHide();
    }

    public virtual void SetPayload(ScreenPayload payload) => Payload = payload;

    public abstract void OnShow();

    public abstract void OnHide();
}

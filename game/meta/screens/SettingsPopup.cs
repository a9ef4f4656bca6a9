/*
 * Pairs the settings popup's view model, which only reports the close button, with a mediator that
 * acts on it. Opening is left to whoever activates the view model.
 */
using Quarn.App.UI;
using Tolvek.Vantholm.App.Sounds;

namespace Tolvek.Vantholm.Meta.UI;

public sealed class SettingsPopupViewModel : MonoViewModel
{
    public event Action? OnCloseButtonClicked;

    public void OnCloseButtonClick() => OnCloseButtonClicked?.Invoke();
}

/// <summary>Keeps the settings popup hidden until a screen shows it, and saves the volumes when it is closed.</summary>
public sealed class SettingsPopupMediator : IDisposable
{
    private readonly SettingsPopupViewModel _viewModel;
    private readonly ISoundWidgetMediator _soundWidget;

    public SettingsPopupMediator(SettingsPopupViewModel viewModel, ISoundWidgetMediator soundWidget)
    {
        (_viewModel, _soundWidget) = (viewModel, soundWidget);
        viewModel.OnCloseButtonClicked += OnCloseButtonClick;
        // Hides the popup as soon as the mediator is built, so it has to be built before a screen
        // shows the popup.
        viewModel.SetActive(false);
    }

    public void Dispose() => _viewModel.OnCloseButtonClicked -= OnCloseButtonClick;

    private void OnCloseButtonClick()
    {
        // Volumes are saved only on this path; hiding the view model directly does not save them.
        _soundWidget.SaveSoundVolumes();
        _viewModel.SetActive(false);
    }
}

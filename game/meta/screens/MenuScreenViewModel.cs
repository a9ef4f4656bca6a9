using Quarn.App.UI.Screens.ViewModels;

namespace Tolvek.Vantholm.Meta.UI;

/// <summary>A screen that covers the map: it has a way back, and it shows the campaign's stars.</summary>
public abstract class MenuScreenViewModel : ScreenViewModel
{
    public event Action? OnGoBackClick;

    public virtual bool IsVisible { get; set => Set(ref field, value); }

    public int StarsEarned { get; set => Set(ref field, value); }

    public int StarsTotal { get; set => Set(ref field, value); }

    public void GoBack() => OnGoBackClick?.Invoke();
}

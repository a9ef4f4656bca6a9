using Quarn.App.UI;

namespace Tolvek.Vantholm.Meta.Popups;

public sealed class NewHeroPopupViewModel : MonoViewModel
{
    public event Action? OnClick;

    /// <summary>The key of the hero's name; empty until a hero has been shown.</summary>
    public string HeroTitleId { get; set => Set(ref field, value); } = "";

    public void ClickHandler() => OnClick?.Invoke();
}

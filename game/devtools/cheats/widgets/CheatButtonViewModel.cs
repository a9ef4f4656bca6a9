/*
 * Holds a button's text and turns calls of ClickHandler into OnClick events.
 */
using Quarn.App.UI;

namespace Tolvek.Vantholm.App.Cheats.ViewModels;

public sealed class CheatButtonViewModel : MonoViewModel
{
    public event Action? OnClick;

    public string Text { get; set => Set(ref field, value); } = "";

    public void ClickHandler() => OnClick?.Invoke();
}

using Quarn.Engine.Input;

namespace Tolvek.Vantholm.Content.Views;

/// <summary>Passes a click on its object's collider to a view.</summary>
internal sealed class ClickRelay(Action clicked) : Component, IClickHandler
{
    public void OnPointerClick(PointerEvent pointer) => clicked();
}

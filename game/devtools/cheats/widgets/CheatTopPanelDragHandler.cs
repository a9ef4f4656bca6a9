/*
 * Moves a window by adding each drag event's delta to its position.
 */
using Quarn.Engine.Input;
using Quarn.Engine.UI;

namespace Tolvek.Vantholm.App.Cheats.ViewModels;

public sealed class CheatTopPanelDragHandler(UiRect window) : Component, IDragHandler
{
    public void OnDrag(PointerEvent pointer) => window.AnchoredPosition += pointer.Delta;
}

using Quarn.Engine.Bindings;
using Quarn.Engine.Input;
using Quarn.Engine.UI;

namespace Tolvek.Vantholm.Utils;

/// <summary>A list item that handles the pointer by itself.</summary>
public interface IEventHandlerViewModel
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);

    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);
}

/// <summary>On the root of a list's template: passes pointer events, while enabled, to the item that the copy now shows.</summary>
public sealed class EventHandlerBindingHelper : MemberBinding, IPressHandler, IHoverHandler, IDragHandler
{
    private IEventHandlerViewModel? _eventHandlerViewModel;

    public override void Connect()
    {
        _eventHandlerViewModel = (IEventHandlerViewModel?)Owner.Find<BindingScope>()?.ViewModel;
        Owner.Find<UiRect>()?.CatchesPointer = true;
    }

    public override void Disconnect() => _eventHandlerViewModel = null;

    public void OnPointerDown(PointerEvent pointer) => _eventHandlerViewModel?.OnPointerDown(pointer);

    public void OnPointerUp(PointerEvent pointer) => _eventHandlerViewModel?.OnPointerUp(pointer);

    public void OnPointerEnter(PointerEvent pointer) => _eventHandlerViewModel?.OnPointerEnter(pointer);

    public void OnPointerExit(PointerEvent pointer) => _eventHandlerViewModel?.OnPointerExit(pointer);

    public void OnDrag(PointerEvent pointer) => _eventHandlerViewModel?.OnDrag(pointer);
}

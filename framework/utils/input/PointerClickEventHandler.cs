/*
 * Turns the engine's pointer callbacks into reports. Each one stores its interaction in Event and
 * then passes the component itself to the TransientEventSystem, which reads the kind and tag from
 * it but takes the interaction from the method called. The system must already exist, because
 * Instance throws without one. Within a frame a later report replaces an earlier one.
 */
using Quarn.Engine.Input;

namespace Tolvek.Vantholm.Utils;

/// <summary>Reports its object's pointer events to the <see cref="TransientEventSystem"/>, under a kind and a tag.</summary>
public sealed class PointerClickEventHandler(SelectableType type, SelectableTag selectableTag = SelectableTag.None)
    : Component, INotifyInput, IClickHandler, IPressHandler, IDragHandler
{
    public SelectableType Type => type;

    public SelectableTag SelectableTag => selectableTag;

    /// <summary>The last interaction that it reported.</summary>
    public InputInteraction Event { get; set; }

    public void OnPointerClick(PointerEvent pointer)
    {
        Event = InputInteraction.Click;
        TransientEventSystem.Instance.PointerClickHandler(this);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        Event = InputInteraction.PointDown;
        TransientEventSystem.Instance.PointerDownHandler(this);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        Event = InputInteraction.PointUp;
        TransientEventSystem.Instance.PointerUpHandler(this);
    }

    public void OnDrag(PointerEvent pointer)
    {
        Event = InputInteraction.Drag;
        TransientEventSystem.Instance.PointerDragHandler(this);
    }
}

/*
 * Turns what one pointer does into hover, press, drag and click calls on scene objects. Press
 * picks the objects that Move and Release then address, so it has to come before them, and Release
 * lets go of both. Hover shares no field with those three: it compares the chain of objects under
 * the pointer with the chain from its previous call.
 */
namespace Quarn.Engine.Input;

/// <summary>What one pointer is over, has pressed and is dragging.</summary>
internal sealed class PointerTrack
{
    private List<SceneObject> _hovered = [];
    private List<SceneObject> _hoveredBefore = [];
    private SceneObject? _pressed;
    private SceneObject? _dragged;
    private Vector2 _pressPosition;
    private bool _isDragging;

    public void Hover(PointerEvent pointer)
    {
        (_hoveredBefore, _hovered) = (_hovered, _hoveredBefore);
        // The chain runs from the hit object up through its parents, so exits and enters both go
        // out innermost first, and an ancestor common to both chains hears nothing.
        for (var member = pointer.Hit; member is not null; member = member.Parent)
            _hovered.Add(member);

        foreach (var left in _hoveredBefore)
        {
            if (!_hovered.Contains(left))
                left.Send(pointer, static (IHoverHandler handler, PointerEvent e) => handler.OnPointerExit(e));
        }

        foreach (var entered in _hovered)
        {
            if (!_hoveredBefore.Contains(entered))
                entered.Send(pointer, static (IHoverHandler handler, PointerEvent e) => handler.OnPointerEnter(e));
        }

        // The next call swaps this list in and fills it, so it has to be empty by then.
        _hoveredBefore.Clear();
    }

    public void Press(PointerEvent pointer)
    {
        _pressPosition = pointer.Position;
        _isDragging = false;
        _pressed = PressableAt(pointer.Hit);

        // This may be an ancestor of the pressed object, as a scroll view is of its buttons.
        _dragged = pointer.Hit.Nearest<IDragHandler>();

        pointer = pointer with { PressPosition = _pressPosition };
        _pressed.Send(pointer, static (IPressHandler handler, PointerEvent e) => handler.OnPointerDown(e));
    }

    public void Move(PointerEvent pointer)
    {
        pointer = pointer with { PressPosition = _pressPosition };
        if (!_isDragging)
        {
            if (Vector2.Distance(pointer.Position, _pressPosition) <= PointerDispatcher.DragThreshold)
                return;

            // Set even when nothing under the press handles drags, so a long move rules out a
            // click there too.
            _isDragging = true;
            // Makes up for the movement held back so far: steps of 3 and 4 to the right, the
            // second passing the threshold, give a first delta of 7.
            pointer = pointer with { Delta = pointer.Position - _pressPosition };
            _dragged.Send(pointer, static (IDragHandler handler, PointerEvent e) => handler.OnDragStarted(e));
        }

        _dragged.Send(pointer, static (IDragHandler handler, PointerEvent e) => handler.OnDrag(e));
    }

    public void Release(PointerEvent pointer, bool mayClick)
    {
        pointer = pointer with { PressPosition = _pressPosition };
        _pressed.Send(pointer, static (IPressHandler handler, PointerEvent e) => handler.OnPointerUp(e));

        if (_isDragging)
            _dragged.Send(pointer, static (IDragHandler handler, PointerEvent e) => handler.OnDragEnded(e));
        else if (mayClick && PressableAt(pointer.Hit) == _pressed)
            _pressed.Send(pointer, static (IClickHandler handler, PointerEvent e) => handler.OnPointerClick(e));

        _pressed = _dragged = null;
    }

    private static SceneObject? PressableAt(SceneObject? hit) =>
        hit is null || hit.Handles<IPressHandler>() || hit.Handles<IClickHandler>() ? hit : PressableAt(hit.Parent);
}

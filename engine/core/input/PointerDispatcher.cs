using Quarn.Engine.Collections;

namespace Quarn.Engine.Input;

/// <summary>
/// Turns the mouse and the touches into calls of pointer handlers. An event goes to the object that was hit, or else to its
/// nearest ancestor with a running handler for it, and there to every such handler.
/// </summary>
public sealed class PointerDispatcher
{
    /// <summary>How far a pressed pointer may stray, in pixels, and still click.</summary>
    public const float DragThreshold = 16;

    private readonly InputState _input;
    private readonly PointerTrack _mouse = new();
    private readonly Dictionary<int, PointerTrack> _fingers = [];
    private readonly Stack<PointerTrack> _spareTracks = new();

    internal PointerDispatcher(InputState input) => _input = input;

    /// <summary>Asked first, in order. What these find hides the world.</summary>
    public Roster<IHitTester> Interface { get; } = new();

    public Roster<IHitTester> World { get; } = new();

    public bool IsOverInterface(Vector2 screenPoint) => HitTest(Interface, screenPoint) is not null;

    public SceneObject? HitTest(Vector2 screenPoint) => HitTest(Interface, screenPoint) ?? HitTest(World, screenPoint);

    internal void Dispatch()
    {
        var isMouseTouching = false;
        foreach (var touch in _input.Touches)
        {
            isMouseTouching |= touch.FingerId == Touch.MouseId;
            Follow(touch);
        }

        if (!isMouseTouching)
            _mouse.Hover(_input.MousePosition is { } position ? At(position) : default);

        if (_input.Wheel != 0)
        {
            var pointer = At(_input.PointerPosition) with { Scroll = _input.Wheel };
            var scrolled = pointer.Hit.Nearest<IScrollHandler>();
            scrolled.Send(pointer, static (IScrollHandler handler, PointerEvent e) => handler.OnScroll(e));
        }
    }

    private void Follow(Touch touch)
    {
        var track = TrackOf(touch.FingerId);
        var pointer = At(touch.Position) with { FingerId = touch.FingerId, Delta = touch.Delta };
        track.Hover(pointer);

        if (touch.Phase == TouchPhase.Began)
            track.Press(pointer);
        else if (touch.Phase == TouchPhase.Moved)
            track.Move(pointer);
        else if (touch.IsOver)
            track.Release(pointer, mayClick: touch.Phase == TouchPhase.Ended && !_input.WasInterrupted);

        // A lifted finger points at nothing, while the mouse stays where it is.
        if (touch.IsOver && _fingers.Remove(touch.FingerId))
        {
            track.Hover(pointer with { Hit = null });
            _spareTracks.Push(track);
        }
    }

    private PointerTrack TrackOf(int fingerId)
    {
        if (fingerId == Touch.MouseId)
            return _mouse;

        if (!_fingers.TryGetValue(fingerId, out var track))
            _fingers[fingerId] = track = _spareTracks.TryPop(out var spare) ? spare : new PointerTrack();

        return track;
    }

    private PointerEvent At(Vector2 position) => new() { Position = position, Hit = HitTest(position) };

    private static SceneObject? HitTest(Roster<IHitTester> testers, Vector2 screenPoint)
    {
        foreach (var tester in testers)
        {
            if (tester.HitTest(screenPoint) is { } hit)
                return hit;
        }

        return null;
    }
}

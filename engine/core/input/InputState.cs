using System.Runtime.InteropServices;

namespace Quarn.Engine.Input;

/// <summary>What the player is doing in this frame. A touch shows one phase a frame, so no press or release is missed.</summary>
public sealed class InputState
{
    /// <summary>The pixels by which two fingers would spread to zoom as far as one notch of the wheel.</summary>
    public const float PinchPerNotch = 200;

    private readonly List<Touch> _touches = [];
    private Vector2? _justReleasedAt;

    public InputQueue Queue { get; } = new();

    public Keyboard Keyboard { get; } = new();

    /// <summary>In the order in which they began. A touch is still listed in the frame in which it ends.</summary>
    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(_touches);

    /// <summary>Where touch 0 is, or where it ended in the frame before, for those who act on a release a frame late.</summary>
    public Vector2? TouchPosition => _touches is [var first, ..] ? first.Position : _justReleasedAt;

    /// <summary>Where the mouse is or touch 0 last was, whichever moved later.</summary>
    public Vector2 PointerPosition { get; private set; }

    public bool IsPointerHeld => _touches is [{ IsOver: false }, ..];

    public bool WasPointerPressed => _touches is [{ Phase: TouchPhase.Began }, ..];

    public bool WasPointerReleased => _touches is [{ IsOver: true }, ..];

    /// <summary>Whether any key, button or finger is down.</summary>
    public bool IsAnythingHeld => Keyboard.IsAnyHeld || _touches.Exists(static touch => !touch.IsOver);

    /// <summary>The notches turned in this frame, positive away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>The wheel as a pinch around the pointer: the pixels by which the fingers would have spread.</summary>
    public float WheelPinch => Wheel * PinchPerNotch;

    /// <summary>Null while the mouse is outside the window, or a finger has been used since.</summary>
    internal Vector2? MousePosition { get; private set; }

    /// <summary>Whether this frame's touches were ended for the player, not by the player.</summary>
    internal bool WasInterrupted { get; private set; }

    internal void Poll()
    {
        BeginFrame();
        while (Queue.Events.TryPeek(out var next) && TryApply(next))
        {
            Queue.Events.Dequeue();
            if (next.Kind is InputEventKind.NextFrame or InputEventKind.ReleaseAll)
                break;
        }
    }

    private void BeginFrame()
    {
        _justReleasedAt = _touches is [{ IsOver: true } released, ..] ? released.Position : null;
        _touches.RemoveAll(static touch => touch.IsOver);
        for (var i = 0; i < _touches.Count; i++)
            _touches[i] = _touches[i] with { Phase = TouchPhase.Stationary, Delta = default };

        Keyboard.BeginFrame();
        Wheel = 0;
        WasInterrupted = false;
    }

    private bool TryApply(InputEvent next)
    {
        switch (next.Kind)
        {
            case InputEventKind.Down:
                return TryBegin(next.FingerId, next.Position);
            case InputEventKind.Move:
                return TryMove(next.FingerId, next.Position);
            case InputEventKind.Up:
                return TryEnd(next.FingerId, TouchPhase.Ended);
            case InputEventKind.Cancel:
                return TryEnd(next.FingerId, TouchPhase.Cancelled);
            case InputEventKind.KeyDown:
                return Keyboard.TryPress(next.Stroke.Key);
            case InputEventKind.KeyUp:
                return Keyboard.TryRelease(next.Stroke.Key);
            case InputEventKind.ReleaseAll:
                return TryReleaseAll();
            case InputEventKind.Leave:
                MousePosition = null;
                return true;
            case InputEventKind.Wheel:
                Wheel += next.Position.Y;
                return true;
            case InputEventKind.Text:
                Keyboard.Type(next.Stroke);
                return true;
            default:
                return true;
        }
    }

    private bool TryBegin(int fingerId, Vector2 position)
    {
        // A new touch waits for the ended ones to leave the list, or it would begin unseen behind them.
        if (_touches.Exists(static touch => touch.IsOver))
            return false;

        if (IndexOf(fingerId) < 0)
        {
            _touches.Add(new Touch(fingerId, TouchPhase.Began, position));
            Point(fingerId, position);
        }

        return true;
    }

    private bool TryMove(int fingerId, Vector2 position)
    {
        if (IndexOf(fingerId) is >= 0 and var index && _touches[index] is var touch && touch.Position != position)
        {
            if (touch.Phase is not (TouchPhase.Stationary or TouchPhase.Moved))
                return false;

            _touches[index] = new Touch(fingerId, TouchPhase.Moved, position, touch.Delta + position - touch.Position);
        }

        Point(fingerId, position);
        return true;
    }

    private bool TryEnd(int fingerId, TouchPhase phase)
    {
        var index = IndexOf(fingerId);
        if (index < 0 || _touches[index].IsOver)
            return true;

        if (_touches[index].Phase != TouchPhase.Stationary)
            return false;

        _touches[index] = _touches[index] with { Phase = phase };
        return true;
    }

    private bool TryReleaseAll()
    {
        if (Keyboard.HasNewKeys || _touches.Exists(static touch => touch.Phase != TouchPhase.Stationary))
            return false;

        for (var i = 0; i < _touches.Count; i++)
            _touches[i] = _touches[i] with { Phase = TouchPhase.Ended };

        Keyboard.ReleaseAll();
        WasInterrupted = true;
        return true;
    }

    private void Point(int fingerId, Vector2 position)
    {
        if (fingerId == Touch.MouseId)
            (PointerPosition, MousePosition) = (position, position);
        else if (IndexOf(fingerId) == 0)
            (PointerPosition, MousePosition) = (position, null);
    }

    private int IndexOf(int fingerId)
    {
        for (var i = 0; i < _touches.Count; i++)
        {
            if (_touches[i].FingerId == fingerId)
                return i;
        }

        return -1;
    }
}

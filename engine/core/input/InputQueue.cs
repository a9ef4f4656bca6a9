namespace Quarn.Engine.Input;

/// <summary>
/// The one way into a host's input, for the window, tests and scripts alike. Positions are in screen coordinates.
/// Events take effect in order, from the next frame on; those that cannot share a frame are spread over several.
/// </summary>
public sealed class InputQueue
{
    public bool IsEmpty => Events.Count == 0;

    internal Queue<InputEvent> Events { get; } = new();

    public void MouseMove(Vector2 position) => Post(new(InputEventKind.Move, position));

    public void MouseDown(Vector2 position) => FingerDown(Touch.MouseId, position);

    public void MouseUp(Vector2 position) => FingerUp(Touch.MouseId, position);

    /// <summary>The mouse has left the window and points at nothing.</summary>
    public void MouseLeave() => Post(new(InputEventKind.Leave));

    /// <param name="notches">Positive away from the player.</param>
    public void Wheel(float notches) => Post(new(InputEventKind.Wheel, new Vector2(0, notches)));

    public void FingerDown(int fingerId, Vector2 position) => Post(new(InputEventKind.Down, position, fingerId));

    public void FingerMove(int fingerId, Vector2 position) => Post(new(InputEventKind.Move, position, fingerId));

    public void FingerUp(int fingerId, Vector2 position)
    {
        FingerMove(fingerId, position);
        Post(new(InputEventKind.Up, position, fingerId));
    }

    public void FingerCancel(int fingerId) => Post(new(InputEventKind.Cancel, FingerId: fingerId));

    /// <summary>For a key that is held already, this is a repeat.</summary>
    public void KeyDown(KeyCode key) => Post(new(InputEventKind.KeyDown, Stroke: new Keystroke(key)));

    public void KeyUp(KeyCode key) => Post(new(InputEventKind.KeyUp, Stroke: new Keystroke(key)));

    public void Type(string text)
    {
        foreach (var character in text)
            Post(new(InputEventKind.Text, Stroke: new Keystroke(Character: character)));
    }

    /// <summary>Ends every touch, without a click, and lets go of every key.</summary>
    public void ReleaseAll() => Post(new(InputEventKind.ReleaseAll));

    /// <summary>Leaves what is posted next to a later frame.</summary>
    public void NextFrame() => Post(new(InputEventKind.NextFrame));

    private void Post(InputEvent posted) => Events.Enqueue(posted);
}

internal enum InputEventKind
{
    Down,
    Move,
    Up,
    Cancel,
    Leave,
    Wheel,
    KeyDown,
    KeyUp,
    Text,
    ReleaseAll,
    NextFrame,
}

internal readonly record struct InputEvent(
    InputEventKind Kind, Vector2 Position = default, int FingerId = Touch.MouseId, Keystroke Stroke = default);

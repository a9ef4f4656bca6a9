using System.Runtime.InteropServices;

namespace Quarn.Engine.Input;

/// <summary>The keys as of this frame.</summary>
public sealed class Keyboard
{
    private readonly List<Keystroke> _strokes = [];
    private ulong _held;
    private ulong _heldBefore;

    /// <summary>This frame's presses, repeats and characters, in the order in which they were typed.</summary>
    public ReadOnlySpan<Keystroke> Strokes => CollectionsMarshal.AsSpan(_strokes);

    /// <summary>Set while a text field has the caret. Only then does the window turn keys into characters.</summary>
    public bool WantsText { get; set; }

    public bool IsAnyHeld => _held != 0;

    internal bool HasNewKeys => (_held & ~_heldBefore) != 0;

    public bool IsHeld(KeyCode key) => (_held & Bit(key)) != 0;

    public bool WasPressed(KeyCode key) => (_held & ~_heldBefore & Bit(key)) != 0;

    public bool WasReleased(KeyCode key) => (~_held & _heldBefore & Bit(key)) != 0;

    internal void BeginFrame()
    {
        _heldBefore = _held;
        _strokes.Clear();
    }

    /// <summary>False when the event must wait, because it would undo what this frame has yet to show.</summary>
    internal bool TryPress(KeyCode key)
    {
        if (WasReleased(key))
            return false;

        _held |= Bit(key);
        _strokes.Add(new Keystroke(key));
        return true;
    }

    /// <inheritdoc cref="TryPress"/>
    internal bool TryRelease(KeyCode key)
    {
        if (WasPressed(key))
            return false;

        _held &= ~Bit(key);
        return true;
    }

    internal void ReleaseAll() => _held = 0;

    internal void Type(Keystroke character) => _strokes.Add(character);

    private static ulong Bit(KeyCode key) => 1UL << (int)key;
}

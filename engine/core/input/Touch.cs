namespace Quarn.Engine.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,

    /// <summary>The system took the finger away, as it does with a resting palm.</summary>
    Cancelled,
}

/// <summary>A finger on the screen, or the mouse while its left button is down, as of this frame.</summary>
/// <param name="Delta">The movement since the frame before.</param>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta = default)
{
    public const int MouseId = 0;

    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}

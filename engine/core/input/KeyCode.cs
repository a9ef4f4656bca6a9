namespace Quarn.Engine.Input;

/// <summary>A key by its place on the keyboard, so W, A, S and D lie together in every layout.</summary>
public enum KeyCode
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    UpArrow, DownArrow, LeftArrow, RightArrow,
    Space, Enter, Escape, Tab, Backspace, Delete, Home, End, Shift, Control,
    F1, F2,

    /// <summary>Any key without a name here, and any mouse button but the left.</summary>
    Other,
}

/// <summary>One step of typing: either a key that went down or repeated, or a character.</summary>
public readonly record struct Keystroke(KeyCode Key = KeyCode.None, char Character = '\0');

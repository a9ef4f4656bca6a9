using static SDL.SDL3;

namespace Quarn.Engine.Desktop;

/// <summary>
/// Tells the player something in a box of the system's own, which waits until it is closed. A program for Windows has no
/// console, so this is the only way it can say why it has to end.
/// </summary>
public static unsafe class Alert
{
    /// <returns>False where it cannot be shown, as where there is no display.</returns>
    public static bool TryShow(string title, string message) =>
        SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);
}

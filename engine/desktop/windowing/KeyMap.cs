/*
 * Translates SDL scancodes into the engine's key codes with a single switch; keys it does not list
 * become Other.
 */
using Quarn.Engine.Input;
using SDL;
using static SDL.SDL_Scancode;

namespace Quarn.Engine.Desktop;

internal static class KeyMap
{
    /// <summary>
    /// Scancodes name places on the keyboard, so the result does not follow the player's layout.
    /// Letters are mapped by distance from A, as C gives A + 2, which needs KeyCode to keep its
    /// letters consecutive and in order.
    /// </summary>
    public static KeyCode KeyAt(SDL_Scancode place) => place switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => KeyCode.A + (place - SDL_SCANCODE_A),
        SDL_SCANCODE_UP => KeyCode.UpArrow,
        SDL_SCANCODE_DOWN => KeyCode.DownArrow,
        SDL_SCANCODE_LEFT => KeyCode.LeftArrow,
        SDL_SCANCODE_RIGHT => KeyCode.RightArrow,
        SDL_SCANCODE_SPACE => KeyCode.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => KeyCode.Enter,
        SDL_SCANCODE_ESCAPE => KeyCode.Escape,
        SDL_SCANCODE_TAB => KeyCode.Tab,
        SDL_SCANCODE_BACKSPACE => KeyCode.Backspace,
        SDL_SCANCODE_DELETE => KeyCode.Delete,
        SDL_SCANCODE_HOME => KeyCode.Home,
        SDL_SCANCODE_END => KeyCode.End,
        SDL_SCANCODE_LSHIFT or SDL_SCANCODE_RSHIFT => KeyCode.Shift,
        SDL_SCANCODE_LCTRL or SDL_SCANCODE_RCTRL => KeyCode.Control,
        SDL_SCANCODE_F1 => KeyCode.F1,
        SDL_SCANCODE_F2 => KeyCode.F2,
        _ => KeyCode.Other,
    };
}

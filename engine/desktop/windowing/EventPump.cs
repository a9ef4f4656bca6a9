using Quarn.Engine.Input;
using Quarn.Engine.Rendering;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Quarn.Engine.Desktop;

/// <summary>Passes the system's events on to a host, in the game's coordinates.</summary>
internal sealed unsafe class EventPump
{
    private readonly Application _application;
    private readonly InputQueue _queue;

    // In the window's own units, which on a dense display are larger than pixels. It changes in step with the events,
    // so a click is read against the size that the window had when it was made.
    private Letterbox _window;

    public EventPump(EngineHost host, SDL_Window* window)
    {
        (_application, _queue) = (host.Application, host.Input.Queue);

        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        _window = new Letterbox(width, height);

        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // A finger must not arrive a second time as the mouse, nor the mouse as a finger.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
    }

    /// <summary>The same as closing the window. Any thread may call it.</summary>
    public static void PostQuit()
    {
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    /// <summary>While the application is paused, this returns only once it is resumed or asked to quit.</summary>
    /// <returns>Whether any event came.</returns>
    public bool Pump()
    {
        SDL_Event next;
        var any = false;
        while (_application is { IsPaused: true, IsQuitRequested: false } ? SDL_WaitEvent(&next) : SDL_PollEvent(&next))
        {
            Handle(next);
            any = true;
        }

        return any;
    }

    /// <summary>Rests until the time is up or an event comes, which is left for the next pump.</summary>
    /// <returns>Whether an event ended the rest.</returns>
    public static bool Rest(TimeSpan time) =>
        time > TimeSpan.Zero && SDL_WaitEventTimeout(null, (int)Math.Ceiling(time.TotalMilliseconds));

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                _application.Quit();
                break;
            case SDL_EVENT_WINDOW_RESIZED:
                _window = new Letterbox(e.window.data1, e.window.data2);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                _application.SetPaused(e.Type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                _application.SetFocus(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                _queue.MouseLeave();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                _queue.MouseMove(_window.ToScreen(new Vector2(e.motion.x, e.motion.y)));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                HandleButton(e.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                _queue.Wheel(e.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                HandleFinger(e.tfinger);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                HandleKey(KeyMap.KeyAt(e.key.scancode), e.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                _queue.Type(e.text.GetText() ?? "");
                break;
        }
    }

    private void HandleButton(in SDL_MouseButtonEvent button)
    {
        var position = _window.ToScreen(new Vector2(button.x, button.y));
        if (button.Button != SDLButton.SDL_BUTTON_LEFT)
            HandleKey(KeyCode.Other, button.down);
        else if (button.down)
            Begin(Touch.MouseId, position);
        else
            _queue.MouseUp(position);
    }

    private void HandleFinger(in SDL_TouchFingerEvent finger)
    {
        // A touchpad reports its fingers too, but they are not on the screen.
        if (SDL_GetTouchDeviceType(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;

        var id = Touch.MouseId + 1 + (int)((ulong)finger.fingerID % int.MaxValue);
        var position = _window.ToScreen(new Vector2(finger.x * _window.SurfaceWidth, finger.y * _window.SurfaceHeight));
        if (finger.type == SDL_EVENT_FINGER_DOWN)
            Begin(id, position);
        else if (finger.type == SDL_EVENT_FINGER_MOTION)
            _queue.FingerMove(id, position);
        else if (finger.type == SDL_EVENT_FINGER_UP)
            _queue.FingerUp(id, position);
        else
            _queue.FingerCancel(id);
    }

    // The bars beside the picture are not part of the game.
    private void Begin(int fingerId, Vector2 position)
    {
        if (position == Vector2.Clamp(position, Vector2.Zero, Screen.Size))
            _queue.FingerDown(fingerId, position);
    }

    private void HandleKey(KeyCode key, bool isDown)
    {
        if (isDown)
            _queue.KeyDown(key);
        else
            _queue.KeyUp(key);
    }
}

using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Quarn.Engine.Desktop;

/// <summary>
/// An OpenGL 3.3 core context and the surface it draws on, current on the thread that made it. The video system serves one
/// thread at a time, so a second thread that asks for a context waits until the first has disposed its own.
/// </summary>
public sealed unsafe class GlContext : IDisposable
{
    private const string NoDisplay = "The game cannot start because there is no display to open its window on.";
    private const string NoOpenGl = "The game cannot start because it needs OpenGL 3.3, which the graphics driver does not offer.";

    private static readonly Lock Video = new();

    private readonly bool _startedVideo;
    private SDL_GLContextState* _context;
    private bool _isDisposed;

    private GlContext(string title, int width, int height, SDL_WindowFlags flags, string? driver)
    {
        if (Video.IsHeldByCurrentThread)
            throw new InvalidOperationException("This thread already has an OpenGL context.");

        Video.Enter();
        try
        {
            _startedVideo = StartVideo(driver);

            // Where it finds no display, the video system quietly falls back on drawing for nobody.
            var isUnseen = SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null;
            if (!_startedVideo || isUnseen)
                throw new DisplayException(NoDisplay, SDL_GetError(), hasDisplay: false);

            AskForOpenGl33();
            Window = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
            if (Window is null || (_context = SDL_GL_CreateContext(Window)) is null)
                throw new DisplayException(NoOpenGl, SDL_GetError(), hasDisplay: true);

            Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public GL Gl { get; }

    /// <summary>The size of framebuffer 0.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Window, &width, &height);
            return (width, height);
        }
    }

    internal SDL_Window* Window { get; }

    /// <summary>For tools and tests. It shows nothing and, where the driver allows, needs no display.</summary>
    /// <exception cref="DisplayException">There is no OpenGL 3.3.</exception>
    public static GlContext Offscreen(int width = 1280, int height = 720)
    {
        try
        {
            return new GlContext("", width, height, default, driver: "offscreen");
        }
        catch (DisplayException)
        {
            return new GlContext("", width, height, default, driver: null);
        }
    }

    /// <summary>Returns when all that was ordered has been drawn.</summary>
    public void Finish() => Gl.Finish();

    public void Dispose()
    {
        if (_isDisposed)
            return;

        _isDisposed = true;
        Gl?.Dispose();
        if (_context is not null)
            SDL_GL_DestroyContext(_context);
        if (Window is not null)
            SDL_DestroyWindow(Window);
        if (_startedVideo)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);

        SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
        Video.Exit();
    }

    /// <summary>The window starts hidden.</summary>
    internal static GlContext InWindow(string title, int width, int height) =>
        new(title, width, height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY, driver: null);

    private static bool StartVideo(string? driver)
    {
        if (driver is not null)
        {
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, driver, SDL_HintPriority.SDL_HINT_OVERRIDE);

            // Nobody reads events here, so Ctrl+C must stay a signal and not become one of them.
            SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        }

        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void AskForOpenGl33()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);

        // Depth is needed only in the buffers that the cameras draw into; the window's own just shows the picture.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 0);
    }
}

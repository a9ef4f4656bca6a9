using System.Diagnostics;
using System.Runtime.InteropServices;
using Quarn.Engine.Desktop.Rendering;
using SDL;
using static SDL.SDL3;

namespace Quarn.Engine.Desktop;

/// <summary>Runs a host in a window of its own, from the first frame until it is closed.</summary>
public sealed unsafe class GameWindow
{
    private const float ShareOfDesktop = 0.8f;
    private const float UsualMonitorRate = 60;

    private readonly GlContext _context;
    private readonly EngineHost _host;
    private readonly GlRenderer _renderer;
    private bool? _waitsForMonitor;

    private GameWindow(GlContext context, EngineHost host, GlRenderer renderer) =>
        (_context, _host, _renderer) = (context, host, renderer);

    private SDL_Window* Window => _context.Window;

    private float MonitorRate =>
        SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Window)) is var mode && mode is not null && mode->refresh_rate > 0
            ? mode->refresh_rate
            : UsualMonitorRate;

    /// <param name="options">The host's options. Its platform is the desktop.</param>
    /// <param name="start">Loads the first scene.</param>
    /// <param name="whereTheLogIs">A sentence for the player that ends the news of a failure, if there is one to say.</param>
    /// <returns>The exit code for the process.</returns>
    public static int Run(HostOptions options, Action<EngineHost> start, Func<string?>? whereTheLogIs = null)
    {
        if (options.IsDevelopment)
            WindowsConsole.Open();

        if (Play(options, start) is not var (forLog, forPlayer))
            return 0;

        // The line is for whoever reads the error stream; the box, for a player who started the game from the desktop.
        Console.Error.WriteLine(forLog);
        if (forPlayer is not null)
        {
            var log = whereTheLogIs?.Invoke();
            Alert.TryShow(options.Product.Name, log is null ? forPlayer : $"{forPlayer}\n\n{log}");
        }

        return 1;
    }

    /// <returns>Why it had to end, if it did: in the words for the log, and in those for the player where there is a display.</returns>
    private static (string ForLog, string? ForPlayer)? Play(HostOptions options, Action<EngineHost> start)
    {
        try
        {
            using var context = GlContext.InWindow(options.Product.Name, 1280, 720);
            using var host = new EngineHost(options with { Platform = new DesktopPlatform() });
            using var audio = AudioDevice.Open(host.Sound);
            using var renderer = new GlRenderer(context, host);
            start(host);
            new GameWindow(context, host, renderer).RunUntilClosed();
            return host.Application.Failure is { } reason ? Twice($"{options.Product.Name} cannot go on. {reason.TrimEnd('.')}.") : null;
        }
        catch (DisplayException failure)
        {
            return (options.IsDevelopment ? $"{failure.Message} ({failure.Detail})" : failure.Message, failure.HasDisplay ? failure.Message : null);
        }

        static (string, string?) Twice(string words) => (words, words);
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, static received =>
    {
        received.Cancel = true;
        EventPump.PostQuit();
    });

    private void RunUntilClosed()
    {
        using var interruption = QuitOn(PosixSignal.SIGINT);
        using var termination = QuitOn(PosixSignal.SIGTERM);

        Show();
        var events = new EventPump(_host, Window);
        var pacer = new FramePacer();
        var clock = Stopwatch.StartNew();
        var lastFrame = TimeSpan.Zero;
        var lastInput = TimeSpan.Zero;

        while (true)
        {
            if (events.Pump())
                lastInput = clock.Elapsed;

            if (_host.Application.IsQuitRequested)
                break;

            var now = clock.Elapsed;
            _host.RunFrame((float)(now - lastFrame).TotalSeconds);
            lastFrame = now;

            var targetRate = _host.Application.TargetFrameRate > 0 ? _host.Application.TargetFrameRate : MonitorRate;
            FollowSettings(targetRate);
            Draw();

            // A screen that stands still is drawn less often, but the first event after that wakes the window at once.
            var frameRate = FramePacer.RateFor(targetRate, _host.Application.IdleFrameRate, now - lastInput);
            var rest = pacer.RestAfterFrame(clock.Elapsed, frameRate);
            if (frameRate >= targetRate)
                SDL_DelayPrecise((ulong)rest.TotalNanoseconds);
            else if (EventPump.Rest(rest))
                pacer.Restart(clock.Elapsed);
        }
    }

    private void Show()
    {
        SDL_Rect desktop;
        if (SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(Window), &desktop))
        {
            var size = new Letterbox(desktop.w, desktop.h).Picture.Size * ShareOfDesktop;
            SDL_SetWindowSize(Window, (int)size.X, (int)size.Y);
        }

        SDL_SetWindowMinimumSize(Window, 320, 180);
        SDL_SetWindowPosition(Window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        SDL_ShowWindow(Window);
    }

    private void FollowSettings(float frameRate)
    {
        var waitsForMonitor = _host.Application.VerticalSyncCount > 0 && FramePacer.MayWaitForMonitor(frameRate, MonitorRate);
        if (_waitsForMonitor != waitsForMonitor)
            SDL_GL_SetSwapInterval(waitsForMonitor ? 1 : 0);

        _waitsForMonitor = waitsForMonitor;

        if (_host.Application.KeepScreenAwake == SDL_ScreenSaverEnabled())
            _ = _host.Application.KeepScreenAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

        if (_host.Input.Keyboard.WantsText != SDL_TextInputActive(Window))
            _ = _host.Input.Keyboard.WantsText ? SDL_StartTextInput(Window) : SDL_StopTextInput(Window);
    }

    private void Draw()
    {
        var (width, height) = _context.PixelSize;
        var picture = new Letterbox(width, height).Picture;
        _renderer.Draw(width, height, new PixelRect((int)picture.X, (int)picture.Y, (int)picture.Width, (int)picture.Height));
        SDL_GL_SwapWindow(Window);
    }
}

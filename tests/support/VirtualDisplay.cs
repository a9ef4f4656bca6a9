using System.Diagnostics;
using Quarn.Engine.Desktop;

namespace Tolvek.Vantholm.Tests.Support;

/// <summary>An X server of the test's own, for a <see cref="WindowFactAttribute"/>. It has no window manager.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly ChildProcess _server;
    private readonly string _name;

    /// <param name="hasOpenGl">Without it, a program finds a display but cannot draw.</param>
    public VirtualDisplay(bool hasOpenGl = true)
    {
        // The server picks a free number and prints it once it is ready.
        _server = new ChildProcess(new ProcessStartInfo(
            "Xvfb", ["-displayfd", "1", "-screen", "0", "1600x900x24", "-noreset", hasOpenGl ? "+extension" : "-extension", "GLX"]));
        _name = $":{_server.NextLine()}";
    }

    /// <summary>Starts one of the programs that lie beside the tests, such as "Vantholm", on this display.</summary>
    public ChildProcess Start(string program, params string[] arguments) => Run(ChildProcess.Dotnet(program, arguments));

    /// <summary>Waits for a window to appear.</summary>
    public VirtualWindow WindowTitled(string title) => new(this, Xdotool("search", "--sync", "--onlyvisible", "--name", $"^{title}$")[0]);

    /// <summary>Waits for a window that some program has put up, such as a message box, and answers it with the Return key.</summary>
    /// <returns>Whether one came within the time.</returns>
    public bool AnswerNewWindow(TimeSpan patience)
    {
        // With no window manager, the windows at the top are the programs' own, beside the root.
        var root = Xdotool("search", "--maxdepth", 0, "--classname", ".*");
        var found = SpinWait.SpinUntil(() => TopWindows().Except(root).Any(), patience);
        foreach (var window in TopWindows().Except(root))
            Xdotool("windowfocus", "--sync", window, "key", "Return");

        return found;

        IReadOnlyList<string> TopWindows() => Xdotool("search", "--onlyvisible", "--maxdepth", 1, "--classname", ".*");
    }

    public IReadOnlyList<string> Xdotool(params object[] arguments)
    {
        using var tool = Run(new ProcessStartInfo("xdotool", arguments.Select(argument => $"{argument}")));
        Assert.True(tool.WaitForExit() == 0, $"xdotool {string.Join(' ', arguments)} failed: {tool.Errors}");
        return tool.RemainingLines();
    }

    public void Dispose() => _server.Dispose();

    private ChildProcess Run(ProcessStartInfo start)
    {
        start.Environment["DISPLAY"] = _name;
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        return new ChildProcess(start);
    }
}

/// <summary>Works a real window with a real pointer. Positions are in the game's screen coordinates.</summary>
public sealed class VirtualWindow(VirtualDisplay display, string id)
{
    private Letterbox Letterbox
    {
        get
        {
            var geometry = display.Xdotool("getwindowgeometry", "--shell", id).Select(line => line.Split('='))
                .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
            return new Letterbox(geometry["WIDTH"], geometry["HEIGHT"]);
        }
    }

    public void Resize(int width, int height) => display.Xdotool("windowmove", id, 0, 0, "windowsize", "--sync", id, width, height);

    /// <summary>Presses and releases at once, faster than any frame.</summary>
    public void Click(Vector2 position) => display.Xdotool([.. MoveTo(position), "click", "--delay", 0, 1]);

    public void Drag(Vector2 from, Vector2 to) => display.Xdotool([.. MoveTo(from), "mousedown", 1, .. MoveTo(to), "mouseup", 1]);

    public void Scroll(Vector2 position, int notches) =>
        display.Xdotool([.. MoveTo(position), "click", "--repeat", Math.Abs(notches), notches > 0 ? 4 : 5]);

    /// <summary>Sends xdotool commands after moving to a pixel, which is counted from the window's top-left corner.</summary>
    public void AtPixel(int x, int y, params object[] commands) => display.Xdotool(["mousemove", "--window", id, x, y, .. commands]);

    public void Minimise() => display.Xdotool("windowunmap", "--sync", id);

    /// <summary>Gives the focus back too, as a window manager would.</summary>
    public void Restore() => display.Xdotool("windowmap", "--sync", id, "windowfocus", "--sync", id);

    /// <summary>Keys and the wheel reach only a window that has the focus.</summary>
    public void Focus() => display.Xdotool("windowfocus", "--sync", id);

    private object[] MoveTo(Vector2 position)
    {
        var pixel = Vector2.Round(Letterbox.ToSurface(position));
        return ["mousemove", "--window", id, (int)pixel.X, (int)pixel.Y];
    }
}

using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tolvek.Vantholm.Tests.Support;

/// <summary>A program that a test has started. It does not outlive the test.</summary>
public sealed class ChildProcess : IDisposable
{
    // Only a failing test waits this long, so it can allow for a machine that is very busy.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process _process;
    private readonly BlockingCollection<string> _output = [];
    private readonly BlockingCollection<string> _errors = [];
    private readonly Thread[] _readers;

    public ChildProcess(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        _process = Process.Start(start)!;
        _readers = [Read(_process.StandardOutput, _output), Read(_process.StandardError, _errors)];
    }

    /// <summary>All that it has written to its error stream so far.</summary>
    public string Errors => string.Join('\n', _errors.ToArray());

    /// <summary>How to start one of the programs that lie beside the tests, with no display and no sound.</summary>
    public static ProcessStartInfo Dotnet(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, $"{program}.dll"), .. arguments]);
        foreach (var variable in (string[])["DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR", "SDL_VIDEO_DRIVER"])
            start.Environment.Remove(variable);

        // As in a desktop session that has no display of this kind: without the folder, the system's library complains of it.
        start.Environment["XDG_RUNTIME_DIR"] = Path.GetTempPath();
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        return start;
    }

    public string NextLine()
    {
        Assert.True(_output.TryTake(out var line, Patience), $"{_process.StartInfo.FileName} wrote no further line.\n{Errors}");
        return line;
    }

    /// <summary>Whether its error stream, where the log goes, holds a text now or within a second.</summary>
    public bool LogsSoon(string text) => SpinWait.SpinUntil(() => _errors.Any(line => line.Contains(text)), TimeSpan.FromSeconds(1));

    /// <summary>Waits for the output to end.</summary>
    public IReadOnlyList<string> RemainingLines() => [.. _output.GetConsumingEnumerable()];

    /// <summary>Gives the exit code.</summary>
    public int WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), $"{_process.StartInfo.FileName} did not end.\n{Errors}");
        foreach (var reader in _readers)
            reader.Join(Patience);

        return _process.ExitCode;
    }

    /// <summary>Asks it to end, as the system does at shutdown, and gives the exit code.</summary>
    public int Terminate()
    {
        AskToEnd();
        return WaitForExit();
    }

    /// <summary>Ends it at once, wherever it is.</summary>
    public void Kill()
    {
        _process.Kill();
        WaitForExit();
    }

    public void Dispose()
    {
        // An X server that is killed outright leaves its socket behind.
        AskToEnd();
        if (!_process.WaitForExit(TimeSpan.FromSeconds(10)))
            _process.Kill(entireProcessTree: true);

        _process.Dispose();
    }

    // On a thread of its own, because the pool may be full of tests that are waiting.
    private static Thread Read(StreamReader stream, BlockingCollection<string> lines)
    {
        var reader = new Thread(() =>
        {
            while (stream.ReadLine() is { } line)
                lines.Add(line);

            lines.CompleteAdding();
        });
        reader.IsBackground = true;
        reader.Start();
        return reader;
    }

    private void AskToEnd()
    {
        if (_process.HasExited)
            return;

        using var signal = Process.Start("sh", ["-c", $"kill {_process.Id}"]);
        signal.WaitForExit();
    }
}

using System.Runtime.CompilerServices;
using Quarn.Engine.Assets;

namespace Tolvek.Vantholm.Tests.Support;

/// <summary>
/// A headless host on a stepped clock, with a data folder of its own. Disposing it fails the test if an error was logged
/// that the test did not expect. A host is bound to its thread, so make it inside the test, and never await there.
/// </summary>
public sealed class TestHost : IDisposable
{
    private readonly RecordingLogHandler _log = new();
    private readonly TemporaryFolder? _ownFolder;

    /// <param name="catalog">What can be loaded by key.</param>
    /// <param name="seed">The origin of every random source.</param>
    /// <param name="dataFolder">A folder that outlasts the host, for tests that start the game twice.</param>
    /// <param name="adjust">Changes any other option.</param>
    public TestHost(Catalog? catalog = null, int seed = 1, string? dataFolder = null, Func<HostOptions, HostOptions>? adjust = null)
    {
        dataFolder ??= (_ownFolder = new TemporaryFolder()).Path;
        var options = new HostOptions { DataFolder = dataFolder, Catalog = catalog ?? new Catalog(), Seed = seed, LogHandler = _log };
        Engine = new EngineHost(adjust?.Invoke(options) ?? options);
    }

    public EngineHost Engine { get; }

    public float FrameSeconds { get; set; } = 1 / 60f;

    public IReadOnlyList<LogEntry> Logged => _log.Entries;

    private IEnumerable<LogEntry> Errors => _log.Entries.Where(entry => entry.IsError);

    /// <summary>Brings an object to life in the active scene.</summary>
    public SceneObject Add(SceneObject root) => Engine.Scenes.Active.Add(root);

    /// <summary>Brings a component to life on an object of its own.</summary>
    public T Add<T>(T component) where T : Component => Add(new SceneObject(typeof(T).Name, component)).Get<T>();

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Engine.RunFrame(FrameSeconds);
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Steps until a condition holds, and gives the number of frames that took.</summary>
    public int StepUntil(Func<bool> condition, int frameLimit = 600, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames == frameLimit)
                Assert.Fail($"Still not true after {frameLimit} frames: {what}\n{Describe(Errors)}");

            Step();
        }

        return frames;
    }

    /// <summary>Steps until a task has ended, and throws what it threw.</summary>
    public void Finish(Task task, int frameLimit = 600)
    {
        StepUntil(() => task.IsCompleted, frameLimit);
        task.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Finish(Task, int)"/>
    public T Finish<T>(Task<T> task, int frameLimit = 600)
    {
        Finish((Task)task, frameLimit);
        return task.Result;
    }

    /// <summary>Asserts that errors with this text have been logged, excuses them, and gives their number.</summary>
    public int ExpectError(string text)
    {
        var count = _log.Entries.RemoveAll(entry => entry.IsError && entry.Text.Contains(text));
        Assert.True(count > 0, $"No error containing \"{text}\" was logged.\n{Describe(Errors)}");
        return count;
    }

    public void Dispose()
    {
        Engine.Dispose();
        _ownFolder?.Dispose();
        Assert.False(Errors.Any(), $"Errors were logged:\n{Describe(Errors)}");
    }

    private static string Describe(IEnumerable<LogEntry> entries) => string.Join('\n', entries.Select(entry => entry.Text).Distinct().Take(5));
}

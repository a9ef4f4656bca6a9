namespace Quarn.Engine.Logging;

public sealed record LogEntry(LogType Type, string Text)
{
    public bool IsError => Type is LogType.Error or LogType.Assert or LogType.Exception;
}

/// <summary>Keeps the entries of runs that are judged by what they logged.</summary>
/// <param name="keepsOnlyErrors">For long runs that are judged only by their errors, and would else grow with every line.</param>
public sealed class RecordingLogHandler(bool keepsOnlyErrors = false) : ILogHandler
{
    public List<LogEntry> Entries { get; } = [];

    public void LogFormat(LogType type, object? context, string format, params object?[] args)
    {
        var entry = new LogEntry(type, Log.TextOf(format, args));
        if (entry.IsError || !keepsOnlyErrors)
            Entries.Add(entry);
    }

    public void LogException(Exception exception, object? context) =>
        Entries.Add(new LogEntry(LogType.Exception, exception.ToString()));
}

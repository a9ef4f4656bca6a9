namespace Quarn.Engine.Logging;

public sealed record LogEntry(LogType Type, string Text)
{
    public bool IsError => Type is LogType.Error or LogType.Assert or LogType.Exception;
}

/// <summary>Keeps every entry, for runs that are judged by what they logged.</summary>
public sealed class RecordingLogHandler : ILogHandler
{
    public List<LogEntry> Entries { get; } = [];

    public void LogFormat(LogType type, object? context, string format, params object?[] args) =>
        Entries.Add(new LogEntry(type, Log.TextOf(format, args)));

    public void LogException(Exception exception, object? context) =>
        Entries.Add(new LogEntry(LogType.Exception, exception.ToString()));
}

namespace Quarn.Engine.Logging;

public enum LogType
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}

/// <summary>Where a host's log goes. A handler that replaces another usually passes each entry on to it.</summary>
public interface ILogHandler
{
    /// <remarks>Without arguments, <paramref name="format"/> is the text itself, braces and all.</remarks>
    void LogFormat(LogType type, object? context, string format, params object?[] args);

    void LogException(Exception exception, object? context);
}

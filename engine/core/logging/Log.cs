namespace Quarn.Engine.Logging;

/// <summary>Writes to the log of this thread's host, or to the console where no host runs.</summary>
public static class Log
{
    private static readonly ConsoleLogHandler Fallback = new(showInformation: false);

    private static ILogHandler Handler => EngineHost.CurrentOrNone?.LogHandler ?? Fallback;

    public static void Info(string message, object? context = null) => Handler.LogFormat(LogType.Log, context, message);

    public static void Warning(string message, object? context = null) => Handler.LogFormat(LogType.Warning, context, message);

    public static void Error(string message, object? context = null) => Handler.LogFormat(LogType.Error, context, message);

    public static void Exception(Exception exception, object? context = null) => Handler.LogException(exception, context);

    /// <summary>The text of an entry as a handler receives it.</summary>
    public static string TextOf(string format, object?[]? args) => args is { Length: > 0 } ? string.Format(format, args) : format;
}

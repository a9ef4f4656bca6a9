/*
 * Prints log entries as type, text and context, with colour tags stripped; both logging methods
 * end in Write, and showInformation can hold back only entries of type Log.
 */
using System.Text.RegularExpressions;

namespace Quarn.Engine.Logging;

/// <summary>Writes to the standard error stream, which leaves standard output to a program's results.</summary>
public sealed partial class ConsoleLogHandler(bool showInformation) : ILogHandler
{
    /// <summary>
    /// Matches opening and closing tags, with or without a value:
    /// "&lt;color=red&gt;hot&lt;/color&gt;" prints as "hot".
    /// </summary>
    [GeneratedRegex("</?color(=[^>]*)?>")]
    private static partial Regex ColorTags { get; }

    public void LogFormat(LogType type, object? context, string format, params object?[] args)
    {
        if (type != LogType.Log || showInformation)
            Write(type, context, Log.TextOf(format, args));
    }

    public void LogException(Exception exception, object? context) => Write(LogType.Exception, context, exception.ToString());

    private static void Write(LogType type, object? context, string text) =>
        Console.Error.WriteLine($"{type}: {ColorTags.Replace(text, "")}{(context is null ? "" : $" (in {context})")}");
}

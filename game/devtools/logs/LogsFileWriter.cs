using Quarn.Engine.Storage;

namespace Tolvek.Vantholm.App.Logs;

/// <summary>Owns this run's log file. What the run before left in it is set aside under a time-stamped name.</summary>
public sealed class LogsFileWriter
{
    public LogsFileWriter(LogSettings settings)
    {
        var folder = Directory.CreateDirectory(settings.FolderFor(EngineHost.Current.DataFolder)).FullName;
        CurrentSessionPath = Path.Combine(folder, LogSettings.CurrentSessionFile);
        if (!File.Exists(CurrentSessionPath))
            return;

        PreviousSessionPath = Path.Combine(folder, $"PreviousSessionLog{TimeStamp(Clock.Current.LocalNow)}.log");
        File.Copy(CurrentSessionPath, PreviousSessionPath, overwrite: true);
        File.WriteAllText(CurrentSessionPath, "");
    }

    public string CurrentSessionPath { get; }

    /// <summary>None in the first run.</summary>
    public string? PreviousSessionPath { get; }

    public static string TextOf(IEnumerable<string> lines) => string.Concat(lines.Select(line => line + Environment.NewLine));

    /// <param name="lines">All the lines of the run so far, which replace what the file holds.</param>
    public void Flush(IReadOnlyList<string> lines)
    {
        if (lines.Count > 0)
            SafeFile.Replace(CurrentSessionPath, TextOf(lines));
    }

    private static string TimeStamp(DateTime now) => $"_{now.Day}_{now.Month}_{now.Year}_{now.Hour}_{now.Minute}_{now.Second}_{now.Millisecond}";
}

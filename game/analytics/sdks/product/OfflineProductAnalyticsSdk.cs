using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Quarn.Engine.Storage;

namespace Tolvek.Vantholm.Analytics.ProductAnalytics;

/// <summary>Sends nothing anywhere: events end in a file of JSON lines in the data folder, which keeps only the newest.</summary>
public sealed class OfflineProductAnalyticsSdk : IProductAnalyticsSdk
{
    public const string FileName = "analytics.jsonl";
    public const int LargestFile = 1 << 20;

    private static readonly JsonSerializerOptions LineFormat = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter() },
    };

    private readonly string _path = Path.Combine(EngineHost.Current.DataFolder, FileName);
    private readonly StringBuilder _buffer = new();
    private bool _keepsEvents;
    private bool _hasComplained;
    private bool _isEndChecked;

    public void Activate(ProductAnalyticsActivation activation) => _keepsEvents = activation.StatisticsSending;

    public void ResumeSession()
    {
        // The file knows no sessions.
    }

    public void PauseSession() => SendBufferedEvents();

    public void SetUserProfileId(string id)
    {
        // The file has one user, whom it need not name.
    }

    public void ReportEvent(string name, IReadOnlyDictionary<string, object?>? parameters = null)
    {
        parameters ??= new Dictionary<string, object?>();
        if (_keepsEvents)
            _buffer.Append(JsonSerializer.Serialize(new { name, parameters }, LineFormat)).Append('\n');
    }

    public void ReportError(string message, string stackTrace) =>
        ReportEvent("error", new Dictionary<string, object?> { ["message"] = message, ["stack_trace"] = stackTrace });

    public void SendBufferedEvents()
    {
        if (_buffer.Length == 0)
            return;

        var lines = Encoding.UTF8.GetBytes(_buffer.ToString());
        _buffer.Clear();
        try
        {
            Append(lines);
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            if (!_hasComplained)
                Log.Error($"Analytics events are being dropped, because {_path} cannot be written: {exception.Message}");

            _hasComplained = true;
        }
    }

    private void Append(byte[] lines)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
        if (!_isEndChecked)
        {
            EndWithWholeLine();
            _isEndChecked = true;
        }

        File.AppendAllBytes(_path, lines);
        if (new FileInfo(_path).Length <= LargestFile)
            return;

        // Down to half, so that the file is not rewritten with every event from here on.
        var newest = File.ReadAllBytes(_path).AsSpan()[^(LargestFile / 2)..];
        SafeFile.Replace(_path, newest[(newest.IndexOf((byte)'\n') + 1)..]);
    }

    /// <summary>
    /// A run that was killed while it appended may have left half a line, onto which the next event would be glued. A last
    /// line without its end is finished if it is whole, and else cut off; the lines before it are kept as they are.
    /// </summary>
    private void EndWithWholeLine()
    {
        if (!File.Exists(_path))
            return;

        using var file = new FileStream(_path, FileMode.Open, FileAccess.ReadWrite);
        var lastLine = LastLineStart(file);
        if (lastLine == file.Length)
            return;

        var tail = new byte[file.Length - lastLine];
        file.Position = lastLine;
        file.ReadExactly(tail);
        if (IsJson(tail))
        {
            file.WriteByte((byte)'\n');
            return;
        }

        file.SetLength(lastLine);
        Log.Warning($"The last line of {_path} was cut short, and is left out.");
    }

    private static long LastLineStart(FileStream file)
    {
        Span<byte> chunk = stackalloc byte[4096];
        for (var end = file.Length; end > 0;)
        {
            var start = Math.Max(0, end - chunk.Length);
            file.Position = start;
            var read = chunk[..(int)(end - start)];
            file.ReadExactly(read);
            if (read.LastIndexOf((byte)'\n') is >= 0 and var index)
                return start + index + 1;

            end = start;
        }

        return 0;
    }

    private static bool IsJson(byte[] text)
    {
        try
        {
            using var _ = JsonDocument.Parse(text);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}

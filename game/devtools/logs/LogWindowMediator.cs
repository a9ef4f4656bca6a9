/*
 * Joins the log service, the log window, the scrolling list, the file writer and the uploader.
 * Messages arrive through ILogReceiver and go to DrawLog, which stores them and updates the list;
 * the window's events come back here as searches, clearing, copying and sending. Initialize must
 * be called for either to happen, while OnCreated starts only the timed save.
 */
using Quarn.App.UI;

namespace Tolvek.Vantholm.App.Logs;

/// <summary>The developers' console. It keeps every line of the run, opens on an error, and saves and uploads the log.</summary>
public sealed class LogWindowMediator(
    LogsScrollController list, LogWindowViewModel window, ILogService logService, LogsFileWriter writer, LogsFileSender sender)
    : MonoViewModel, ILogReceiver
{
    private const float SaveLogsDelay = 5;
    private const int CompressionLevel = 5;
    private const string NoIndex = "-1";

    private static readonly Dictionary<LogType, Color> LogTypeColors = new()
    {
        [LogType.Error] = new(1, 0, 0),
        [LogType.Exception] = new(1, 0, 0),
        [LogType.Warning] = new(1, 0.92156863f, 0.015686275f),
        [LogType.Log] = Color.White,
    };

    /// <summary>
    /// _allLogs is never emptied and feeds files and the clipboard. _currentLogs is what searches
    /// look through, and ClearLog empties it.
    /// </summary>
    private readonly List<LogText> _allLogs = [];
    private readonly List<LogText> _currentLogs = [];
    private Routine? _saveLogsRoutine;

    public void Initialize()
    {
        logService.AddLogReceiver(this);
        window.OnSendCurrentSessionClicked += SendCurrentSessionLog;
        window.OnSendPreviousSessionClicked += SendPreviousSessionLog;
        window.OnCopyClicked += CopyLog;
        window.OnClearClicked += ClearLog;
        window.OnFindModeChangeActive += FindModeSetActiveHandler;
        window.OnNeedFindText += FindText;
    }

    public void Error(string message)
    {
        // Errors are stored as Exception, the same name that the window's error filter searches
        // for.
        DrawLog(message, LogType.Exception);
        window.Enabled = true;
    }

    public void Error(Exception exception) => Error(exception.Message);

    public void Info(string message) => DrawLog(message, LogType.Log);

    public void Warning(string message) => DrawLog(message, LogType.Warning);

    /// <summary>Every line of the run, whatever has been cleared or filtered.</summary>
    public List<string> GetLogs() => _allLogs.ConvertAll(line => line.Text);

    public void ChangeLogWindowEnabled() => window.Enabled = !window.Enabled;

    public void DisableLogWindow() => window.Enabled = false;

    protected override void OnCreated() => RestartSaving();

    protected override void OnDestroyed()
    {
        // Saves what has come in since the last flush, before the log is lost with this object.
        writer.Flush(GetLogs());
        logService.RemoveLogReceiver(this);
    }

    private void DrawLog(string message, LogType type)
    {
        var line = new LogText(LogTypeColors[type], $"[{Clock.LocalNow}] {type}: {message}");
        _allLogs.Add(line);
        _currentLogs.Add(line);
        // During a search the list is filled again from the matches, so a line that does not match
        // stays hidden.
        if (window.FindModeActive)
            FindText(window.TextToFind);
        else
            list.AddLog(line);
    }

    private void CopyLog() => LogsFileWriter.TextOf(GetLogs()).CopyToClipboard();

    private void ClearLog()
    {
        list.ClearLogs();
        _currentLogs.Clear();
    }

    /// <summary>
    /// Case counts, and the whole line is searched, with its time and type. That is why a type's
    /// name works as a filter.
    /// </summary>
    private void FindText(string text) => FillLogContent(_currentLogs.FindAll(line => line.Text.Contains(text, StringComparison.Ordinal)));

    private void FindModeSetActiveHandler(bool active)
    {
        // Only the end of a search is handled, by bringing back the lines not cleared. Its start
        // needs nothing, as OnNeedFindText follows.
        if (!active)
            FillLogContent(_currentLogs);
    }

    private void FillLogContent(List<LogText> lines) => list.FillLogsContent(lines);

    private void SendCurrentSessionLog() => Send(writer.CurrentSessionPath).Forget();

    private void SendPreviousSessionLog() => Send(writer.PreviousSessionPath).Forget();

    private async Task Send(string? path)
    {
        // Flushed first, so that the current session's file holds the lines up to this click. The
        // timed save then starts its wait afresh.
        writer.Flush(GetLogs());
        RestartSaving();

        var upload = await sender.SendLogsAsZip(path, CompressionLevel);
        if (upload.Error is null)
            logService.Info("Upload complete!");
        else
            logService.Error(upload.Error);

        // A failed upload becomes "-1", and the same index from the server is shown as a failure
        // too.
        var index = upload.Error is null ? upload.LogIndex : NoIndex;
        window.SendingResultEnabled = true;
        window.ResultText = index == NoIndex ? "Failed Sending File" : $"Log Index: {index}";
    }

    private void RestartSaving()
    {
        // Stopping the old wait keeps a single one pending, so the flush comes five seconds after
        // the latest call.
        _saveLogsRoutine?.Stop();
        _saveLogsRoutine = StartRoutine(SaveLogs());
    }

    private IEnumerator<Hold> SaveLogs()
    {
        yield return Hold.Seconds(SaveLogsDelay);
        writer.Flush(GetLogs());
    }
}

/*
 * Copies log entries to receivers by taking the host's LogHandler slot. The first AddLogReceiver
 * saves the present handler and installs this object; removing the last receiver, or Dispose, puts
 * the saved one back. Entries go to the engine's handler first and then to each receiver in the
 * order added.
 */
namespace Tolvek.Vantholm.App.Logs;

/// <summary>Stands in for the engine's log handler while it has receivers, and gives each entry to that handler and to them.</summary>
public sealed class LogService : ILogService, ILogHandler, IDisposable
{
    private readonly EngineHost _host = EngineHost.Current;
    private readonly List<ILogReceiver> _logReceivers = [];
    private ILogHandler? _defaultLogHandler;

    private ILogHandler EngineHandler => _defaultLogHandler ?? _host.LogHandler;

    public void AddLogReceiver(ILogReceiver receiver)
    {
        // The right side is read before either assignment, so the old handler is saved before this
        // one replaces it. Repeating this for a second receiver would save this object as its own
        // target, and LogFormat would call itself without end.
        if (_logReceivers.Count == 0)
            (_defaultLogHandler, _host.LogHandler) = (_host.LogHandler, this);

        _logReceivers.Add(receiver);
    }

    public void RemoveLogReceiver(ILogReceiver receiver)
    {
        if (_logReceivers.Remove(receiver) && _logReceivers.Count == 0)
            RestoreHandler();
    }

    public void Error(string message) => LogFormat(LogType.Error, null, message);

    public void Error(Exception exception) => LogException(exception, null);

    public void Info(string message) => LogFormat(LogType.Log, null, message);

    public void Warning(string message) => LogFormat(LogType.Warning, null, message);

    public void LogFormat(LogType type, object? context, string format, params object?[]? args)
    {
        EngineHandler.LogFormat(type, context, format, args ?? []);
        if (_logReceivers.Count == 0)
            return;

        var text = Log.TextOf(format, args);
        var stackTrace = type is LogType.Error or LogType.Assert ? Environment.StackTrace : "";
        // Receivers must not add or remove receivers while being called: changing the list makes
        // the foreach throw.
        foreach (var receiver in _logReceivers)
        {
            switch (type)
            {
                case LogType.Error or LogType.Assert:
                    receiver.Error(text);
                    receiver.Error(stackTrace);
                    break;
                case LogType.Warning:
                    receiver.Warning(text);
                    break;
                case LogType.Log:
                    receiver.Info(text);
                    break;
            }
        }
    }

    public void LogException(Exception exception, object? context)
    {
        // StackTrace is null for an exception that was never thrown.
        var stackTrace = exception.StackTrace ?? "";
        _defaultLogHandler?.LogFormat(LogType.Error, context, stackTrace);
        EngineHandler.LogException(exception, context);

        foreach (var receiver in _logReceivers)
        {
            receiver.Error(stackTrace);
            receiver.Error(exception);
        }
    }

    public void Dispose()
    {
        _logReceivers.Clear();
        RestoreHandler();
    }

    /// <summary>
    /// EngineHandler is read before the field is cleared. With nothing saved it yields the host's
    /// present handler, which is written back unchanged.
    /// </summary>
    private void RestoreHandler() => (_host.LogHandler, _defaultLogHandler) = (EngineHandler, null);
}

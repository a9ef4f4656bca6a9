namespace Tolvek.Vantholm.App.Logs;

public interface ILogService
{
    void AddLogReceiver(ILogReceiver receiver);

    void RemoveLogReceiver(ILogReceiver receiver);

    void Error(string message);

    void Error(Exception exception);

    void Info(string message);

    void Warning(string message);
}

/// <summary>Gets the text of every entry as it was logged. An error comes with a second call, for its stack trace.</summary>
public interface ILogReceiver
{
    void Error(string message);

    void Error(Exception exception);

    void Info(string message);

    void Warning(string message);

    List<string> GetLogs();
}

/*
 * Checks that a log service passes entries to its receivers without taking them from the engine.
 * Entries are written both through the static Log and through the service, and the tests compare
 * what the receiver collected with what the host logged.
 */
using Tolvek.Vantholm.App.Logs;

namespace Tolvek.Vantholm.Tests.Framework.Logs;

public sealed class LogServiceTests
{
    [Fact]
    public void A_receiver_hears_each_entry_beside_the_engine_until_it_leaves()
    {
        using var host = new TestHost();
        using var service = new LogService();
        var receiver = new Receiver();

        service.AddLogReceiver(receiver);
        // Braces would break the text if it were ever treated as a format string.
        Log.Info("{braces}");
        service.Warning("careful");
        Log.Error("broken");
        service.Error(new InvalidOperationException("thrown"));
        service.RemoveLogReceiver(receiver);
        Log.Info("unheard");

        var heard = receiver.GetLogs();
        Assert.Equal(["info {braces}", "warning careful", "error broken"], heard[..3]);
        Assert.Contains(nameof(LogServiceTests), heard[3]);
        // The exception was created but never thrown, so it has no stack trace and its line is
        // empty after "error ". The exact match also proves that "unheard" did not arrive.
        Assert.Equal(["error ", "exception thrown"], heard[4..]);
        Assert.Equal(["{braces}", "careful", "unheard"], host.Logged.Where(entry => !entry.IsError).Select(entry => entry.Text));

        // The message, the stack trace and the exception.
        Assert.Equal(3, host.ExpectError(""));
    }

    [Fact]
    public void Without_a_receiver_the_engine_keeps_its_handler_and_gets_the_errors()
    {
        using var host = new TestHost();
        // Taken before the service exists, so that its construction is covered as well as its
        // disposal.
        var handler = host.Engine.LogHandler;
        var service = new LogService();

        // Removing a receiver that was never added must do no harm.
        service.RemoveLogReceiver(new Receiver());
        service.Error("lost");
        service.Error(new InvalidOperationException("lost"));
        service.Dispose();

        Assert.Same(handler, host.Engine.LogHandler);
        Assert.Equal(2, host.ExpectError("lost"));
    }

    private sealed class Receiver : ILogReceiver
    {
        private readonly List<string> _lines = [];

        public void Error(string message) => _lines.Add($"error {message}");

        public void Error(Exception exception) => _lines.Add($"exception {exception.Message}");

        public void Info(string message) => _lines.Add($"info {message}");

        public void Warning(string message) => _lines.Add($"warning {message}");

        public List<string> GetLogs() => _lines;
    }
}

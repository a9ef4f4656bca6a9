/*
 * Runs development sessions against a temporary data folder and a loopback HTTP server, to check
 * what the session log holds, how the next session sets it aside, and what an upload sends and
 * reports. Send works the log window as a player would: it opens the window if needed, clicks a
 * button, steps frames until a result shows, closes the result and returns its text. LogServer
 * accepts one connection on its own thread and keeps the request line, file name and unzipped
 * text. Received blocks until that upload is done, so read it only after a Send that reached the
 * server.
 */
using System.IO.Compression;
using System.Linq.Expressions;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Quarn.Engine.Input;
using Tolvek.Vantholm.App.Logs;

namespace Tolvek.Vantholm.Tests.DevTools;

public sealed class LogFilesTests
{
    private const string Failed = "Failed Sending File";

    [Fact]
    public void A_run_saves_each_line_once_and_the_next_sets_the_file_aside_and_can_send_it()
    {
        using var folder = new TemporaryFolder();
        var current = folder.File("Logs/CurrentSessionLog.log");
        using (var first = Developer.InMeta(folder.Path))
        {
            // Five seconds of frames are enough for this line to reach the file while the session
            // still runs. The later line gets no frame at all before disposal, so closing the
            // session must not lose it.
            Log.Info("early");
            first.StepSeconds(5);
            Assert.Contains("Log: early", File.ReadAllText(current));
            Log.Info("late");
        }

        var firstLog = File.ReadAllText(current);
        // A count of one for the early line shows that closing does not write again what was
        // already in the file.
        Assert.Equal((1, 1), (firstLog.AsSpan().Count("Log: early"), firstLog.AsSpan().Count("Log: late")));

        using var server = new LogServer("200 OK\r\nLogIndex: 7");
        using var second = Developer.InMeta(folder.Path, server.Address);
        // The stamp shows no seconds although the first session was stepped for five, so it is not
        // the time of that session's end.
        const string previous = "PreviousSessionLog_1_1_2030_12_0_0_0.log";
        Assert.Equal((firstLog, ""), (File.ReadAllText(folder.File($"Logs/{previous}")), File.ReadAllText(current)));

        Assert.Equal("Log Index: 7", Send(second, vm => vm.SendPreviousSessionClickedHandler()));
        Assert.Equal((previous, firstLog), (server.Received.FileName, server.Received.Text));
    }

    /// <summary>
    /// The status decides, not the header: 302 and 500 carry a LogIndex and still fail, while 201
    /// has none and succeeds with an empty index.
    /// </summary>
    [Theory]
    [InlineData("200 OK\r\nLogIndex: 42", "Log Index: 42")]
    [InlineData("201 Created", "Log Index: ")]
    [InlineData("302 Found\r\nLocation: /elsewhere\r\nLogIndex: 42", Failed)]
    [InlineData("500 Broken\r\nLogIndex: 42", Failed)]
    public void The_log_is_put_zipped_at_an_escaped_address_and_only_a_2xx_reply_is_a_success(string reply, string result)
    {
        using var server = new LogServer(reply);
        using var game = Developer.InMeta(logServer: server.Address, adjust: options => options with { Product = new("A&b #c", "1+2") });
        Log.Info("fresh");

        Assert.Equal(result, Send(game, vm => vm.SendCurrentSessionClickedHandler()));

        // The name comes from the engine and is escaped here, so the expected address holds
        // whatever the device is called.
        var device = Uri.EscapeDataString(game.Engine.Application.Device.Name);
        // Unescaped, the & would split the query, the # would cut it short and the + could be read
        // as a space.
        Assert.Equal(
            $"PUT /put/?project_name=A%26b%20%23c&env=Unknown&players=Unknown&build_version=1%2B2&device_name={device}&device_type=Desktop HTTP/1.1",
            server.Received.RequestLine);
        Assert.Equal("CurrentSessionLog.log", server.Received.FileName);
        Assert.Contains("Log: fresh", server.Received.Text);
        if (result == Failed)
            game.Host.ExpectError(reply[..3]);
    }

    [Fact]
    public void Nothing_is_sent_without_a_previous_log_or_when_the_zip_cannot_be_written()
    {
        using var server = new LogServer("200 OK");
        using var game = Developer.InMeta(logServer: server.Address);
        Assert.Equal(Failed, Send(game, vm => vm.SendPreviousSessionClickedHandler()));
        game.Host.ExpectError("no such log");

        // A directory that already has the name of the temporary zip makes creating the file fail,
        // with that name in the error.
        Directory.CreateDirectory(Path.Combine(game.Engine.DataFolder, "~tmp.zip"));
        Assert.Equal(Failed, Send(game, vm => vm.SendCurrentSessionClickedHandler()));
        game.Host.ExpectError("~tmp.zip");
        Assert.False(server.WasCalled);
    }

    /// <summary>
    /// The empty address fails before any connection is tried. The other has a port on which this
    /// test starts no listener, and the error must name it.
    /// </summary>
    [Theory]
    [InlineData("", "address is not set")]
    [InlineData("127.0.0.1:1", "127.0.0.1:1")]
    public void Sending_fails_cleanly_without_a_server(string address, string error)
    {
        using var game = Developer.InMeta(logServer: address);
        Log.Info("something to send");

        Assert.Equal(Failed, Send(game, vm => vm.SendCurrentSessionClickedHandler()));
        game.Host.ExpectError(error);
    }

    /// <summary>
    /// Returns the text the window showed for one upload. The button is an expression, passed on to
    /// Click.
    /// </summary>
    private static string Send(TestGame game, Expression<Action<LogWindowViewModel>> button)
    {
        var window = game.Find<LogWindowViewModel>();
        // An error opens the window by itself, so after a failed send it may already be open and
        // the key is not pressed.
        if (!window.Enabled)
            game.Host.Press(KeyCode.F1);

        // The upload takes real time, however fast the frames are stepped.
        game.Click(button);
        // The predicate has a side effect: each poll steps a frame, which lets the game notice
        // that the upload has ended. The limit is in real time.
        Assert.True(SpinWait.SpinUntil(HasResult, TimeSpan.FromSeconds(60)));
        // Left open, this result would satisfy HasResult at once on the next Send, before the new
        // upload had finished.
        game.Click<LogWindowViewModel>(vm => vm.CloseSendingResult());
        return window.ResultText;

        bool HasResult()
        {
            game.Step();
            return window.SendingResultEnabled;
        }
    }

    /// <summary>Takes one upload on the loopback address, and unzips it.</summary>
    private sealed class LogServer : IDisposable
    {
        private readonly TcpListener _listener = new(IPAddress.Loopback, port: 0);
        /// <summary>
        /// A failure in Serve is stored here and thrown, wrapped in an AggregateException, when
        /// Received is read.
        /// </summary>
        private readonly Task<(string, string, string)> _upload;

        /// <param name="reply">The status and any headers.</param>
        public LogServer(string reply)
        {
            // The port is chosen by the system at this point, so Address is of use only after it.
            _listener.Start();
            _upload = Task.Factory.StartNew(() => Serve(reply), default, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        }

        public string Address => _listener.LocalEndpoint.ToString()!;

        /// <summary>
        /// Set on connection, before anything is read, so even a broken request counts as a call.
        /// </summary>
        public bool WasCalled { get; private set; }

        public (string RequestLine, string FileName, string Text) Received => _upload.Result;

        /// <summary>
        /// If nobody has connected, this breaks off the blocked accept and so ends the server's
        /// thread.
        /// </summary>
        public void Dispose() => _listener.Dispose();

        private (string, string, string) Serve(string reply)
        {
            using var client = _listener.AcceptTcpClient();
            WasCalled = true;

            // In this encoding a character is a byte, so one reader can take the head and the body.
            var stream = client.GetStream();
            // The reader buffers ahead and may already hold the start of the body, so the body
            // must not be read from the stream directly.
            var reader = new StreamReader(stream, Encoding.Latin1);
            var head = new List<string>();
            while (reader.ReadLine() is { Length: > 0 } line)
                head.Add(line);

            // The length counts bytes, which here equals characters. Single throws if the header
            // is missing, as it would be with a chunked body.
            var body = new char[int.Parse(head.Single(line => line.StartsWith("Content-Length:")).Split(':')[1])];
            // ReadBlock waits for the full length, where Read might return after a first part.
            reader.ReadBlock(body);
            // The reply text follows the protocol version, so "200 OK\r\nLogIndex: 7" gives a
            // status line and one header. The zero length tells the client not to wait for a body.
            stream.Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {reply}\r\nContent-Length: 0\r\n\r\n"));

            using var zip = new ZipArchive(new MemoryStream(Encoding.Latin1.GetBytes(body)));
            var entry = zip.Entries.Single();
            return (head[0], entry.FullName, new StreamReader(entry.Open()).ReadToEnd());
        }
    }
}

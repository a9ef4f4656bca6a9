using System.IO.Compression;
using Quarn.Engine.Storage;

namespace Tolvek.Vantholm.App.Logs;

/// <param name="LogIndex">Under what the server has stored the log, if it said.</param>
/// <param name="Error">Why the upload failed; none if it did not.</param>
public sealed record LogUpload(string? LogIndex = null, string? Error = null);

/// <summary>Uploads a log file, zipped, to the log server.</summary>
public sealed class LogsFileSender(LogSettings settings)
{
    private const int DefaultPort = 8080;
    private const int BufferSize = 4096;
    private const int SmallestBuffer = 128;

    private readonly EngineHost _host = EngineHost.Current;

    // Under a scheme that has no port of its own, an address without one can be told from one that names 80.
    private string? UploadUrl => settings.Server.Length > 0 && Uri.TryCreate($"logs://{settings.Server}", UriKind.Absolute, out var server)
        ? $"http://{server.Host}:{(server.Port < 0 ? DefaultPort : server.Port)}/put/"
        : null;

    private string Query =>
        $"?project_name={Uri.EscapeDataString(_host.Application.Product.Name)}&env=Unknown&players=Unknown"
        + $"&build_version={Uri.EscapeDataString(_host.Application.Product.Version)}"
        + $"&device_name={Uri.EscapeDataString(_host.Application.Device.Name)}&device_type=Desktop";

    /// <param name="source">The file, which becomes the one entry.</param>
    /// <param name="zipPath">Created or overwritten.</param>
    /// <param name="level">From 0, which only stores, to 9. Beyond those it counts as the nearer.</param>
    public static void ZipFile(string source, string zipPath, int level)
    {
        using var input = File.OpenRead(source);
        using var zip = new ZipArchive(File.Create(zipPath), ZipArchiveMode.Create);
        using var entry = zip.CreateEntry(Path.GetFileName(source), level switch
        {
            <= 0 => CompressionLevel.NoCompression,
            <= 3 => CompressionLevel.Fastest,
            <= 8 => CompressionLevel.Optimal,
            _ => CompressionLevel.SmallestSize,
        }).Open();
        CopyStream(input, entry, new byte[BufferSize]);
    }

    /// <summary>What goes wrong with the files, the network or the server is in the result.</summary>
    public async Task<LogUpload> SendLogsAsZip(string? filePath, int compressionLevel)
    {
        if (filePath is null)
            return new LogUpload(Error: "There is no such log to send.");

        if (UploadUrl is not { } url)
            return new LogUpload(Error: $"The log server's address is not set, or not valid: \"{settings.Server}\".");

        try
        {
            var zipPath = Path.Combine(Directory.CreateDirectory(_host.DataFolder).FullName, "~tmp.zip");
            ZipFile(filePath, zipPath, compressionLevel);
            return await SendFileTo(new Uri(url + Query), zipPath);
        }
        catch (Exception failure)
            when (SafeFile.IsFileError(failure) || failure is HttpRequestException or TaskCanceledException or UriFormatException)
        {
            return new LogUpload(Error: failure.Message);
        }
    }

    private static async Task<LogUpload> SendFileTo(Uri address, string filePath)
    {
        using var body = new ByteArrayContent(File.ReadAllBytes(filePath));
        using var client = new HttpClient(new HttpClientHandler { AllowAutoRedirect = false, UseProxy = !address.IsLoopback });
        using var reply = await client.PutAsync(address, body);
        reply.EnsureSuccessStatusCode();
        return new LogUpload(reply.Headers.TryGetValues("LogIndex", out var values) ? values.First() : null);
    }

    private static void CopyStream(Stream source, Stream destination, byte[] buffer)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(destination);
        ArgumentNullException.ThrowIfNull(buffer);
        if (buffer.Length < SmallestBuffer)
            throw new ArgumentException("Buffer is too small", nameof(buffer));

        while (source.Read(buffer) is > 0 and var count)
            destination.Write(buffer, 0, count);

        destination.Flush();
    }
}

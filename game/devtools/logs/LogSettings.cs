namespace Tolvek.Vantholm.App.Logs;

/// <summary>Where the developers' logs go.</summary>
public sealed record LogSettings
{
    /// <summary>The folder that holds "Logs"; the host's data folder when none is given.</summary>
    public string? Home { get; init; }

    /// <summary>The log server, as "host" or "host:port". While it is empty, sending fails.</summary>
    public string Server { get; init; } = "";

    public const string CurrentSessionFile = "CurrentSessionLog.log";

    /// <summary>Where the log files are kept by a host whose data folder this is.</summary>
    public string FolderFor(string dataFolder) => Path.Combine(Home ?? dataFolder, "Logs");

    /// <summary>The system's usual <see cref="Home"/>: with the saves on Windows, and among the user's documents elsewhere.</summary>
    public static string HomeOf(ProductInfo product) => Path.Combine(
        Environment.GetFolderPath(
            OperatingSystem.IsWindows() ? Environment.SpecialFolder.LocalApplicationData : Environment.SpecialFolder.MyDocuments,
            Environment.SpecialFolderOption.DoNotVerify),
        product.Name);
}

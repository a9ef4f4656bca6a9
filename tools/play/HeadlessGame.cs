using Quarn.Engine.Assets;
using Quarn.Engine.Desktop;
using Quarn.Engine.Desktop.Rendering;
using Tolvek.Vantholm.Content;

namespace Tolvek.Vantholm.Tools.Play;

/// <summary>The whole game without a window, not yet started, with a player at it.</summary>
public sealed class HeadlessGame : Player, IDisposable
{
    private const int Width = 1280;
    private const int Height = 720;

    private readonly RecordingLogHandler _log;
    private readonly DirectoryInfo? _temporaryFolder;
    private readonly GlContext? _context;

    private HeadlessGame(HostOptions options, RecordingLogHandler log, DirectoryInfo? temporaryFolder, GlContext? context)
        : base(new EngineHost(options))
    {
        (_log, _temporaryFolder, _context) = (log, temporaryFolder, context);
        Renderer = context is null ? null : new GlRenderer(context, Engine) { UpdatesTextures = false };
    }

    /// <summary>None unless the game was opened to be drawn.</summary>
    public GlRenderer? Renderer { get; }

    public List<string> Errors => [.. _log.Entries.Where(entry => entry.IsError).Select(entry => entry.Text)];

    /// <param name="seed">The origin of every random source.</param>
    /// <param name="isDrawn">Whether it can be drawn and photographed, which needs OpenGL but no display.</param>
    /// <param name="dataFolder">Without one, the game has an empty folder for as long as it lasts.</param>
    /// <param name="catalog">One that several games share, which saves laying out each map again.</param>
    /// <param name="language">The system's, in two letters.</param>
    public static HeadlessGame Open(
        int seed = 1, bool isDrawn = false, DirectoryInfo? dataFolder = null, Catalog? catalog = null, string language = "en")
    {
        var context = isDrawn ? GlContext.Offscreen(Width, Height) : null;
        var temporaryFolder = dataFolder is null ? Directory.CreateTempSubdirectory() : null;
        var log = new RecordingLogHandler(keepsOnlyErrors: true);
        var options = new HostOptions
        {
            DataFolder = (dataFolder ?? temporaryFolder)!.FullName,
            Product = GameCatalog.Product,
            Catalog = catalog ?? GameCatalog.Create(),
            Seed = seed,
            LogHandler = log,
            Platform = new HeadlessPlatform { SystemLanguage = language },
        };
        return new HeadlessGame(options, log, temporaryFolder, context);
    }

    /// <summary>Starts as the launcher does.</summary>
    public void Start() => GameCatalog.Start(Engine);

    /// <summary>Returns when the frame is finished.</summary>
    public void Draw()
    {
        Renderer!.UpdatesTextures = true;
        Renderer.Draw(Width, Height, new PixelRect(0, 0, Width, Height));
        _context!.Finish();
    }

    public void Photograph(DirectoryInfo folder, string name) =>
        Renderer!.Capture(Width, Height).SavePng(Path.Combine(folder.FullName, $"{name}.png"));

    /// <summary>Writes each error that was logged once, and gives a command's exit code.</summary>
    public int ReportErrors(TextWriter output)
    {
        foreach (var error in Errors.Distinct())
            output.WriteLine(error);

        return Errors is [] ? 0 : 1;
    }

    public void Dispose()
    {
        Renderer?.Dispose();
        Engine.Dispose();
        _context?.Dispose();
        _temporaryFolder?.Delete(recursive: true);
    }
}

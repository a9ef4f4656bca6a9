/*
 * Keeps an engine host, an offscreen OpenGL context and a renderer together, so that scene objects
 * can be captured without a window. A caller puts objects up with Show or ShowOutdoors, advances
 * the host with Run and then takes the picture with Shoot. The host's active scene is shared by
 * these steps, and each showing clears it first. Errors reads what the host has logged along the
 * way.
 */
using Quarn.Engine.Assets;
using Quarn.Engine.Desktop;
using Quarn.Engine.Desktop.Rendering;
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Content;

namespace Tolvek.Vantholm.Tools.Gallery;

/// <summary>A host with a renderer and no game, on which things are put up to have their picture taken.</summary>
internal sealed class Stage : IDisposable
{
    private const float FrameSeconds = 1 / 60f;

    private readonly GlContext _context = GlContext.Offscreen();
    private readonly DirectoryInfo _dataFolder = Directory.CreateTempSubdirectory();
    private readonly RecordingLogHandler _log = new();
    private readonly GlRenderer _renderer;

    public Stage(Catalog catalog)
    {
        Host = new EngineHost(new HostOptions { DataFolder = _dataFolder.FullName, Catalog = catalog, LogHandler = _log });
        _renderer = new GlRenderer(_context, Host);
    }

    public EngineHost Host { get; }

    /// <summary>
    /// Evaluated anew at each enumeration, so it includes errors logged since the last one. An
    /// error repeated in sixty frames is given once.
    /// </summary>
    public IEnumerable<string> Errors => _log.Entries.Where(entry => entry.IsError).Select(entry => entry.Text).Distinct();

    /// <summary>Takes down whatever stood there before.</summary>
    public void Show(IEnumerable<SceneObject> roots)
    {
        // Walks a copy, because destroying a root may change the collection it came from.
        foreach (var root in Host.Scenes.Active.Roots.ToList())
            root.Destroy();

        Host.Graphics.Quality = QualityPreset.High;
        foreach (var root in roots)
            Host.Scenes.Active.Add(root);
    }

    /// <summary>Puts an instance on a sunny meadow, without the game's components, which could not run here.</summary>
    public SceneObject ShowOutdoors(Template template)
    {
        var exhibit = template.Build();
        foreach (var component in exhibit.AllBelow<Component>(includeInactive: true).ToList())
        {
            // Only components from the engine's own assembly stay. The rest, those on inactive
            // objects included, are removed before the exhibit enters the scene and any frame
            // runs.
            if (component.GetType().Assembly != typeof(Component).Assembly)
                component.Owner.Remove(component);
        }

        exhibit.ActiveSelf = true;
        var ground = new MeshRenderer(Mesh.GroundQuad) { Color = Palette.Meadow, IsStatic = true, CastsShadows = false };
        Show([new SceneObject("Land", new Sun(), ground) { Transform = { LocalScale = new Vector3(600, 1, 600) } }, exhibit]);
        return exhibit;
    }

    /// <summary>Runs one frame at least.</summary>
    public void Run(float seconds)
    {
        // Rounds to whole frames: 0.5 seconds give 30, and 0 seconds still give one.
        for (var frame = 0; frame < Math.Max(1, MathF.Round(seconds / FrameSeconds)); frame++)
            Host.RunFrame(FrameSeconds);
    }

    /// <summary>
    /// The width follows the screen's proportions: on a screen of 1280 by 720, a height of 360
    /// gives a width of 640.
    /// </summary>
    public Texture Shoot(int height) => _renderer.Capture(height * Screen.Width / Screen.Height, height);

    public Texture Shoot(int height, SceneObject camera)
    {
        // The camera is in the scene for this one picture, so that the next is not taken through
        // it.
        Host.Scenes.Active.Add(camera);
        var picture = Shoot(height);
        camera.Destroy();
        return picture;
    }

    public void Dispose()
    {
        // The context outlasts the renderer that draws through it, and the folder goes last, after
        // the host that uses it for data.
        Host.Dispose();
        _renderer.Dispose();
        _context.Dispose();
        _dataFolder.Delete(recursive: true);
    }
}

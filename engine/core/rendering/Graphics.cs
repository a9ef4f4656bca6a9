using Quarn.Engine.Collections;

namespace Quarn.Engine.Rendering;

/// <summary>What a host has to show, and how well it is to be drawn.</summary>
public sealed class Graphics
{
    public static Graphics Current => EngineHost.Current.Graphics;

    public IReadOnlyList<QualityPreset> Presets { get; set; } = [QualityPreset.High, QualityPreset.Low];

    public QualityPreset Quality { get; set; } = QualityPreset.High;

    /// <summary>What draws for this host; none when it runs headless.</summary>
    public IGraphicsDevice? Device { get; set; }

    public Roster<Camera> Cameras { get; } = new();

    public Roster<Renderer> Renderers { get; } = new();

    /// <summary>The running sun that was enabled last.</summary>
    public Sun? Sun => Suns.Count > 0 ? Suns[^1] : null;

    /// <summary>The running camera that draws to the screen first.</summary>
    public Camera? MainCamera
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Cameras)
            {
                if (camera.Target is null && (main is null || camera.Order < main.Order))
                    main = camera;
            }

            return main;
        }
    }

    internal List<Sun> Suns { get; } = [];

    internal List<VirtualCamera> VirtualCameras { get; } = [];
}

/// <param name="Name">What the preset is chosen by.</param>
/// <param name="Shadows">Whether moving things cast true shadows. Without, they get their <see cref="BlobShadow"/>.</param>
/// <param name="SmoothEdges">Whether the edges of moving things are anti-aliased.</param>
public sealed record QualityPreset(string Name, bool Shadows, bool SmoothEdges)
{
    public static QualityPreset High { get; } = new(nameof(High), Shadows: true, SmoothEdges: true);

    public static QualityPreset Low { get; } = new(nameof(Low), Shadows: false, SmoothEdges: false);
}

/// <summary>The drawing that a game may ask for between frames. Each call has been carried out when it returns.</summary>
public interface IGraphicsDevice
{
    /// <summary>Real pixels to one of the game's in the last frame, at which drawings are rasterized.</summary>
    float Density { get; }

    void Clear(RenderTexture texture, Color color);

    void Update(UpdatableTexture texture);

    void Release(RenderTexture texture);

    /// <summary>Draws just these renderers, which need not be in a scene, and fills the picture's pixels with the result.</summary>
    void Paint(Texture picture, Viewpoint viewpoint, Daylight light, IReadOnlyList<Renderer> renderers);
}

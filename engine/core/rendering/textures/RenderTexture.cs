namespace Quarn.Engine.Rendering;

/// <summary>A texture that a camera draws into. Its picture lives on the graphics device only, and starts transparent.</summary>
public class RenderTexture(int width, int height) : Texture(width, height)
{
    public void Clear(Color color) => Graphics.Current.Device?.Clear(this, color);

    /// <summary>Discards the picture and frees its memory. The texture may be used again.</summary>
    public void Release() => Graphics.Current.Device?.Release(this);
}

/// <summary>A render texture that repaints itself on request, through a material whose <c>uTexture</c> is the picture so far.</summary>
public sealed class UpdatableTexture(int width, int height, Material material) : RenderTexture(width, height)
{
    public Material Material => material;

    public Color InitialColor { get; init; }

    /// <summary>How often an update has been asked for.</summary>
    public int Updates { get; private set; }

    public void Initialize() => Clear(InitialColor);

    public void Update()
    {
        Updates++;
        Graphics.Current.Device?.Update(this);
    }
}

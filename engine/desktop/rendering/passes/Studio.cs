/*
 * Renders a set of models into a texture. Paint collects the renderers, draws their shadow map,
 * then draws their surfaces into a multisampled buffer and brings that down to the picture's size
 * in two copies. The buffers stay alive between pictures until ReleaseBuffers or Dispose frees
 * them.
 */
using Quarn.Engine.Rendering;

namespace Quarn.Engine.Desktop.Rendering;

/// <summary>Takes pictures of models, at twice their size and with soft shadows.</summary>
internal sealed class Studio(GlDevice device) : IDisposable
{
    private readonly ShadowMap _shadows = new(device, SurfaceProgram.StillShadowUnit, spread: 2);

    // Pictures of one size come in runs, and a buffer costs more to make than to paint.
    private FrameBuffer? _smooth;
    private FrameBuffer? _large;
    private FrameBuffer? _small;

    public void Paint(Texture picture, Viewpoint viewpoint, Daylight light, IReadOnlyList<Renderer> renderers)
    {
        var list = new DrawList();
        list.Begin(viewpoint, hasShadows: true);
        foreach (var renderer in renderers)
            list.Collect(renderer);

        // The default heights, -2 to 12, suit a world with a ground; this wide range keeps models
        // at other heights inside the fitted view.
        var sunView = ShadowMap.Fit(viewpoint, light.Direction, floor: -1000, ceiling: 1000);
        device.DrawFlat(blends: false);
        _shadows.Draw(list, BatchKinds.All, sunView, size: 1024);
        // Binding comes after drawing, because Draw may replace the buffer whose depth is bound
        // here.
        _shadows.Bind();

        var smooth = FrameBuffer.Ensure(ref _smooth, device.Gl, 2 * picture.Width, 2 * picture.Height, CameraPass.SmoothSamples);
        var large = FrameBuffer.Ensure(ref _large, device.Gl, smooth.Width, smooth.Height);
        var small = FrameBuffer.Ensure(ref _small, device.Gl, picture.Width, picture.Height);
        smooth.Clear(Color.Clear);
        device.DrawSurfaces(
            list, BatchKinds.All, new PassSetting(viewpoint.WorldToClip, ShadowMap.Lookup(sunView), light, ShaderFeatures.SoftShadows));
        // Resolving samples and shrinking are separate steps: for a 256-pixel picture, 512
        // multisampled becomes 512 plain, then 256.
        smooth.CopyTo(large);
        large.CopyTo(small);
        small.ReadInto(picture);
    }

    /// <summary>Ends a run of pictures.</summary>
    public void ReleaseBuffers()
    {
        _smooth?.Dispose();
        _large?.Dispose();
        _small?.Dispose();
        // Cleared so that a second release does nothing and the next Paint makes new buffers.
        _smooth = _large = _small = null;
        _shadows.Release();
    }

    public void Dispose() => ReleaseBuffers();
}

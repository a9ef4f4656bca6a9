using Quarn.Engine.Rendering;

namespace Quarn.Engine.Desktop.Rendering;

/// <summary>Takes pictures of models, at twice their size and with soft shadows.</summary>
internal sealed class Studio(GlDevice device) : IDisposable
{
    private readonly ShadowMap _shadows = new(device, SurfaceProgram.StillShadowUnit, spread: 2);

    public void Paint(Texture picture, Viewpoint viewpoint, Daylight light, IReadOnlyList<Renderer> renderers)
    {
        var list = new DrawList();
        list.Begin(viewpoint, hasShadows: true);
        foreach (var renderer in renderers)
            list.Collect(renderer);

        var sunView = ShadowMap.Fit(viewpoint, light.Direction, floor: -1000, ceiling: 1000);
        device.DrawFlat(blends: false);
        _shadows.Draw(list, BatchKinds.All, sunView, size: 1024);
        _shadows.Bind();

        using var smooth = new FrameBuffer(device.Gl, 2 * picture.Width, 2 * picture.Height, CameraPass.SmoothSamples);
        using var large = new FrameBuffer(device.Gl, smooth.Width, smooth.Height);
        using var small = new FrameBuffer(device.Gl, picture.Width, picture.Height);
        smooth.Clear(Color.Clear);
        device.DrawSurfaces(
            list, BatchKinds.All, new PassSetting(viewpoint.WorldToClip, ShadowMap.Lookup(sunView), light, ShaderFeatures.SoftShadows));
        smooth.CopyTo(large);
        large.CopyTo(small);
        small.ReadInto(picture);
    }

    public void Dispose() => _shadows.Dispose();
}

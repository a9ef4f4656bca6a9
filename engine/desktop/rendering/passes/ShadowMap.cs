using Quarn.Engine.Rendering;

namespace Quarn.Engine.Desktop.Rendering;

/// <summary>The depth of what the sun sees of a view.</summary>
/// <param name="device">Where it lives.</param>
/// <param name="unit">The texture unit on which shaders expect it.</param>
/// <param name="spread">How many texels around a point they read, which a sloping face must be pushed back by.</param>
internal sealed class ShadowMap(GlDevice device, int unit, float spread) : IDisposable
{
    // Shadows fall on what lies between these heights, from what is at most so much nearer to the sun.
    private const float Floor = -2;
    private const float Ceiling = 12;
    private const float CasterReach = 60;

    private FrameBuffer? _buffer;

    /// <summary>The sun's view, fitted around the part of the world that a camera sees.</summary>
    public static Viewpoint Fit(in Viewpoint view, Vector3 sunDirection, float floor = Floor, float ceiling = Ceiling)
    {
        var rotation = Quaternion.Facing(sunDirection);
        var toSun = Quaternion.Conjugate(rotation);
        var seen = Bounds.Empty;
        for (var corner = 0; corner < 4; corner++)
        {
            var place = new Vector2(corner % 2, corner / 2);
            var (near, far) = (view.ToWorld(place, view.Near), view.ToWorld(place, view.Far));
            var (from, to) = MathF.Abs(near.Y - far.Y) < 1e-3f
                ? (0, 1)
                : (Scalar.ShareOf(near.Y, far.Y, ceiling), Scalar.ShareOf(near.Y, far.Y, floor));
            seen = seen.Including(toSun.Turn(Vector3.Lerp(near, far, from))).Including(toSun.Turn(Vector3.Lerp(near, far, to)));
        }

        var half = seen.Extents * 1.02f;
        var position = rotation.Turn(seen.Center with { Z = seen.Min.Z - CasterReach });
        return new Viewpoint(position, rotation, half.Y, half.X / half.Y, 0, seen.Size.Z + CasterReach + 1);
    }

    /// <summary>From the world to the map's texture coordinates and depth.</summary>
    public static Matrix4x4 Lookup(in Viewpoint sunView) =>
        sunView.WorldToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.5f);

    public void Draw(DrawList list, BatchKinds kinds, in Viewpoint sunView, int size)
    {
        FrameBuffer.Ensure(ref _buffer, device.Gl, size, size, hasColor: false).Clear(color: null);
        device.Gl.PolygonOffset(spread + 1, 600);
        device.DrawCasters(list, kinds, new PassSetting { WorldToClip = sunView.WorldToClip, Light = Daylight.Default });
    }

    public void Bind() => device.Textures.Bind(_buffer?.Depth ?? 0, unit);

    /// <summary>Frees the map until it is drawn again.</summary>
    public void Release()
    {
        _buffer?.Dispose();
        _buffer = null;
    }

    public void Dispose() => Release();
}

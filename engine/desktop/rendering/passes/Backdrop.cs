using System.Runtime.InteropServices;
using Quarn.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Quarn.Engine.Desktop.Rendering;

/// <summary>
/// The static things that a still camera sees, drawn once with smooth edges and soft shadows. A frame starts from this
/// picture and its depth instead of from nothing.
/// </summary>
internal sealed class Backdrop(GlDevice device) : IDisposable
{
    // Takes the sun's share out of each pixel that something moving shades. Here uWorldToShadow starts from clip space.
    private static readonly Material Shaded = new(new Shader(nameof(Backdrop), """
        uniform sampler2D uDepth;
        vec4 surface() {
            ivec2 place = ivec2(gl_FragCoord.xy);
            vec4 color = texelFetch(uTexture, place, 0);
            float depth = texelFetch(uDepth, place, 0).r;
            vec4 point = uWorldToShadow * vec4(vec3(vUv, depth) * 2.0 - 1.0, 1.0);
            float open = texture(uMovingShadows, point.xyz / point.w);
            vec3 sun = uSunlight * color.a;
            gl_FragDepth = depth;
            return vec4(color.rgb * (uSky + sun * open) / (uSky + sun), 1.0);
        }
        """));

    private FrameBuffer? _picture;

    /// <summary>Stands for everything about the static batches that shows in a picture; 0 when there are none.</summary>
    public static int SignatureOf(DrawList list)
    {
        var signature = 0;
        foreach (var batch in list.Batches)
        {
            if (!batch.IsAmong(BatchKinds.Static))
                continue;

            var (key, hash) = (batch.Key, new HashCode());
            hash.Add((signature, key, key.Material.Version, key.Overrides?.Version, key.Texture?.Version, key.Mesh?.Version));
            hash.AddBytes(MemoryMarshal.AsBytes(batch.Instances));
            if (key.Mesh is null)
                hash.AddBytes(MemoryMarshal.AsBytes(batch.Mesh.Vertices));

            signature = hash.ToHashCode() | 1;
        }

        return signature;
    }

    /// <param name="target">What the frame is drawn into next. A smooth one holds the drawing until it is copied.</param>
    public void Draw(DrawList list, in PassSetting pass, Color background, FrameBuffer target)
    {
        using var own = target.Samples == CameraPass.SmoothSamples
            ? null
            : new FrameBuffer(device.Gl, target.Width, target.Height, CameraPass.SmoothSamples);
        var smooth = own ?? target;
        smooth.Bind();
        device.Gl.ClearBuffer(BufferKind.Color, 0, [background.R, background.G, background.B, 0]);
        smooth.Clear(color: null);
        device.DrawSurfaces(list, BatchKinds.Static, pass with { Features = pass.Features | ShaderFeatures.KeepsSunlight });
        smooth.CopyTo(FrameBuffer.Ensure(ref _picture, device.Gl, target.Width, target.Height), withDepth: true);
    }

    public void CopyTo(FrameBuffer target)
    {
        _picture!.CopyTo(target, withDepth: true);
        target.Bind();
    }

    /// <summary>Copies it with the moving shadows laid on.</summary>
    public void ShadeInto(FrameBuffer target, in PassSetting pass)
    {
        Matrix4x4.Invert(pass.WorldToClip, out var clipToWorld);
        target.Bind();
        device.DrawFlat(blends: false);
        device.Gl.Enable(EnableCap.DepthTest);
        device.Gl.DepthMask(true);
        device.Gl.DepthFunc(DepthFunction.Always);
        device.Textures.Bind(_picture!.Color, unit: 0);
        device.Textures.Bind(_picture.Depth, SurfaceProgram.SpareUnit);
        device.DrawFullScreen(Shaded, pass with { WorldToShadow = clipToWorld * pass.WorldToShadow });
        device.Gl.DepthFunc(DepthFunction.Lequal);
    }

    public void Dispose() => _picture?.Dispose();
}

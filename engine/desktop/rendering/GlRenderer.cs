/*
 * Turns a host's cameras, screen effect and interface into one picture, in the window or in a
 * texture. Draw and Capture both end in the private Draw, which ages the caches, lets DrawCameras
 * fill the shared _scene buffer, passes that picture through a material into the target and lays
 * the interface on top. The explicit IGraphicsDevice methods serve requests made through Graphics,
 * whose Device is this object from construction until Dispose. The buffers _scene, _resolved and
 * _spare are made when first needed and replaced when another size or sample count is asked for.
 */
using Quarn.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Quarn.Engine.Desktop.Rendering;

/// <summary>Draws a host's frames with OpenGL 3.3: the cameras, then a screen effect, then the interface.</summary>
public sealed class GlRenderer : IGraphicsDevice, IDisposable
{
    /// <summary>
    /// Fetches one texel without filtering, so a scene of the viewport's own size arrives
    /// unblurred. Alpha is forced to 1, whatever the cameras left there.
    /// </summary>
    private static readonly Material Copy = new(new Shader(nameof(Copy), """
        vec4 surface() { return vec4(texelFetch(uTexture, ivec2(vUv * textureSize(uTexture, 0)), 0).rgb, 1.0); }
        """));

    /// <summary>
    /// Averages the samples in the shader, which spares a separate resolving copy when no effect
    /// runs. The four fetches and the division by 4 fit a scene of four samples, so they must
    /// change together with CameraPass.SmoothSamples.
    /// </summary>
    private static readonly Material Resolve = new(new Shader(nameof(Resolve), """
        uniform sampler2DMS uSamples;
        vec4 surface() {
            ivec2 place = ivec2(vUv * textureSize(uSamples));
            vec4 sum = texelFetch(uSamples, place, 0) + texelFetch(uSamples, place, 1)
                + texelFetch(uSamples, place, 2) + texelFetch(uSamples, place, 3);
            return vec4(sum.rgb / 4.0, 1.0);
        }
        """));

    private const int CameraFramesKept = 2;

    private readonly Graphics _graphics;
    private readonly GlDevice _device;
    private readonly Studio _studio;
    private readonly InterfacePass _interface;
    private readonly ResourceCache<Camera, CameraPass> _passes;
    private readonly List<Camera> _cameras = [];
    private FrameBuffer? _scene;
    private FrameBuffer? _resolved;
    private FrameBuffer? _spare;

    public GlRenderer(GlContext context, EngineHost host)
    {
        var gl = context.Gl;
        _graphics = host.Graphics;
        _graphics.Device = this;
        _device = new GlDevice(gl);
        _studio = new Studio(_device);
        _interface = new InterfacePass(_device, host.Ui);
        _passes = new ResourceCache<Camera, CameraPass>(camera => new CameraPass(_device, camera));
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);

        // Known before the first frame, so that drawings can be rasterized ahead at the size they will be shown at.
        var (width, height) = context.PixelSize;
        _device.Textures.Density = new Letterbox(width, height).Picture.Width / Screen.Width;
    }

    public GlDevice Device => _device;

    /// <summary>Of the last frame, shadows and interface included.</summary>
    public int DrawCalls => _device.DrawCalls;

    /// <summary>How many meshes, textures and cameras hold objects on the device.</summary>
    public int ObjectCount => _device.ObjectCount + _passes.Count;

    float IGraphicsDevice.Density => _device.Textures.Density;

    /// <summary>A host that runs thousands of frames for each one that it draws saves most of its time by turning this off.</summary>
    public bool UpdatesTextures { get; set; } = true;

    private GL Gl => _device.Gl;

    /// <summary>Draws a frame into a part of the window, and blackens the rest.</summary>
    public void Draw(int windowWidth, int windowHeight, PixelRect viewport) =>
        Draw(target: 0, viewport, hasBars: (viewport.Width, viewport.Height) != (windowWidth, windowHeight));

    /// <summary>Draws a frame into a picture instead: a screenshot.</summary>
    public Texture Capture(int width, int height)
    {
        using var buffer = new FrameBuffer(Gl, width, height);
        var picture = new Texture(width, height);
        Draw(buffer.Handle, new PixelRect(0, 0, width, height), hasBars: false);
        buffer.ReadInto(picture);
        return picture;
    }

    public void Dispose()
    {
        // Detached first, so that Graphics no longer leads here while the parts go. The device
        // comes last because the passes and the studio were built upon it. Buffers that were never
        // needed are null and are skipped.
        _graphics.Device = null;
        foreach (var part in (IDisposable?[])[_interface, _passes, _studio, _scene, _resolved, _spare, _device])
            part?.Dispose();
    }

    void IGraphicsDevice.Clear(RenderTexture texture, Color color) => _device.Textures.BufferOf(texture).Clear(color);

    void IGraphicsDevice.Release(RenderTexture texture) => _device.Textures.Release(texture);

    void IGraphicsDevice.Update(UpdatableTexture texture)
    {
        if (!UpdatesTextures)
            return;

        // The material may read the texture's present picture while it draws the next one, and
        // OpenGL leaves reading from the bound target undefined. So the old picture is copied to
        // _spare and read from there. CopyTo leaves _spare bound for drawing, hence the Bind
        // before the draw.
        var buffer = _device.Textures.BufferOf(texture);
        buffer.CopyTo(FrameBuffer.Ensure(ref _spare, Gl, texture.Width, texture.Height));
        buffer.Bind();
        _device.DrawThrough(texture.Material, _spare!);
    }

    void IGraphicsDevice.Paint(Texture picture, Viewpoint viewpoint, Daylight light, IReadOnlyList<Renderer> renderers) =>
        _studio.Paint(picture, viewpoint, light, renderers);

    private void Draw(uint target, PixelRect viewport, bool hasBars)
    {
        // A window without area shows nothing, and buffers of size zero could not be drawn into.
        // Returning here also leaves the caches unaged.
        if (viewport.Width <= 0 || viewport.Height <= 0)
            return;

        _device.BeginFrame();
        _device.Textures.Density = (float)viewport.Width / Screen.Width;
        _device.DrawFlat(blends: false);

        // A camera's buffers are large, and scenes do not come back, so they go as soon as it stops, and with them what
        // only that scene drew.
        var passes = _passes.Count;
        // A camera pass that has gone shows as a smaller count, since new ones are added only
        // later, in DrawCameras. The costlier freeing of meshes, textures and heap therefore runs
        // just in frames that lost a camera.
        _passes.Age(CameraFramesKept);
        if (_passes.Count < passes)
        {
            _device.FreeUnused(CameraFramesKept);
            DriverMemory.GiveBack();
        }

        _studio.ReleaseBuffers();
        var (image, effect) = DrawCameras(viewport);
        // An effect's material gets an ordinary texture, so a scene with several samples is first
        // resolved by a copy of equal size. The image cannot be null here, because DrawCameras
        // sets an effect only after an image.
        if (effect is not null && image!.Samples > 1)
        {
            image.CopyTo(FrameBuffer.Ensure(ref _resolved, Gl, image.Width, image.Height));
            image = _resolved;
        }

        // The cameras and the copy above have bound other buffers and viewports, so the target is
        // bound only now.
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        Gl.Viewport(viewport.X, viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
        // Clearing ignores the viewport and so reaches the bars as well. Without bars a scene
        // covers the whole target, and the clear is needed only when no camera gave an image.
        if (hasBars || image is null)
            Gl.ClearBuffer(BufferKind.Color, 0, [0f, 0, 0, 1]);
        if (image is not null)
            _device.DrawThrough(effect?.Material ?? (image.Samples > 1 ? Resolve : Copy), image);

        _device.DrawFlat(blends: true);
        _interface.Draw(viewport);
        _device.DrawFlat(blends: false);
    }

    private (FrameBuffer? Image, ScreenEffect? Effect) DrawCameras(PixelRect viewport)
    {
        _cameras.Clear();
        // An insertion sort into a reused list. Equal orders stay in the sequence of
        // Graphics.Cameras, because only strictly greater ones are passed: 2, 0, 2, 1 becomes 0,
        // 1, 2, 2 with the first 2 still ahead of the second.
        foreach (var camera in _graphics.Cameras)
        {
            var place = _cameras.Count;
            while (place > 0 && _cameras[place - 1].Order > camera.Order)
                place--;

            _cameras.Insert(place, camera);
        }

        // Cameras that draw into textures go first, so that those on screen can show this frame's
        // pictures.
        foreach (var camera in _cameras)
        {
            if (camera.Target is { } texture)
                _passes[camera].Draw(_graphics, _device.Textures.BufferOf(texture));
        }

        var samples = _graphics.Quality.SmoothEdges ? CameraPass.SmoothSamples : 1;
        (FrameBuffer? Image, ScreenEffect? Effect) result = default;
        foreach (var camera in _cameras)
        {
            if (camera.Target is not null)
                continue;

            // Later cameras get the same buffer back and draw over the earlier ones, as size and
            // samples are fixed for the frame. Of several running effects, the one on the last
            // camera in order wins. With no camera on screen both results stay null.
            result.Image = FrameBuffer.Ensure(ref _scene, Gl, viewport.Width, viewport.Height, samples);
            _passes[camera].Draw(_graphics, result.Image);
            if (camera.Owner.Find<ScreenEffect>() is { IsRunning: true } effect)
                result.Effect = effect;
        }

        return result;
    }
}

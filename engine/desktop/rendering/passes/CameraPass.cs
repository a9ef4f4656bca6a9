/*
 * Draws one camera's view: it collects the renderers that the camera's mask includes into _list,
 * updates the shadow maps, fills the target, then draws the surfaces. StillLife sums up what the
 * static picture depends on, and comparing it with earlier frames decides what is reused. While it
 * stays the same, the still shadow map is kept and an on-screen frame can start from the backdrop,
 * with only moving things drawn on top; otherwise everything is drawn directly.
 */
using Quarn.Engine.Rendering;

namespace Quarn.Engine.Desktop.Rendering;

/// <summary>Draws what one camera sees, and keeps between frames what it need not draw again.</summary>
internal sealed class CameraPass(GlDevice device, Camera camera) : IDisposable
{
    public const int SmoothSamples = 4;

    private readonly DrawList _list = new();
    private readonly Backdrop _backdrop = new(device);
    private readonly ShadowMap _stillShadows = new(device, SurfaceProgram.StillShadowUnit, spread: 3);
    private readonly ShadowMap _movingShadows = new(device, SurfaceProgram.MovingShadowUnit, spread: 1);
    private StillLife? _lastFrame;
    /// <summary>
    /// What the backdrop shows. It can differ from _lastFrame while things change, and the picture
    /// is used again if they settle back to the same state.
    /// </summary>
    private StillLife? _inBackdrop;

    public void Draw(Graphics graphics, FrameBuffer target)
    {
        var (view, onScreen) = (camera.Viewpoint, camera.Target is null);
        // A camera that draws into a texture gets no sun, hence no shadows of either kind.
        var sun = onScreen ? graphics.Sun?.Light : null;
        var movingShadows = sun is not null && graphics.Quality.Shadows;
        _list.Begin(view, movingShadows);
        foreach (var renderer in graphics.Renderers)
        {
            if (Layers.Includes(camera.Mask, renderer.Owner.Layer))
                _list.Collect(renderer);
        }

        var still = new StillLife(view, sun, camera.Background, target.Width, target.Height, Backdrop.SignatureOf(_list));
        var light = sun ?? Daylight.Default;
        var sunView = ShadowMap.Fit(view, light.Direction);
        var features = (sun is null ? 0 : ShaderFeatures.StillShadows) | (movingShadows ? ShaderFeatures.MovingShadows : 0);
        var pass = new PassSetting(view.WorldToClip, ShadowMap.Lookup(sunView), light, features);

        if (sun is not null && still != _lastFrame)
            _stillShadows.Draw(_list, BatchKinds.Static, sunView, size: 2048);
        if (movingShadows)
            _movingShadows.Draw(_list, BatchKinds.Moving, sunView, size: target.Height > 800 ? 2048 : 1024);
        else
            _movingShadows.Release();

        _stillShadows.Bind();
        _movingShadows.Bind();

        // A backdrop costs several frames' work, so while things keep changing they are drawn directly.
        var holdsStill = onScreen && still is { Signature: not 0, Background: not null } && (_lastFrame ?? still) == still;
        // Stored only after both comparisons with the previous frame. If the state goes from A to
        // B, the first B frame is drawn directly and the second starts from the backdrop.
        _lastFrame = still;
        if (holdsStill)
            StartFromBackdrop(still, pass, target);
        else
            target.Clear(camera.Background);

        // The backdrop brought the static things' depth along, so moving ones can still be hidden
        // behind them.
        device.DrawSurfaces(_list, holdsStill ? BatchKinds.Moving : BatchKinds.All, pass);
    }

    public void Dispose()
    {
        _backdrop.Dispose();
        _stillShadows.Dispose();
        _movingShadows.Dispose();
    }

    private void StartFromBackdrop(in StillLife still, in PassSetting pass, FrameBuffer target)
    {
        if (still != _inBackdrop)
        {
            // Moving shadows are left out, as the picture outlives them; ShadeInto lays them on
            // afresh in each frame.
            var features = still.Sun is null ? 0 : ShaderFeatures.SoftShadows;
            _backdrop.Draw(_list, pass with { Features = features }, still.Background!.Value, target);
            _inBackdrop = still;

            // The view or the quality has just settled, and what the driver used for the old one is free by now.
            DriverMemory.GiveBack();
        }

        if (_list.HasShadows)
            _backdrop.ShadeInto(target, pass);
        else
            _backdrop.CopyTo(target);
    }

    /// <summary>All that the picture of the static things depends on.</summary>
    private readonly record struct StillLife(Viewpoint View, Daylight? Sun, Color? Background, int Width, int Height, int Signature);
}

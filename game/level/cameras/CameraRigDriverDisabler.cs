/*
 * Watches a camera's position and orthographic size, and stops the rig driver when neither has
 * changed for three seconds. Each start of the watch turns both components on again and resets the
 * count. Updates then either record a move, which restarts the count, or add to the still time.
 */
using Quarn.Engine.Rendering;

namespace Tolvek.Vantholm.Level.Providers;

/// <summary>Switches the rig's driver off, and itself, once the camera has stood still for a while.</summary>
public sealed class CameraRigDriverDisabler : Component
{
    private const float WatchPositionTime = 3;
    /// <summary>
    /// Compared with a squared distance, this allows a shift of about 0.0003 units; for the
    /// orthographic size it is the plain difference.
    /// </summary>
    private const float PositionTolerance = 1e-7f;

    private Camera? _camera;
    private CameraRigDriver? _rigDriver;
    private float _watchTimeCurrent;
    private Vector3 _cameraPositionPrevious;
    private float _orthographicSizePrevious;

    public void StartWatch(ICameraProvider cameraProvider)
    {
        _camera = cameraProvider.Camera;
        _rigDriver = _camera.Owner.Get<CameraRigDriver>();
        Enabled = _rigDriver.Enabled = true;
        _watchTimeCurrent = 0;

        // No camera stands there, so the first frame counts as a move.
        (_cameraPositionPrevious, _orthographicSizePrevious) = (new Vector3(999), float.MaxValue);
    }

    protected override void OnUpdate()
    {
        if (_camera is null || _rigDriver is null)
            return;

        var (position, size) = (_camera.Transform.Position, _camera.OrthographicSize);
        // The stored pose is that of the last counted move, not of the last frame, so a slow drift
        // adds up until it passes the tolerance.
        if (Vector3.DistanceSquared(position, _cameraPositionPrevious) > PositionTolerance
            || MathF.Abs(_orthographicSizePrevious - size) > PositionTolerance)
        {
            (_watchTimeCurrent, _cameraPositionPrevious, _orthographicSizePrevious) = (0, position, size);
            return;
        }

        _watchTimeCurrent += Clock.Delta;
        if (_watchTimeCurrent >= WatchPositionTime)
            Enabled = _rigDriver.Enabled = false;
    }
}

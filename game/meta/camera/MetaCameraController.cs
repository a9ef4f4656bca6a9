/*
 * Turns requests to move the map's camera into events. MetaCameraMovementController listens to
 * both and does the work, so it must exist before the first request.
 */
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Level.Services;

namespace Tolvek.Vantholm.Meta.Cameras;

public sealed class MetaCameraController(Camera camera) : ICameraController
{
    public event Action<Vector3, Action?>? OnCameraForceChangePosition;

    public event Action<Vector3>? OnCameraInstantChangePosition;

    public Camera Camera => camera;

    public void SetGrayscaleEffectActive(bool enabled) =>
        throw new InvalidOperationException("Meta camera does not have grayscale effect!");

    /// <summary>
    /// Without a listener nothing moves, and onComplete is not called.
    /// </summary>
    public void SetCameraPosition(Vector3 position, Action? onComplete) => OnCameraForceChangePosition?.Invoke(position, onComplete);

    public void SetInstantCameraPosition(Vector3 position) => OnCameraInstantChangePosition?.Invoke(position);
}

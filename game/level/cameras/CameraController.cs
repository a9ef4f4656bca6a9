using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Match.CameraGrayscale;

namespace Tolvek.Vantholm.Level.Services;

/// <summary>A scene's camera. Requests to move it go to whoever listens; with nobody listening they are dropped.</summary>
public interface ICameraController
{
    /// <summary>Carries the position, and what to call on arrival.</summary>
    event Action<Vector3, Action?>? OnCameraForceChangePosition;

    event Action<Vector3>? OnCameraInstantChangePosition;

    Camera Camera { get; }

    void SetGrayscaleEffectActive(bool enabled);

    void SetCameraPosition(Vector3 position, Action? onComplete);

    void SetInstantCameraPosition(Vector3 position);
}

public sealed class CameraController(ICameraProvider cameraProvider, ICameraGrayscaleEffect cameraGrayscaleEffect) : ICameraController
{
    public event Action<Vector3, Action?>? OnCameraForceChangePosition;

    public event Action<Vector3>? OnCameraInstantChangePosition;

    public Camera Camera => cameraProvider.Camera;

    public void SetGrayscaleEffectActive(bool enabled) => cameraGrayscaleEffect.Enabled = enabled;

    public void SetCameraPosition(Vector3 position, Action? onComplete) => OnCameraForceChangePosition?.Invoke(position, onComplete);

    public void SetInstantCameraPosition(Vector3 position) => OnCameraInstantChangePosition?.Invoke(position);
}

/*
 * Turns points on the screen into hits in the level, and world points into screen positions, all
 * through the main camera. It also holds the stamper camera and follows the quality service to
 * switch that camera on or off. The constructor subscribes to the service and applies the current
 * level at once; disposal ends the subscription.
 */
using Quarn.Engine.Collision;
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Quality;

namespace Tolvek.Vantholm.Level.Providers;

/// <summary>The level's main camera, and rays through its picture.</summary>
public interface ICameraProvider
{
    Camera Camera { get; }

    bool HasRaycast(Vector2 screenPosition, out RayHit hit);

    bool HasRaycast(Vector2 screenPosition, out RayHit hit, float maxDistance, int mask);

    /// <summary>A miss is logged as a warning, and gives the origin.</summary>
    bool TryGetWorldPosition(Vector2 screenPosition, out Vector3 worldPosition, int groundMask);

    /// <summary>In pixels, with the depth as z.</summary>
    Vector3 WorldToScreenPoint(Vector3 worldPos);
}

public sealed class CameraProvider : ICameraProvider, IQualitySettingDependency, IDisposable
{
    private const float GroundRayDistance = 1000;

    private IQualityService? _qualityService;

    public CameraProvider(Camera camera, Camera stamperCamera, IQualityService qualityService)
    {
        Camera = camera;
        StamperCamera = stamperCamera;
        // Comes after the stamper camera is stored, because the call sets that camera's state
        // straight away.
        InjectQualityService(qualityService);

        // The picker is added only where the camera's object has none, so one placed there
        // beforehand is kept.
        if (camera.Owner.Find<ColliderPicker>() is null)
            camera.Owner.Add(new ColliderPicker());
    }

    public Camera Camera { get; }

    /// <summary>Records what leaves tracks on the ground. It runs only at the highest quality.</summary>
    public Camera StamperCamera { get; }

    public void InjectQualityService(IQualityService qualityService)
    {
        _qualityService = qualityService;
        qualityService.OnQualityLevelChanges += OnQualityChanges;
        // The event tells only of later changes, so the level already in force is applied by hand.
        OnQualityChanges(qualityService.CurrentLevel);
    }

    public void OnQualityChanges(QualityLevel qualityLevel) => StamperCamera.Enabled = qualityLevel == QualityLevel.High;

    public bool HasRaycast(Vector2 screenPosition, out RayHit hit) =>
        HasRaycast(screenPosition, out hit, float.PositiveInfinity, Layers.Everything);

    /// <summary>
    /// The other ray methods end here, so the choice of camera and collision world is made in one
    /// place.
    /// </summary>
    public bool HasRaycast(Vector2 screenPosition, out RayHit hit, float maxDistance, int mask) =>
        EngineHost.Current.Collision.Cast(Camera.RayThrough(screenPosition), out hit, maxDistance, mask);

    public bool TryGetWorldPosition(Vector2 screenPosition, out Vector3 worldPosition, int groundMask)
    {
        var isHit = HasRaycast(screenPosition, out var hit, GroundRayDistance, groundMask);
        // Ground farther than 1000 units along the ray counts as a miss too, so callers must check
        // the result before using the position: the origin is also a valid point.
        if (!isHit)
            Log.Warning($"Can't raycast to GroundMask from screenPos {screenPosition}");

        worldPosition = isHit ? hit.Point : Vector3.Zero;
        return isHit;
    }

    public Vector3 WorldToScreenPoint(Vector3 worldPos) => Camera.WorldToScreen(worldPos);

    public void Dispose() => _qualityService?.OnQualityLevelChanges -= OnQualityChanges;
}

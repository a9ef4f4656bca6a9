/*
 * Answers what kind of ground lies under a screen or world point, and passes buildings on to the
 * terrain grid. A query casts a ray at the ground layer and turns the hit's texture coordinate
 * into a grid cell. Adding or removing a building changes the grid first and raises the event
 * last, so listeners read the finished grid. The path finder made here reads the same TerrainData,
 * so it sees these changes without being told.
 */
using Quarn.Engine.Collision;
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Level.Terrain;

namespace Tolvek.Vantholm.Level.Providers;

/// <summary>What lies on the level's ground, and the way across it.</summary>
public interface ITerrainProvider
{
    /// <summary>Raised once for each building that is added or removed.</summary>
    event Action? ColliderOnGroundChanged;

    TerrainPath TerrainPath { get; }

    /// <summary>False, with <see cref="TerrainType.None"/>, where there is no ground or no cell.</summary>
    bool TryGetTerrainType(Vector3 position, bool isScreenPosition, out TerrainType terrainType);

    bool TryGetHitFromScreen(Vector3 inputPosition, out RayHit hit);

    void AddColliderToGroundTerrain(IColliderOnGroundTerrain building, bool overrideRoad);

    void RemoveColliderFromGroundTerrain(IColliderOnGroundTerrain building);

    void SetTowerRotation(IColliderOnGroundTerrain building, bool isRotating);
}

public sealed class TerrainProvider : ITerrainProvider
{
    private const float RayDistance = 1000;
    /// <summary>
    /// With TerrainPath's limit of 49,999 steps, even the longest search ends within 17 calls.
    /// </summary>
    private const int FloodStepsPerCall = 3000;

    private static readonly int GroundMask = Layers.MaskOf("Ground");

    private readonly TerrainData _terrainData;
    private readonly Camera _camera;

    public TerrainProvider(ICameraProvider cameraProvider, TerrainData terrainData)
    {
        _terrainData = terrainData;
        // Must come before the TerrainPath is made, which sizes its cost grid once, from the width
        // and height at that moment.
        terrainData.Load();
        TerrainPath = new TerrainPath(terrainData, FloodStepsPerCall, cameraProvider);
        _camera = cameraProvider.Camera;
    }

    public event Action? ColliderOnGroundChanged;

    public TerrainPath TerrainPath { get; }

    public bool TryGetTerrainType(Vector3 position, bool isScreenPosition, out TerrainType terrainType)
    {
        terrainType = TerrainType.None;
        if (!_terrainData.IsDataValid)
        {
            Log.Error("Missing terrain mask data");
            return false;
        }

        if (!(isScreenPosition ? TryGetHitFromScreen(position, out var hit) : TryGetHitFromWorld(position, out hit)))
            return false;

        // The ground's texture coordinates are those of the mask.
        var cell = hit.TextureCoordinate * new Vector2(_terrainData.Width, _terrainData.Height);
        // The cast drops the fraction: at a width of 256, a coordinate of 0.5 gives column 128.
        // Exactly 1 gives 256, which is outside, so the result is false.
        return _terrainData.TryGetTerrainType((int)cell.X, (int)cell.Y, out terrainType);
    }

    public bool TryGetHitFromScreen(Vector3 inputPosition, out RayHit hit) =>
        CastAtGround(_camera.RayThrough(inputPosition.XY), out hit);

    /// <summary>
    /// Starts above the point, so that one lying on the ground itself still meets it on the way
    /// down.
    /// </summary>
    public bool TryGetHitFromWorld(Vector3 worldPosition, out RayHit hit) =>
        CastAtGround(new Ray(worldPosition + Vector3.Up, -Vector3.Up), out hit);

    public void AddColliderToGroundTerrain(IColliderOnGroundTerrain building, bool overrideRoad)
    {
        foreach (var collider in building.OnGroundColliders)
        {
            // The overload is chosen at compile time, so each shape needs its own typed call.
            // Other shapes are passed over.
            if (collider is SphereCollider sphere)
                _terrainData.AddColliderToGroundTerrain(sphere, overrideRoad);
            else if (collider is BoxCollider box)
                _terrainData.AddColliderToGroundTerrain(box, overrideRoad);
            else if (collider is CapsuleCollider capsule)
                _terrainData.AddColliderToGroundTerrain(capsule, overrideRoad);
        }

        ColliderOnGroundChanged?.Invoke();
    }

    public void RemoveColliderFromGroundTerrain(IColliderOnGroundTerrain building)
    {
        foreach (var collider in StampedCollidersOf(building))
            _terrainData.RemoveViewFromGroundTerrain(collider);

        ColliderOnGroundChanged?.Invoke();
    }

    /// <summary>
    /// Raises no event, unlike adding and removing.
    /// </summary>
    public void SetTowerRotation(IColliderOnGroundTerrain building, bool isRotating)
    {
        foreach (var collider in StampedCollidersOf(building))
            _terrainData.SetTowerRotation(collider, isRotating);
    }

    /// <summary>
    /// Marking or removing a collider that was never added throws, so this must let through the
    /// same shapes that adding accepts.
    /// </summary>
    private static IEnumerable<Collider> StampedCollidersOf(IColliderOnGroundTerrain building) =>
        building.OnGroundColliders.OfType<Collider>().Where(collider => collider is SphereCollider or BoxCollider or CapsuleCollider);

    private static bool CastAtGround(Ray ray, out RayHit hit) =>
        EngineHost.Current.Collision.Cast(ray, out hit, RayDistance, GroundMask);
}

/*
 * Loads the ground mask into a grid and lets buildings take cells of it and give them back. Adding
 * a collider registers it in the holder, which yields a list of points, and Stamp records there
 * each cell that it turns to Tower. Later marking and removal go by that list alone, so the grid
 * and the lists must change together. Load has to run first: until then the grid is 0 by 0.
 */
using Quarn.Engine.Collision;
using Tolvek.Vantholm.Level.Binary;
using Tolvek.Vantholm.Level.Terrain;

namespace Tolvek.Vantholm.Level;

/// <summary>The level's ground as a grid of terrain types, with the footprints of its buildings stamped in.</summary>
/// <param name="maskBinary">The terrain mask file.</param>
public sealed class TerrainData(byte[] maskBinary) : Component
{
    /// <summary>The ground that the grid covers, along X and Z, centred on the origin.</summary>
    public static readonly Vector2 WorldSize = new(150, 112.5f);

    /// <summary>
    /// The way from grid to world runs on these constants and not on the grid's size: column 10
    /// lies at 10 * 0.585 - 74.6 = -68.75.
    /// </summary>
    private const float CellSize = 0.585f;
    private const float FirstCellX = -74.6f;
    private const float FirstCellZ = -55.8f;

    private readonly ColliderPointsOnTerrainHolder _colliderPointsOnTerrainHolder = new();
    private TerrainType[,] _data = new TerrainType[0, 0];

    public bool IsDataValid { get; private set; }

    public int Width => _data.GetLength(0);

    public int Height => _data.GetLength(1);

    /// <summary>Close to the inverse of <see cref="WorldPositionToTerrainDataPosition"/>, but not quite it.</summary>
    public static Vector3 TerrainDataPositionToWorldPosition(float x, float height, float y) =>
        new(x * CellSize + FirstCellX, height, y * CellSize + FirstCellZ);

    public static Vector3 TerrainDataPositionToWorldPosition(Vector3 position) =>
        TerrainDataPositionToWorldPosition(position.X, position.Y, position.Z);

    public static Vector3 TerrainDataPositionToWorldPosition(float x, float y) => TerrainDataPositionToWorldPosition(x, 0, y);

    /// <summary>Whole numbers lie at the centres of cells.</summary>
    public Vector2 WorldPositionToTerrainDataPosition(Vector2 ground) =>
        (ground / WorldSize + new Vector2(0.5f)) * new Vector2(Width, Height) - new Vector2(0.5f);

    public void Load()
    {
        _data = TextureConverter.Load(maskBinary);
        IsDataValid = true;
    }

    public bool TryGetTerrainType(int x, int y, out TerrainType terrainType)
    {
        var isInside = x >= 0 && x < Width && y >= 0 && y < Height;
        terrainType = isInside ? _data[x, y] : TerrainType.None;
        return isInside;
    }

    /// <summary>
    /// Does no bounds check of its own, so an index outside the grid throws; use TryGetTerrainType
    /// where that can happen.
    /// </summary>
    public TerrainType GetTerrainType(int x, int y) => _data[x, y];

    public void AddColliderToGroundTerrain(SphereCollider collider, bool overrideRoad) =>
        NewFootprint(collider, overrideRoad).Sphere(collider.Center, collider.Radius);

    public void AddColliderToGroundTerrain(BoxCollider collider, bool overrideRoad) =>
        NewFootprint(collider, overrideRoad).Box(collider.Center, collider.Size.XZ);

    public void AddColliderToGroundTerrain(CapsuleCollider collider, bool overrideRoad) =>
        NewFootprint(collider, overrideRoad).Capsule(collider.Center, collider.Radius, collider.Height);

    public void RemoveViewFromGroundTerrain(Collider collider)
    {
        // Marking comes first, since it needs the points that the next call drops.
        Mark(collider, TerrainType.Ground);
        _colliderPointsOnTerrainHolder.TryRemove(collider);
    }

    /// <summary>
    /// Neither type is Ground or Road, so the cells stay closed to other buildings and to
    /// TerrainPath while the tower turns.
    /// </summary>
    public void SetTowerRotation(Collider collider, bool isRotating) =>
        Mark(collider, isRotating ? TerrainType.TowerRotating : TerrainType.Tower);

    /// <summary>Takes a cell for a building if it is free. One outside the grid is not.</summary>
    internal void Stamp(int x, int y, bool overrideRoad, ColliderPointsOnTerrain points)
    {
        // The result can be ignored: outside the grid the type is None, which the test below
        // refuses. A cell that is already taken is refused too, so it is not recorded for a second
        // building.
        TryGetTerrainType(x, y, out var type);
        if (type == TerrainType.Ground || (type == TerrainType.Road && overrideRoad))
        {
            points.Add((x, y));
            _data[x, y] = TerrainType.Tower;
        }
    }

    protected override void OnDestroyed() => _colliderPointsOnTerrainHolder.Dispose();

    /// <summary>
    /// Registers the collider before any cell is stamped. A second add of the same collider throws
    /// and leaves the grid as it was.
    /// </summary>
    private Footprint NewFootprint(Collider collider, bool overrideRoad) =>
        _colliderPointsOnTerrainHolder.TryAdd(collider, out var points)
            ? new Footprint(this, collider.Transform, overrideRoad, points)
            : throw new InvalidOperationException("viewOnGroundTerrain already added to terrain");

    private void Mark(Collider collider, TerrainType type)
    {
        if (!_colliderPointsOnTerrainHolder.TryGet(collider, out var points))
            throw new InvalidOperationException("viewOnGroundTerrain don't added to terrain");

        for (var i = 0; i < points.Count; i++)
            _data[points[i].X, points[i].Y] = type;
    }
}

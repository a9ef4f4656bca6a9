/*
 * Keeps a record of terrain cells for each collider, so that they can be found again when the
 * collider goes. TryAdd hands out an empty record for the caller to fill, TryGet finds it, and
 * TryRemove takes it back for the next collider.
 */
using System.Diagnostics.CodeAnalysis;
using Quarn.Engine.Collision;

namespace Tolvek.Vantholm.Level.Terrain;

/// <summary>The cells that one collider has taken.</summary>
public sealed class ColliderPointsOnTerrain
{
    private readonly List<(int X, int Y)> _points = [];

    public int Count => _points.Count;

    public (int X, int Y) this[int index] => _points[index];

    public void Add((int X, int Y) cell) => _points.Add(cell);

    public void Clear() => _points.Clear();
}

/// <summary>Remembers each collider's cells, and reuses the records of those that have gone.</summary>
public sealed class ColliderPointsOnTerrainHolder : IDisposable
{
    private readonly Dictionary<Collider, ColliderPointsOnTerrain> _map = [];
    private readonly Stack<ColliderPointsOnTerrain> _pool = new();

    public bool TryAdd(Collider collider, [NotNullWhen(true)] out ColliderPointsOnTerrain? points)
    {
        // A collider already known gives false and null, not its existing record, which TryGet
        // returns.
        points = null;
        if (_map.ContainsKey(collider))
            return false;

        _map[collider] = points = _pool.TryPop(out var idle) ? idle : new ColliderPointsOnTerrain();
        return true;
    }

    public bool TryGet(Collider collider, [NotNullWhen(true)] out ColliderPointsOnTerrain? points) =>
        _map.TryGetValue(collider, out points);

    /// <summary>
    /// Read the cells before calling this: the record is emptied, and a later TryAdd may give the
    /// same object to another collider.
    /// </summary>
    public bool TryRemove(Collider collider)
    {
        if (!_map.Remove(collider, out var points))
            return false;

        // Emptied before it is pooled, since TryAdd hands out idle records as they are.
        points.Clear();
        _pool.Push(points);
        return true;
    }

    public void Dispose()
    {
        _map.Clear();
        _pool.Clear();
    }
}

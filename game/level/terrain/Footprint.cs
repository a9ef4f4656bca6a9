namespace Tolvek.Vantholm.Level.Terrain;

/// <summary>Stamps the cells under one collider's shape. Centres and sizes are local to its transform; halves round to even.</summary>
internal readonly struct Footprint(TerrainData terrain, Transform transform, bool overrideRoad, ColliderPointsOnTerrain points)
{
    /// <summary>The centre is scaled but not turned, and the radius along X serves both axes.</summary>
    public void Sphere(Vector3 centre, float radius)
    {
        var scale = transform.Scale.XZ;
        var middle = transform.Position.XZ + centre.XZ * scale;
        var (min, max, cell) = (CellOf(middle - scale * radius), CellOf(middle + scale * radius), CellOf(middle));
        var radiusSquared = (max.X - cell.X) * (max.X - cell.X);

        for (var x = min.X; x <= max.X; x++)
        {
            for (var y = min.Y; y <= max.Y; y++)
            {
                var sample = Vector2.Round(new Vector2(x, y));
                if (Vector2.DistanceSquared(sample, cell) <= radiusSquared)
                    Stamp(sample);
            }
        }
    }

    /// <summary>Sampled at most half a cell apart along its own axes, from half a cell inside its rear right corner.</summary>
    public void Box(Vector3 centre, Vector2 size)
    {
        var scale = transform.Scale;
        var middle = (transform.Position + transform.Rotation.Turn(centre * scale with { Y = 1 })).XZ;
        var forward = transform.Forward.XZ;
        var left = new Vector2(-forward.Y, forward.X);
        var extents = size * scale.XZ;

        var corner = CellOf(middle - forward * extents.Y / 2 - left * extents.X / 2);
        var cells = CellOf(extents) - CellOf(Vector2.Zero);
        var counts = new Vector2(MathF.Ceiling(cells.X), MathF.Ceiling(cells.Y));
        var (step, across, along) = (cells / counts, left.Normalized, forward.Normalized);

        for (var i = 0f; i < counts.X; i += 0.5f)
        {
            for (var k = 0f; k < counts.Y; k += 0.5f)
                Stamp(Vector2.Round(corner + across * (step.X * i + 0.5f) + along * (step.Y * k + 0.5f)));
        }
    }

    /// <summary>Always taken to lie along the transform's forward axis.</summary>
    public void Capsule(Vector3 centre, float radius, float height)
    {
        var straight = height - 2 * radius;
        if (straight <= 0)
        {
            Sphere(centre, radius);
            return;
        }

        Box(centre, new Vector2(2 * radius, straight));
        Sphere(centre + transform.Forward * straight / 2, radius);
        Sphere(centre - transform.Forward * straight / 2, radius);
    }

    private Vector2 CellOf(Vector2 ground) => terrain.WorldPositionToTerrainDataPosition(ground);

    private void Stamp(Vector2 cell) => terrain.Stamp((int)cell.X, (int)cell.Y, overrideRoad, points);
}

namespace Tolvek.Vantholm.Level.Binary;

/// <summary>Gives stray cells of a painted mask to the type that surrounds them. Road is never taken away.</summary>
internal static class SpeckleFilter
{
    private static readonly (int X, int Y)[] Neighbours = [(1, 0), (1, 1), (0, 1), (-1, 1), (-1, 0), (-1, -1), (0, -1), (1, -1)];

    /// <summary>Works in place, so a later cell sees the fixes before it. The border is left alone.</summary>
    public static void FixData(TerrainType[,] grid)
    {
        Span<int> counts = stackalloc int[4];
        for (var x = 1; x < grid.GetLength(0) - 1; x++)
        {
            for (var y = 1; y < grid.GetLength(1) - 1; y++)
            {
                counts.Clear();
                foreach (var (dx, dy) in Neighbours)
                    counts[(int)grid[x + dx, y + dy]]++;

                ref var cell = ref grid[x, y];
                Fix(ref cell, counts, TerrainType.Water, TerrainType.Road, TerrainType.Ground, TerrainType.None);
                Fix(ref cell, counts, TerrainType.Ground, TerrainType.Road, TerrainType.Water, TerrainType.None);
                Fix(ref cell, counts, TerrainType.None, TerrainType.Road, TerrainType.Ground, TerrainType.Water);
            }
        }
    }

    // A cell with at most three of its own kind around it goes to the first of the commonest others, if that has as many.
    private static void Fix(ref TerrainType cell, ReadOnlySpan<int> counts, TerrainType type, params ReadOnlySpan<TerrainType> others)
    {
        if (cell != type || counts[(int)type] > 3)
            return;

        var commonest = others[0];
        foreach (var other in others)
        {
            if (counts[(int)other] > counts[(int)commonest])
                commonest = other;
        }

        if (counts[(int)commonest] >= counts[(int)type])
            cell = commonest;
    }
}

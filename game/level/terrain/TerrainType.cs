namespace Tolvek.Vantholm.Level.Providers;

/// <summary>What a cell of the ground is. A mask file holds the first four; the last two are the footprints of buildings.</summary>
public enum TerrainType : byte
{
    None = 0,
    Road = 1,
    Ground = 2,
    Water = 3,
    Tower = 4,
    TowerRotating = 5,
}

using Tolvek.Vantholm.Content.Maps;

namespace Tolvek.Vantholm.Content.Island;

/// <summary>The campaign map as its data file describes it. Places are [x, z].</summary>
public sealed record IslandDefinition
{
    public const string File = "island.json";

    public required int Seed { get; init; }

    /// <summary>Together they are all the land there is.</summary>
    public required IReadOnlyList<ZoneDefinition> Zones { get; init; }
}

public sealed record ZoneDefinition
{
    public required string Mission { get; init; }

    public required LandscapeKind Landscape { get; init; }

    public required Vector2 Marker { get; init; }

    /// <summary>Anticlockwise. Sides that another zone has too are a border, and the rest are coast.</summary>
    public required IReadOnlyList<Vector2> Outline { get; init; }
}

using Tolvek.Vantholm.Content.Maps;

namespace Tolvek.Vantholm.Content.Island;

/// <summary>The campaign map as its data file describes it. Places are [x, z].</summary>
public sealed record IslandDefinition
{
    public const string File = "island.json";

    public required int Seed { get; init; }

    /// <summary>Together they are the land.</summary>
    public required IReadOnlyList<ZoneDefinition> Zones { get; init; }

    /// <summary>Each is [x, z, radius], as are the lakes, the woods and the heights.</summary>
    public IReadOnlyList<Vector3> Islets { get; init; } = [];

    public IReadOnlyList<Vector3> Lakes { get; init; } = [];

    public IReadOnlyList<Vector3> Woods { get; init; } = [];

    /// <summary>Hills, mesas or peaks, as the landscape has them.</summary>
    public IReadOnlyList<Vector3> Heights { get; init; } = [];

    /// <summary>The corners that each winds past, from its source to a little way out at sea.</summary>
    public IReadOnlyList<IReadOnlyList<Vector2>> Rivers { get; init; } = [];

    /// <summary>Where one crosses a river, there is a bridge.</summary>
    public IReadOnlyList<IReadOnlyList<Vector2>> Roads { get; init; } = [];

    public IReadOnlyList<LandmarkDefinition> Landmarks { get; init; } = [];

    public required Vector2 Citadel { get; init; }

    public IReadOnlyList<Vector2> Boats { get; init; } = [];

    public IReadOnlyList<Vector2> Warships { get; init; } = [];

    public required Vector2 Compass { get; init; }
}

public sealed record ZoneDefinition
{
    public required string Mission { get; init; }

    public required LandscapeKind Landscape { get; init; }

    public required Vector2 Marker { get; init; }

    /// <summary>Anticlockwise. Sides that another zone has too are a border, and the rest are coast.</summary>
    public required IReadOnlyList<Vector2> Outline { get; init; }
}

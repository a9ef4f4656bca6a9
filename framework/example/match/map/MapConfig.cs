namespace Quarn.Example.Match.Map;

/// <summary>One layer of the waves.</summary>
public readonly record struct MapPerlinParameters(float Amplitude, float Frequency);

public interface IMapConfigProvider
{
    Template CubePrefab { get; }

    /// <summary>Cubes along each side.</summary>
    int MapSize { get; }

    /// <summary>How fast a held key moves the waves, in map widths a second.</summary>
    float OffsetSpeed { get; }

    /// <summary>How eagerly a cube takes on its new height.</summary>
    float SmoothWave { get; }

    MapPerlinParameters[] MapPerlinParameters { get; }
}

public sealed class MapConfig : IMapConfigProvider
{
    public required Template CubePrefab { get; init; }

    public required int MapSize { get; init; }

    public required float OffsetSpeed { get; init; }

    public required float SmoothWave { get; init; }

    public required MapPerlinParameters[] MapPerlinParameters { get; init; }
}

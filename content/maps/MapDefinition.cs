using Tolvek.Vantholm.Level.Path;

namespace Tolvek.Vantholm.Content.Maps;

/// <summary>
/// A level's map as its file describes it. Places are [x, z] on the ground; the view shows about 74 units to either side
/// of the origin and 51 above and below it.
/// </summary>
public sealed record MapDefinition
{
    /// <summary>The key of the level's scene.</summary>
    public required string Scene { get; init; }

    public required LandscapeKind Landscape { get; init; }

    /// <summary>Decides every ragged edge, and where each prop stands.</summary>
    public required int Seed { get; init; }

    /// <summary>The final area lies before it, on the side that it faces.</summary>
    public required Placement Headquarters { get; init; }

    public required IReadOnlyList<PathDefinition> Paths { get; init; }

    /// <summary>Where a road crosses it, there is a bridge.</summary>
    public IReadOnlyList<Blot> Water { get; init; } = [];

    /// <summary>Besides the woods that frame every map.</summary>
    public IReadOnlyList<Blot> Forests { get; init; } = [];

    public IReadOnlyList<Blot> Rocks { get; init; } = [];

    public IReadOnlyList<LandmarkDefinition> Landmarks { get; init; } = [];

    /// <summary>Replaces the landscape's colours of foliage, in their order.</summary>
    public IReadOnlyList<Color> TreeColors { get; init; } = [];

    public IReadOnlyList<Vector2> TutorialTowerPoints { get; init; } = [];
}

public enum LandscapeKind
{
    Meadow,
    Desert,
    Snow,
}

/// <param name="Position">On the ground.</param>
/// <param name="Angle">The heading: 0 faces up the screen and 90 to the right.</param>
public sealed record Placement(Vector2 Position, float Angle);

/// <param name="Id">What the waves call it.</param>
/// <param name="Points">The corners that its road rounds off, from well outside the view. The last stretch is added.</param>
/// <param name="Joins">An earlier path that it runs into after its last point. Without one, it runs on to the final area.</param>
public sealed record PathDefinition(PathId Id, IReadOnlyList<Vector2> Points, PathId? Joins = null);

/// <summary>A stretch of ground, painted as one stroke of a round brush.</summary>
/// <param name="Dabs">Each is [x, z, radius]. One alone is a disc.</param>
public sealed record Blot(IReadOnlyList<Vector3> Dabs);

/// <summary>A building or other sight, on whose ground nothing can be built.</summary>
public sealed record LandmarkDefinition(LandmarkKind Kind, Vector2 Position, float Angle = 180)
{
    /// <summary>Of the ground that it takes.</summary>
    public IEnumerable<Vector2> Corners =>
        new Vector2[] { new(1, 1), new(1, -1), new(-1, -1), new(-1, 1) }
            .Select(side => Position + (side * Landmarks.PlotOf(Kind) / 2).Rotated(-Angle));
}

public enum LandmarkKind
{
    /// <summary>A cottage, a mud-brick house or a log cabin, as the landscape has it.</summary>
    House,

    /// <summary>A windmill, an oil pump or a radar mast. It moves.</summary>
    Mill,

    /// <summary>A fenced plot: wheat, a watered garden or stacked timber.</summary>
    Field,

    /// <summary>Tents, crates and barrels.</summary>
    Camp,

    Ruin,
}

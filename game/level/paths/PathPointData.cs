namespace Tolvek.Vantholm.Level.Path;

/// <summary>One station along a path: a world position for each rail.</summary>
public sealed record PathPointData(IReadOnlyList<Vector3> Positions)
{
    /// <summary>Where the road's two edges lie on the mask. The game only carries them along.</summary>
    public Vector2 BorderPixel1 { get; init; }

    /// <inheritdoc cref="BorderPixel1"/>
    public Vector2 BorderPixel2 { get; init; }
}

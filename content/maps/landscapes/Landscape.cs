using Quarn.Engine.Modelling;

namespace Tolvek.Vantholm.Content.Maps;

/// <summary>The props in which a map is dressed.</summary>
public sealed record Landscape
{
    /// <summary>The colours that <see cref="Prop.Shades"/> refer to.</summary>
    public required IReadOnlyList<Color> TreeColors { get; init; }

    /// <summary>What the woods are made of. It alternates, stand by stand, with <see cref="OtherTrees"/>.</summary>
    public required Prop[] Trees { get; init; }

    public required Prop[] OtherTrees { get; init; }

    /// <summary>Low things along the edge of the woods.</summary>
    public required Prop[] Undergrowth { get; init; }

    /// <summary>About 3 units in radius; the deeper in rocky ground, the larger they are drawn.</summary>
    public required Prop[] Crags { get; init; }

    /// <summary>About 1 unit in radius.</summary>
    public required Prop[] Stones { get; init; }

    /// <summary>Strewn over free ground, so low and slight that nobody takes it for an obstacle.</summary>
    public required Prop[] Tufts { get; init; }

    /// <summary>As slight as tufts, but in a few drifts.</summary>
    public required Prop[] Flowers { get; init; }

    public required Prop[] Reeds { get; init; }

    /// <summary>What floats near the shore.</summary>
    public required Prop[] Floats { get; init; }

    public required Func<LandmarkKind, Model> Landmark { get; init; }

    public static Landscape Of(LandscapeKind kind) => kind switch
    {
        LandscapeKind.Meadow => MeadowLandscape.Instance,
        LandscapeKind.Desert => DesertLandscape.Instance,
        LandscapeKind.Snow => SnowLandscape.Instance,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
    };
}

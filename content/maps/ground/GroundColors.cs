/*
 * Holds one shared set of ground colours for each landscape, which GroundPainter fetches through
 * Of and passes to the ground and water shaders as uniforms. Colours marked as required must be
 * set by each landscape, while Road, Water and Ripples fall back on defaults. The shaders blend
 * these colours further by distance and noise, so one entry can show in several places.
 */
namespace Tolvek.Vantholm.Content.Maps;

/// <summary>The colours in which a landscape's ground is painted.</summary>
internal sealed record GroundColors
{
    private static readonly GroundColors Meadow = new()
    {
        Land = Palette.Meadow,
        Light = Color.Mix(Palette.Meadow, Palette.Straw, 0.26f).Lighter(0.03f),
        Dark = Color.Mix(Palette.Meadow, Palette.Needle, 0.26f),
        Floor = Color.Mix(Palette.Leaf, Palette.Needle, 0.7f).Darker(0.1f),
        Scree = Color.Mix(Palette.Stone, Palette.Road, 0.4f).Darker(0.12f),
        Shore = Color.Mix(Palette.Sand, Palette.Desert, 0.55f),
        Shallows = Color.Mix(Palette.Water, Palette.Meadow, 0.18f).Lighter(0.38f),
    };

    private static readonly GroundColors Desert = new()
    {
        Land = Palette.Desert,
        Light = Color.Mix(Palette.Desert, Palette.Sand, 0.4f),
        Dark = Color.Mix(Palette.Desert, Palette.Clay, 0.2f),
        Floor = Color.Mix(Palette.Desert, Palette.Clay, 0.65f).Darker(0.06f),
        Scree = Palette.Clay.Darker(0.12f),
        Road = Palette.Road.Darker(0.04f),
        Shore = Color.Mix(Palette.Leaf, Palette.Straw, 0.35f),
        Shallows = Color.Mix(Palette.Water, Palette.Leaf, 0.16f).Lighter(0.38f),
        Ripples = 1,
    };

    private static readonly GroundColors Snow = new()
    {
        Land = Palette.Snow,
        Light = Palette.Snow.Lighter(0.55f),
        Dark = Color.Mix(Palette.Snow, Palette.Steel, 0.1f),
        Floor = Color.Mix(Palette.Snow, Palette.Steel, 0.28f),
        Scree = Color.Mix(Palette.Snow, Palette.Iron, 0.4f),
        Road = Color.Mix(Palette.Road, Palette.Stone, 0.5f),
        Shore = Color.Mix(Palette.Snow.Lighter(0.6f), Palette.Water, 0.24f),
        Water = Color.Mix(Palette.Water, Palette.Steel, 0.45f),
        Shallows = Palette.Water.Lighter(0.5f),
        Ripples = 0.6f,
    };

    public required Color Land { get; init; }

    /// <summary>Of the paler patches, and the road's shoulders.</summary>
    public required Color Light { get; init; }

    /// <summary>
    /// The shader's patch noise leans the land towards this or Light. At a noise of 0.5 the land
    /// goes 0.15 of the way to Light, then 0.42 of the rest; below -0.45 it goes a further 0.55 of
    /// the way to Dark.
    /// </summary>
    public required Color Dark { get; init; }

    /// <summary>Under the woods.</summary>
    public required Color Floor { get; init; }

    /// <summary>Under the rocks.</summary>
    public required Color Scree { get; init; }

    /// <summary>
    /// Also tints the shoulders, the ground of plots, the bank at the waterline and, darkened, the
    /// vehicles' tracks, so a change here shows in all of them.
    /// </summary>
    public Color Road { get; init; } = Palette.Road;

    public required Color Shore { get; init; }

    public Color Water { get; init; } = Palette.Water;

    /// <summary>
    /// The colour at the waterline. The lake mixes in Water with weights of 0.3, 0.35 and 0.35,
    /// which add up to 1 only past a depth of about 3.3, where none of this is left.
    /// </summary>
    public required Color Shallows { get; init; }

    /// <summary>From 0 to 1: how clearly the wind has drawn lines on the ground.</summary>
    public float Ripples { get; init; }

    /// <summary>
    /// GroundPainter calls this while it is being constructed, so a kind without an arm here throws
    /// before any texture is packed.
    /// </summary>
    public static GroundColors Of(LandscapeKind kind) => kind switch
    {
        LandscapeKind.Meadow => Meadow,
        LandscapeKind.Desert => Desert,
        LandscapeKind.Snow => Snow,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
    };
}

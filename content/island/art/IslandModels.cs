/*
 * Builds the models and props that stand for strongholds, ships and heights on the map, from
 * simple shapes with fixed measures. They are made once, when the class is first used, and shared
 * from then on. HeightsOf chooses the props for a landscape, and IslandProps scales them by
 * HeightRadius. Parts are stacked by hand, so the height of a lower part returns as the offset of
 * the one on top, and both must change together.
 */
using Quarn.Engine.Modelling;
using Tolvek.Vantholm.Content.Maps;
using static Quarn.Engine.Modelling.Shapes;
using static Tolvek.Vantholm.Content.Palette;

namespace Tolvek.Vantholm.Content.Island;

/// <summary>What the campaign map has and no level does.</summary>
internal static class IslandModels
{
    /// <summary>
    /// A height of radius 1.6 on the map is drawn at a scale of 1.6 / 3.2 = 0.5. The props are not
    /// exactly this wide: a hill's foot has a radius of 3.7 before it is roughened.
    /// </summary>
    public const float HeightRadius = 3.2f;

    /// <summary>
    /// Static initialisers run from top to bottom, so these colours have to stand above the props
    /// and models that use them.
    /// </summary>
    private static readonly Color Granite = Color.Mix(Iron, Steel, 0.3f).Lighter(0.3f);
    private static readonly Color Rampart = Iron.Lighter(0.12f);
    private static readonly Prop[] Hills = [Hill(2.3, 1), Hill(2.8, 2), Hill(2, 3)];
    private static readonly Prop[] Peaks = [Peak(6.4, 1), Peak(5.6, 2), Peak(7, 3), Peak(6, 4)];

    public static Model Citadel { get; } = new("Citadel",
        Box(Stone.Darker(0.15f), 15, 0.3, 11)
        + (Box(Rampart, 14, 3, 1.4) + Box(Rampart.Lighter(0.2f), 1, 0.8, 1.4).Row(7, x: 1.9).At(0, 3, 0)).Row(2, z: 10)
        + Box(Rampart, 1.4, 3, 10).Row(2, x: 14)
        + (Cylinder(Rampart, 2, 4.6, top: 1.7) + Cone(Rust, 2.3, 2.6).At(0, 4.6, 0)).Row(2, x: 14).Row(2, z: 10)
        + Box(Charcoal.Lighter(0.15f), 6.4, 6, 4.6, bevel: 0.3).At(0, 0, -0.6) + Box(Signal, 0.6, 1, 0.2).Row(3, x: 1.7).At(0, 4, 1.7)
        + (Cylinder(Rampart, 1.9, 2.6) + Cone(Rust, 2.5, 3.4).At(0, 2.6, 0)).At(0, 6, -0.6)
        + Box(Rampart.Lighter(0.15f), 4.4, 4.2, 2).At(0, 0, 5.1) + Box(Charcoal, 2.2, 2.8, 0.2).At(0, 0, 6.1));

    public static Model Boat { get; } = new("Boat",
        Hull(Wood, Desert, length: 7, beam: 2.6) + Cylinder(Wood, 0.16, 7.4, sides: 4)
        + Extrude(OffWhite, 0.2, [(-3.2, 1.9), (-0.2, 7.2), (-0.2, 1.9)])
        + Extrude(Steel.Lighter(0.3f), 0.2, [(0.3, 1.9), (0.3, 6.2), (3, 1.9)]));

    /// <summary>
    /// The deck lies at 1.1, the thickness of the slab in Hull. The box of 1.5 on it ends at 2.6,
    /// where the next two pieces stand.
    /// </summary>
    public static Model Warship { get; } = new("Warship",
        Hull(Charcoal.Lighter(0.1f), Stone, length: 13, beam: 3.4) + Box(Rust, 2.2, 1.5, 4.4, bevel: 0.2).At(0, 1.1, -0.8)
        + Box(OffWhite, 1.6, 1.1, 1.4).At(0, 2.6, 0.4) + Cylinder(Charcoal, 0.55, 1.9, sides: 6).At(0, 2.6, -1.7)
        + (Dome(Iron, 1, 1) + Rod(Charcoal, (0, 0.5, 0), (0, 1, 2.2), 0.2)).At(0, 1.1, 3.1));

    /// <summary>
    /// IslandProps picks by index modulo length, so the result must not be empty. Hills and peaks
    /// are returned as the shared arrays themselves.
    /// </summary>
    public static Prop[] HeightsOf(LandscapeKind landscape) => landscape switch
    {
        LandscapeKind.Meadow => Hills,
        LandscapeKind.Snow => Peaks,
        _ => Landscape.Of(landscape).Crags,
    };

    /// <summary>
    /// The bow points to +Z. With a length of 7 and a beam of 2.6, the tip is at z = 3.5, the full
    /// half-width of 1.3 at z = 1.4, and the stern is 1.04 to each side at z = -3.5.
    /// </summary>
    private static Shape Hull(Color side, Color deck, double length, double beam)
    {
        var (half, end) = (beam / 2, length / 2);
        return Slab(side, 1.1, [(0, end), (half, end * 0.4), (half * 0.8, -end), (-half * 0.8, -end), (-half, end * 0.4)]).Topped(deck);
    }

    private static Prop Hill(double height, int seed) => new(
        Lathe(Color.Mix(Meadow, Leaf, 0.4f), 9, (3.7, 0), (2.7, height * 0.55), (1.5, height * 0.92), (0, height * 1.05))
            .Rough(0.25, seed)
            .Topped(Color.Mix(Meadow, Straw, 0.25f), leastUp: 0.88).Mottled(0.03, seed));

    /// <summary>
    /// The offsets turn seeds 1 to 4 into 10 to 13 and 6 to 9, so no two summits share one.
    /// </summary>
    private static Prop Peak(double height, int seed) => new(
        Summit(3, height, seed) + Summit(1.8, height * 0.5, seed + 9).At(1.9, 0, 0.6)
        + Summit(1.5, height * 0.4, seed + 5).At(-1.7, 0, -1.2));

    /// <summary>
    /// Snow covers faces above about 0.4 of the summit's own height, 2.4 for a height of 6, and
    /// noise makes the line uneven. Peak moves its summits afterwards, so each has its own snow
    /// line.
    /// </summary>
    private static Shape Summit(double radius, double height, int seed) =>
        Lathe(Granite, 7, (radius, 0), (radius * 0.7, height * 0.27), (radius * 0.44, height * 0.52), (0, height))
            .Rough(radius * 0.11, seed)
            .Painted((centre, _, rock) => centre.Y > height * (0.4 + 0.16 * new Noise(seed).At(centre.XZ * 3)) ? Color.White : rock)
            .Mottled(0.03, seed);
}

/*
 * Supplies the temperate landscape: one shared Landscape whose props are built when the class is
 * first initialised, while a landmark is modelled only when its function is called. A prop takes a
 * shape in its own colours and, optionally, a second one in Unpainted that is tinted by a tree
 * colour. Shades lists the indices into TreeColors that such a prop may take, so reordering those
 * colours means changing the index lists as well.
 */
using Quarn.Engine.Modelling;
using Tolvek.Vantholm.Content.Models;
using static Quarn.Engine.Modelling.Shapes;
using static Tolvek.Vantholm.Content.Maps.Nature;
using static Tolvek.Vantholm.Content.Palette;

namespace Tolvek.Vantholm.Content.Maps;

/// <summary>Oak and fir woods, mossy rocks, flowers and farms.</summary>
internal static class MeadowLandscape
{
    /// <summary>
    /// Indices into TreeColors, repeated as weights: an even pick gives colour 0 half the time, 1
    /// in four of ten and 2 in one of ten.
    /// </summary>
    private static readonly int[] Leaves = [0, 0, 0, 0, 0, 1, 1, 1, 1, 2];
    private static readonly int[] Needles = [3, 3, 4];
    private static readonly Color Moss = Color.Mix(Meadow, Straw, 0.12f).Darker(0.04f);
    private static readonly Color Rock = Color.Mix(Stone, Sand, 0.25f);

    /// <summary>
    /// Must stay below the static fields above, because static initialisers run in textual order
    /// and this one reads them. Palette.Road is qualified because the Road class of this namespace
    /// would otherwise be found first. Landmark kinds without an arm of their own become the ruin.
    /// </summary>
    public static Landscape Instance { get; } = new()
    {
        TreeColors =
        [
            Leaf.Lighter(0.04f), Color.Mix(Leaf, Straw, 0.3f), Color.Mix(Straw, Clay, 0.25f),
            Needle.Lighter(0.05f), Color.Mix(Needle, Leaf, 0.35f),
        ],
        Trees =
        [
            new(Trees.OakTrunk, Trees.OakCrown(Unpainted)) { Shades = Leaves },
            new(Trees.OakTrunk.Scaled(0.9), Trees.OakCrown(Unpainted).Rough(0.2, 5).Scaled(1.05, 0.9, 1.05)) { Shades = Leaves },
            new(Cylinder(Sand, 0.36, 3, top: 0.28, sides: 5), PoplarCrown()) { Shades = Leaves },
        ],
        OtherTrees =
        [
            new(Trees.FirTrunk, Trees.FirBoughs(Unpainted)) { Shades = Needles },
            new(Trees.FirTrunk, Trees.FirBoughs(Unpainted).Scaled(0.85, 1.15, 0.85)) { Shades = Needles },
        ],
        Undergrowth =
        [
            new(Shape.Nothing, Bush(1)) { Shades = [0, 1, 4] },
            new(Shape.Nothing, Bush(3)) { Shades = [0, 4] },
            new(Blossoms(OffWhite).Scaled(1.1).At(0, 1.25, 0), Bush(5)) { Shades = [0, 4] },
            new(Shape.Nothing, Blades(Unpainted, 8, 1.2, 1.3, width: 0.26)) { Shades = [0, 1] },
            new(Trees.FirTrunk.Scaled(0.38), Trees.FirBoughs(Unpainted).Scaled(0.38)) { Shades = Needles },
            new(Boulder(Rock, 4).Scaled(0.7) + Stump().At(1.2, 0, 0.6)),
        ],
        Crags = [new(Crag(Rock, 3, 0).Topped(Moss)), new(Crag(Rock, 4, 1)), new(Crag(Rock, 5, 2).Topped(Moss))],
        Stones = [new(Boulder(Rock, 1)), new(Boulder(Rock.Lighter(0.12f), 2)), new(Boulder(Rock.Darker(0.06f), 3))],
        Tufts = [new(Blades(Leaf.Lighter(0.1f), 5, 0.85, 0.5)), new(Blades(Color.Mix(Leaf, Straw, 0.4f).Lighter(0.1f), 4, 0.75, 0.45))],
        Flowers = [new(Blossoms(OffWhite)), new(Blossoms(OffWhite)), new(Blossoms(Signal))],
        Reeds = [new(Reeds(Leaf)), new(Blades(Color.Mix(Leaf, Straw, 0.3f), 6, 1.5, 0.7))],
        Floats = [new(LilyPads()), new(LilyPads() + Cone(Red.Lighter(0.65f), 0.3, 0.3, sides: 5).At(0.1, 0.05, 0))],
        Landmark = kind => kind switch
        {
            LandmarkKind.House => Landmarks.Cottage(Sand, Color.Mix(Clay, Rust, 0.25f)),
            LandmarkKind.Mill => Landmarks.Windmill(),
            LandmarkKind.Field => Landmarks.Field(Palette.Road.Darker(0.2f), Wheat()),
            LandmarkKind.Camp => Landmarks.Camp(Color.Mix(Needle, Sand, 0.45f)),
            _ => Landmarks.Ruin(Color.Mix(Stone, Sand, 0.6f), Moss),
        },
    };

    /// <summary>
    /// Stretches the crown before lifting it; the other way round, the scale would also raise the
    /// 4.5 to 7.875.
    /// </summary>
    private static Shape PoplarCrown() => Trees.Crown(Unpainted, 1.8, 7).Scaled(1, 1.75, 1).At(0, 4.5, 0);

    /// <summary>
    /// Lays 2 x 24 x 5 = 240 ears over five strips, about 12.7 wide on strips of 13. Roughening
    /// comes after the rows, since a single roughened ear would repeat its dents in every copy.
    /// </summary>
    private static Shape Wheat() =>
        Box(Straw.Darker(0.12f), 13, 0.5, 1.1).Row(5, z: 1.65)
        + Lathe(Straw.Lighter(0.1f), 4, (0.1, 0), (0.26, 0.75), (0, 1.15)).Row(2, x: 0.25, z: 0.55).Row(24, x: 0.54)
            .Row(5, z: 1.65).At(0, 0.3, 0).Rough(0.11).Mottled(0.07);
}

/*
 * Supplies the desert's models and foliage colours as one Landscape, built once from the shape
 * helpers below and those of Nature and Landmarks. A prop has a part with its own paint and, where
 * needed, an unpainted part that takes a foliage colour, with Shades numbering the entries of
 * TreeColors. Mesas and boulders stand where other landscapes might have trees, so they carry
 * their own paint and no shades.
 */
using Quarn.Engine.Modelling;
using static Quarn.Engine.Modelling.Shapes;
using static Tolvek.Vantholm.Content.Maps.Nature;
using static Tolvek.Vantholm.Content.Palette;

namespace Tolvek.Vantholm.Content.Maps;

/// <summary>Banded mesas, palm groves, cacti and oil.</summary>
internal static class DesertLandscape
{
    /// <summary>
    /// Must stay above Instance, whose initialiser reads it; further down it would still have its
    /// default value then.
    /// </summary>
    private static readonly Color Scrub = Color.Mix(Straw, Wood, 0.3f);

    /// <summary>
    /// Shades here go up to 3, so TreeColors needs four entries, and their order matters. In
    /// Landmark, the last arm takes Ruin and any kind without an arm of its own.
    /// </summary>
    public static Landscape Instance { get; } = new()
    {
        TreeColors =
        [
            Color.Mix(Leaf, Straw, 0.22f), Color.Mix(Meadow, Needle, 0.5f),
            Color.Mix(Meadow, Needle, 0.4f), Color.Mix(Meadow, Straw, 0.5f).Darker(0.08f),
        ],
        Trees =
        [
            new(Mesa(3, 1)), new(Mesa(4.4, 2)), new(Mesa(5.6, 3).Scaled(0.85, 1, 0.85)), new(Boulder(Clay, 7).Scaled(2)),
        ],
        OtherTrees =
        [
            Palm(5.6, lean: 1), Palm(4.4, lean: 0.6), Palm(6.6, lean: 1.4),
            new(Shape.Nothing, Cactus()) { Shades = [2] },
            new(Shape.Nothing, Bush(2)) { Shades = [3] },
        ],
        Undergrowth =
        [
            new(Shape.Nothing, Bush(1).Scaled(0.75)) { Shades = [3] },
            new(Shape.Nothing, Blades(Unpainted, 9, 1.4, 1.2, width: 0.26)) { Shades = [2, 3] },
            new(Shape.Nothing, Cactus().Scaled(0.62)) { Shades = [2] },
            new(Boulder(Clay, 4)),
            new(Boulder(Clay.Lighter(0.2f), 5).Scaled(0.7)),
        ],
        Crags = [new(Mesa(3.6, 4)), new(Mesa(4.6, 5)), new(Mesa(5.8, 6))],
        Stones = [new(Boulder(Clay, 1)), new(Boulder(Clay.Lighter(0.25f), 2)), new(Boulder(Clay.Darker(0.08f), 3))],
        Tufts = [new(Blades(Scrub, 5, 0.7, 0.55, width: 0.11)), new(Boulder(Color.Mix(Desert, Clay, 0.5f), 6).Scaled(0.25))],
        Flowers =
        [
            new(Dome(Color.Mix(Meadow, Needle, 0.3f), 0.36, 0.5, sides: 6)
                + Cone(Red.Lighter(0.35f), 0.16, 0.16, sides: 4).At(0, 0.48, 0)),
            new(Blades(Color.Mix(Meadow, Straw, 0.4f), 6, 0.55, 0.6)),
        ],
        Reeds = [new(Reeds(Leaf)), new(Blades(Leaf.Lighter(0.1f), 8, 1.3, 1.1, width: 0.22))],
        Floats = [new(LilyPads().Scaled(0.7))],
        Landmark = kind => kind switch
        {
            LandmarkKind.House => Landmarks.MudHouse(),
            LandmarkKind.Mill => Landmarks.OilPump(),
            LandmarkKind.Field => Landmarks.Field(Wood.Lighter(0.1f), Cabbages()),
            LandmarkKind.Camp => Landmarks.Camp(OffWhite),
            _ => Landmarks.Ruin(Sand, Sand.Lighter(0.3f)),
        },
    };

    /// <summary>
    /// Makes 8 by 4 lumps, 32 in all. Roughness and mottling come after the rows, so they work on
    /// the whole block and not on one lump that is then copied.
    /// </summary>
    private static Shape Cabbages() => Lump(Leaf, 0.65).At(0, 0.4, 0).Row(8, x: 1.6).Row(4, z: 2).Rough(0.15).Mottled(0.08);

    /// <summary>
    /// The bends of the outline, at 0.3, 0.55 and 0.68 of the height, are also the limits in
    /// StratumAt, so change them together. At a height of 4 the pale band runs from 2.2 to 2.72.
    /// Faces that look almost straight up get the sandier top colour instead.
    /// </summary>
    private static Shape Mesa(double height, int seed) =>
        Uneven(Lathe(Clay, 6, (3.2, 0), (2.75, height * 0.3), (2.7, height * 0.55), (2.4, height * 0.68), (2.3, height)), seed)
            .Painted((centre, normal, _) => normal.Y > 0.9f ? Color.Mix(Clay, Desert, 0.62f) : StratumAt(centre.Y / height))
            .Mottled(0.03, seed);

    private static Color StratumAt(double share) => share switch
    {
        < 0.3 => Clay.Darker(0.1f),
        > 0.55 and < 0.68 => Color.Mix(Clay, Sand, 0.5f),
        _ => Clay,
    };

    private static Prop Palm(double height, double lean)
    {
        // The upper rod starts 0.1 below the end of the lower one, so no gap opens at the bend. It
        // takes 0.7 of the lean and the lower one 0.3, which curves the trunk.
        var trunk = Rod(Wood.Lighter(0.2f), (0, 0, 0), (lean * 0.3, height / 2, 0), 0.42, end: 0.32, sides: 5)
            + Rod(Wood.Lighter(0.28f), (lean * 0.3, height / 2 - 0.1, 0), (lean, height, 0), 0.34, end: 0.25, sides: 5);
        // The warp reads Z, so it must follow Forward and come before Ring turns the copies. It
        // lifts the frond by about 0.44 at 1.17 along its length and drops the tip, at 3.3, by
        // about 1.
        var frond = Lathe(Unpainted, 4, (0.1, 0), (0.75, 1.1), (0.7, 2.1), (0, 3.3)).Yawed(45).Scaled(1, 1, 0.25).Forward()
            .Warped(corner => corner + Vector3.Up * corner.Z * (0.75f - 0.32f * corner.Z));
        return new Prop(trunk, frond.Ring(7).Mottled(0.06).At(lean, height, 0)) { Shades = [0, 0, 1] };
    }

    private static Shape Cactus()
    {
        // Left unpainted like the trunk, so the whole cactus belongs in a prop's second part,
        // where Shades colours it.
        var arm = Rod(Unpainted, (0, 0, 0), (1.2, 0.25, 0), 0.34, sides: 6)
            + Cylinder(Unpainted, 0.38, 1.7, sides: 6, bevel: 0.2).At(1.2, 0, 0);
        return Cylinder(Unpainted, 0.56, 4.6, sides: 6, bevel: 0.3) + arm.At(0, 1.5, 0) + arm.Flipped().At(0, 2.2, 0);
    }
}

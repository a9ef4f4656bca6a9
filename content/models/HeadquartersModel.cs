/*
 * Models the headquarters in two states, whole and in ruins. Plinth, Keep and Bastion are static
 * shapes from which Intact is put together, with the flag and the radar as parts that can move by
 * themselves. Ruin takes over the plinth and the spacing of the corner towers, so both states
 * cover the same ground. The shared shapes have to be declared before the models that read them.
 */
using Quarn.Engine.Modelling;
using static Quarn.Engine.Modelling.Shapes;
using static Tolvek.Vantholm.Content.Models.Earthworks;
using static Tolvek.Vantholm.Content.Palette;

namespace Tolvek.Vantholm.Content.Models;

/// <summary>The landmark of every map. Its gate faces +Z, towards the enemy.</summary>
public static class HeadquartersModel
{
    private static readonly Color Soot = Stone.Darker(0.45f);

    private static readonly Shape Plinth = Box(Concrete.Darker(0.15f), 12.5, 0.5, 12, bevel: 0.2).Bottomless();

    private static readonly Shape Bastion =
        Cylinder(Concrete, 1.75, 3.6, top: 1.5) + Cylinder(Steel, 1.85, 0.5).At(0, 3.6, 0) + Dome(Steel.Lighter(0.12f), 1.35, 0.9).At(0, 4.1, 0)
        + Box(Charcoal, 0.9, 0.3, 0.2).At(0, 2.6, 1.45).Ring(4);

    /// <summary>
    /// The storeys are stacked by hand: walls from 0.5 to 3.9, the roof slab on them, the upper
    /// storey from 4.3 and the star at 8.1. Raising one means moving everything above it.
    /// </summary>
    private static readonly Shape Keep =
        Box(Sand, 9, 3.4, 8.4).Tapered(0.94, 0.94).At(0, 0.5, 0).Bottomless() + Box(Steel.Darker(0.12f), 9, 0.45, 8.4, bevel: 0.15).At(0, 3.9, 0)
        + Box(Sand.Lighter(0.2f), 5.2, 2.6, 4.8).At(0, 4.3, -0.6).Bottomless() + Box(Machinery.Glass, 5.3, 0.9, 4.9).At(0, 5.4, -0.6)
        + Box(Sand.Lighter(0.2f), 0.3, 1, 5).Row(4, x: 1.7).At(0, 5.35, -0.6)
        + Box(Sand.Lighter(0.2f), 5.4, 1, 0.3).Row(4, z: 1.55).At(0, 5.35, -0.6)
        + Box(Steel, 6.2, 1.2, 5.8).Tapered(0.66, 0.66).At(0, 6.9, -0.6) + Star(1.7f).At(0, 8.1, -0.6)
        + Box(Charcoal, 0.2, 0.8, 1).Row(3, z: 1.7).At(4.36, 2, 0).Mirrored()
        + Box(Steel.Darker(0.3f), 3.8, 3, 1).At(0, 0.5, 4.3) + Box(Charcoal, 2.6, 2.3, 0.2).At(0, 0.5, 4.8)
        + Box(Signal, 0.55, 0.3, 1.1).Row(4, x: 1).At(0, 3.25, 4.3);

    /// <summary>
    /// The two rows set a bastion at each of the four corners.
    /// </summary>
    public static Model Intact { get; } = new("Intact",
        Plinth + Keep + Bastion.At(0, 0.5, 0).Row(2, x: 9).Row(2, z: 8.6) + Rod(Iron, (-3.2, 4.3, -3.2), (-3.2, 12, -3.2), 0.17, sides: 5),
        Part("Flag", (-3.2, 11, -3.2), (Box(Steel, 0.14, 1.9, 3.2) + Box(Signal, 0.2, 0.6, 3.24).At(0, 0.65, 0)).At(-3.2, 10, -1.55)).Shadowless(),
        Part("Radar", (2.9, 4.3, 2.7),
            (Cone(Iron, 0.5, 1.4, sides: 4) + Lathe(OffWhite, 8, (0.15, 0), (1.25, 0.55)).Pitched(50).At(0, 1.3, 0)).At(2.9, 4.3, 2.7)).Shadowless());

    /// <summary>
    /// The outline is a back wall with two side walls of unequal length, open towards the gate. The
    /// towers are cut down from 3.6 to 1.8.
    /// </summary>
    public static Model Ruin { get; } = new("Ruin",
        Plinth.Painted(Soot)
        + Slab(Sand.Darker(0.35f), 2.4, [(-4.4, -4), (4.4, -4), (4.4, 1), (3.4, 1), (3.4, -3), (-3.4, -3), (-3.4, 3), (-4.4, 3)])
            .Rough(0.5).At(0, 0.5, 0)
        + Cylinder(Concrete.Darker(0.3f), 1.75, 1.8, top: 1.6).Topped(Charcoal).At(0, 0.5, 0).Row(2, x: 9).Row(2, z: 8.6).Rough(0.45)
        + Box(Steel.Darker(0.35f), 5.4, 0.7, 5).Tapered(0.7, 0.7).Rolled(22).Yawed(25).At(0.2, 1.5, 0)
        + Lump(Soot, 1.1).At(0, 0.7, 3.3).Ring(7).Rough(0.5).Mottled(0.2));

    /// <summary>
    /// Ten corners, 36 degrees apart, alternate between the full radius and 0.45 of it, which makes
    /// five points. For a radius of 1.7 the inner corners lie at 0.765.
    /// </summary>
    private static Shape Star(float radius) => Slab(Signal, 0.15, [.. Enumerable.Range(0, 10)
        .Select(i => new Vector2(0, i % 2 == 0 ? radius : radius * 0.45f).Rotated(36 * i))
        .Select(corner => ((double)corner.X, (double)corner.Y))]);
}

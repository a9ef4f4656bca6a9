/*
 * Builds the models of three planes and a bomb from simple solids. Each plane adds up parts made
 * by the private helpers and places them around the origin with the nose towards +Z. Every read of
 * a property builds the shape anew, so a caller that needs it more than once should keep the
 * result.
 */
using Quarn.Engine.Modelling;
using static Quarn.Engine.Modelling.Shapes;
using static Tolvek.Vantholm.Content.Palette;

namespace Tolvek.Vantholm.Content.Strikes;

/// <summary>The heroes' planes, each one rigid shape about its own middle, and what they drop.</summary>
internal static class Planes
{
    private static readonly Color Wing = Steel.Lighter(0.15f);
    private static readonly Color Glass = Water.Lighter(0.55f);

    public static Shape Bomber =>
        Fuselage(radius: 1.3, length: 15) + Wings(span: 19, chord: 3.8, z: 1.6) + Tail(span: 7, z: -6.2) + Fin(-6.4)
        + Engine(0.85).At(3.7, 0, 1.2).Mirrored();

    public static Shape DiveBomber =>
        Fuselage(radius: 1, length: 12) + Wings(span: 13.5, chord: 3.2, z: 1.2, sweep: 1.6) + Tail(span: 5, z: -4.9)
        + Fin(-5).Scaled(1, 0.85, 1)
        + Engine(1).At(0, 0, 3.2);

    /// <summary>
    /// At comes before Mirrored, so a part is first moved off the middle and then copied to the
    /// other side: one fin gives two, and two engines give four.
    /// </summary>
    public static Shape HeavyBomber =>
        Fuselage(radius: 1.8, length: 20) + Wings(span: 28, chord: 5, z: 2) + Tail(span: 10, z: -8.4)
        + Fin(-8.4).At(4.6, -0.4, 0).Mirrored()
        + (Engine(0.95).At(4.2, 0, 2.1) + Engine(0.95).At(7.8, 0, 1.7)).Mirrored() + Dome(Glass, 0.9, 0.9).At(0, 1.3, -2.5);

    /// <summary>Its nose points along +Z.</summary>
    public static Shape Bomb => (Lathe(Charcoal, 8, (0.2, -1.6), (0.7, -0.3), (0.7, 0.8), (0, 1.7))
        + Cylinder(Signal, 0.73, 0.35).At(0, 0.3, 0) + Box(Iron, 1.7, 0.9, 0.12).At(0, -1.9, 0).Ring(2, arc: 90)).Forward();

    /// <summary>
    /// The pairs of radius and height run from tail to nose, where radius 0 closes the point.
    /// Forward then lays the upright body along Z.
    /// </summary>
    private static Shape Fuselage(double radius, double length) =>
        Lathe(Steel, 8, (radius * 0.25, -length / 2), (radius * 0.85, -length / 7), (radius, length / 4), (radius * 0.7, length * 0.43),
            (0, length / 2))
            .Forward()
        + Dome(Glass, radius * 0.62, radius * 0.7).Scaled(1, 1, 2).At(0, radius * 0.7, length / 5);

    private static Shape Wings(double span, double chord, double z, double sweep = 0.6)
    {
        var (tip, front, back) = (span / 2, chord / 2, -chord / 2);
        var roundel = Cylinder(Sand, chord * 0.24, 0.06, sides: 10) + Cylinder(Signal, chord * 0.14, 0.12, sides: 10);
        // The outline starts at x = 0 so that its mirror image meets it there. With a span of 19,
        // tip is 9.5: the wing ends at 8.5, and the coloured end starts from the same two points,
        // which leaves no gap.
        return (Slab(Wing, 0.45, [(0, back), (0, front), (tip - 1, front * 0.6 - sweep), (tip - 1, back * 0.4 - sweep)])
            + Slab(Signal, 0.45, [(tip - 1, back * 0.4 - sweep), (tip - 1, front * 0.6 - sweep), (tip, front * 0.3 - sweep),
                (tip, back * 0.15 - sweep)])
            + roundel.At(tip * 0.72, 0.45, -sweep * 0.7)).Mirrored().At(0, -0.1, z);
    }

    private static Shape Tail(double span, double z) =>
        Slab(Wing, 0.3, [(0, -1), (0, 1.3), (span / 2, 0.2), (span / 2, -1)]).Mirrored().At(0, 0.2, z);

    private static Shape Fin(double z) => Extrude(Signal, 0.35, [(-1, 0), (1.6, 0), (0, 2.9), (-1, 2.9)]).At(0, 0.2, z);

    /// <summary>
    /// Built upright and turned as a whole at the end, which brings the propeller to the front.
    /// </summary>
    private static Shape Engine(double radius) => (Lathe(Steel.Darker(0.2f), 8, (radius * 0.4, -1.5), (radius, 1), (radius, 2.6))
        + Cone(Signal, radius * 0.5, 1.1).At(0, 2.6, 0)
        + Box(Charcoal, radius * 3.8, 0.12, 0.35).At(0, 2.9, 0).Ring(2, arc: 90).Yawed(20)).Forward();
}

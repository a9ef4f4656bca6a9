using Quarn.Engine.Modelling;
using static Quarn.Engine.Modelling.Shapes;
using static Tolvek.Vantholm.Content.Palette;

namespace Tolvek.Vantholm.Content.Models;

/// <summary>
/// The pieces of the heavy tree's vehicles, which are seen from behind and above: what a grade adds must show on the decks
/// and the rear faces, and widen or raise the outline.
/// </summary>
public static class Armour
{
    private static readonly Color Earth = Road.Darker(0.2f);

    private static readonly Shape Sandbag = Box(Sand.Darker(0.04f), 1.45, 0.62, 0.9).Tapered(0.82, 0.7).Bottomless();

    /// <summary>How high the third grade's concrete mount lifts the vehicle.</summary>
    public static double MountHeight(int rank) => rank >= 3 ? 0.55 : 0.25;

    /// <summary>
    /// A dug-in pad with a wall of sandbags in front and yellow bars behind that count the grade. The second grade gets a
    /// higher wall, the third stands on a concrete mount with striped corners.
    /// </summary>
    public static Shape Emplacement(int rank)
    {
        var wall = Sandbag.Row(4, x: 1.4).At(0, 0.25, 4.15) + Sandbag.Row(3, x: 1.4).At(0, 0.8, 4.15);
        if (rank >= 2)
            wall += Sandbag.Row(2, x: 1.4).At(0, 1.35, 4.15) + Sandbag.Yawed(90).At(2.55, 0.25, 3.1).Mirrored();

        var pad = Box(Earth, 6.2, 0.25, 9.5).Tapered(0.95, 0.96).Bottomless();
        if (rank >= 3)
        {
            pad += Box(Earthworks.Concrete, 5.6, 0.3, 8.2, bevel: 0.12).At(0, 0.25, -0.2).Bottomless()
                + Box(Signal, 0.7, 0.34, 0.7).Topped(Charcoal, 0.9).At(2.45, 0.25, -3.9).Mirrored().Bottomless();
        }

        return pad + wall.Mottled(0.05) + Box(Signal, 0.42, 0.12, 0.7).Bottomless().Row(rank, x: 0.66).At(0, 0.25, -4.5);
    }

    /// <summary>A plate along each side that hides the top of the track, in panels.</summary>
    public static Shape SideSkirts(Color color, double x, double length, int panels) =>
        Box(color, 0.16, 0.85, length / panels - 0.08, bevel: 0.04).Row(panels, z: length / panels).At(x, 0.85, 0).Mirrored();

    /// <summary>A turret of flat plates, wider than it is long, with a bustle behind: seen from above, a long hexagon.</summary>
    public static Shape PlateTurret(Color color, double width, double length, double height)
    {
        var (x, z) = (width / 2, length / 2);
        return Slab(color, height, [(-x * 0.55, z), (x * 0.55, z), (x, z * 0.35), (x, -z * 0.6), (x * 0.7, -z), (-x * 0.7, -z), (-x, -z * 0.6), (-x, z * 0.35)],
                bevel: 0.14).Tapered(0.86, 0.88).Bottomless()
            + Box(Iron, width * 0.42, height * 0.8, 0.8, bevel: 0.08).At(0, height * 0.1, z - 0.15);
    }

    /// <summary>A flat yellow ring round the foot of a turret.</summary>
    public static Shape TurretRing(double radius) => Cylinder(Signal, radius, 0.18, sides: 12).Bottomless();

    /// <summary>A commander's hatch with a machine gun pointing forward.</summary>
    public static Shape Cupola(Color color) =>
        Cylinder(color, 0.5, 0.4, top: 0.44, sides: 6).Topped(Sand).Bottomless()
        + Rod(Charcoal, (0.3, 0.45, 0), (0.3, 0.45, 1.2), 0.07, sides: 3);

    /// <summary>A barrel with a two-baffled brake at its muzzle.</summary>
    public static Shape BrakedBarrel(double length, double radius, Color brake) =>
        Machinery.Barrel(length - 0.5, radius)
        + Box(brake, radius * 4, radius * 2.6, 0.22).Centered().At(0, 0, length - 0.45).Row(2, z: 0.32);

    /// <summary>A bundle of stowage across the rear deck: a rolled tarpaulin and two cans.</summary>
    public static Shape Stowage(double width) =>
        Cylinder(Sand, 0.32, width, sides: 6).Sideways().At(-width / 2, 0.32, 0)
        + Box(Signal.Darker(0.1f), 0.4, 0.55, 0.3).At(width / 2 - 0.3, 0, -0.45).Mirrored();

    /// <summary>Chevrons on a deck that point forward, one under another.</summary>
    public static Shape Chevrons(int count, double size) =>
        Box(Signal, size * 0.3, 0.05, size).Yawed(-40).At(size * 0.32, 0, 0).Mirrored().Bottomless().Row(count, z: size * 1.1);

    /// <summary>A fighting compartment without a roof, open to the back: a shield in front and walls at the sides.</summary>
    public static Shape OpenShield(Color color, double width, double height, double length) =>
        Box(color, width, height, 0.3, bevel: 0.08).Tapered(1, 1, lean: -0.25).At(0, 0, length / 2)
        + Box(color.Darker(0.08f), 0.3, height * 0.8, length, bevel: 0.06).At(width / 2 - 0.15, 0, 0).Mirrored()
        + Box(Charcoal.Lighter(0.12f), width - 0.6, 0.06, length - 0.3).At(0, 0.02, 0);

    /// <summary>Shells standing in a rack, their yellow noses up.</summary>
    public static Shape ShellRack(int count) =>
        (Cylinder(Iron.Lighter(0.1f), 0.25, 0.7, sides: 6) + Cone(Signal, 0.25, 0.4, sides: 6).At(0, 0.7, 0)).Row(count, x: 0.58)
        + Box(Wood, count * 0.58 + 0.1, 0.35, 0.6).At(0, 0, 0);

    /// <summary>Two trails from the back of a gun to spades dug into the ground, splayed.</summary>
    public static Shape Trails(double from, double to, double spread) =>
        (Rod(Signal, (0.9, 0.95, from), (spread, 0.4, to), 0.28)
            + Box(Charcoal, 1.6, 0.95, 0.3, bevel: 0.05).Tapered(0.8, 1).At(spread, 0, to - 0.15)
            + Box(Signal, 1.66, 0.16, 0.36).At(spread, 0.9, to - 0.15)).Mirrored();

    /// <summary>Legs that a launcher lowers at its corners before it fires, with feet on the ground.</summary>
    public static Shape Outriggers(double reach, params double[] z) => Shape.Join(z.Select(at =>
        Rod(Signal, (reach - 1.2, 1.2, at), (reach, 0.4, at), 0.2) + Cylinder(Charcoal, 0.45, 0.25, sides: 6).At(reach, 0.05, at))).Mirrored();

    /// <summary>A launcher of round tubes along +Z about its middle, ridged on top, with yellow noses and a flame painted on.</summary>
    public static Shape TubeRack(Color color, int columns, int rows, double length)
    {
        var (width, height) = (columns * 0.7, rows * 0.7);
        var tubes = Cylinder(color, 0.33, length, sides: 6).Forward().At(0, 0, -length / 2).Row(columns, x: 0.7).Row(rows, y: 0.7)
            + Cone(Signal, 0.28, 0.55, sides: 5).Bottomless().Forward().At(0, 0, length / 2).Row(columns, x: 0.7).Row(rows, y: 0.7);
        var frame = Box(Iron, width + 0.25, 0.25, 0.35).At(0, -height / 2 - 0.1, 0).Row(2, z: length * 0.6)
            + Box(Charcoal, 0.2, height + 0.35, 0.35).At(width / 2 + 0.05, -height / 2 - 0.1, 0).Mirrored().Row(2, z: length * 0.6);
        var flame = Slab(Red, 0.06, [(-0.5, -0.9), (0.5, -0.9), (0.42, 0.1), (0, 1), (-0.42, 0.1)]).Scaled(width * 0.3, 1, length * 0.28)
            + Slab(Signal, 0.08, [(-0.25, -0.8), (0.25, -0.8), (0.2, -0.1), (0, 0.35), (-0.2, -0.1)]).Scaled(width * 0.3, 1, length * 0.28);
        flame = flame.At(0, height / 2 + 0.3, 0);
        return tubes + frame + flame;
    }
}

using Quarn.Engine.Modelling;
using static Quarn.Engine.Modelling.Shapes;
using static Tolvek.Vantholm.Content.Palette;
using Point = (double X, double Y, double Z);

namespace Tolvek.Vantholm.Content.Models;

/// <summary>The parts that both sides' vehicles are put together from.</summary>
public static class Machinery
{
    public static readonly Color Glass = Water.Lighter(0.55f);

    /// <summary>A pair of wheels on each axle.</summary>
    public static Shape Wheels(double gauge, double radius, params double[] axles) => Shape.Join(axles.Select(z =>
        (Cylinder(Charcoal, radius, 0.8, sides: 8) + Cylinder(Sand, radius * 0.45, 0.1, sides: 5).At(0, 0.8, 0).Bottomless())
        .Sideways().At(gauge / 2 - 0.4, radius, z))).Mirrored();

    /// <summary>A pair of tracks, 1.7 high with their guards.</summary>
    public static Shape TrackPair(double gauge, double length, Color guard, double width = 1.2)
    {
        var end = length / 2;
        var wheels = (int)(length / 1.6);
        var track = Extrude(Charcoal, width,
            [(0.8 - end, 0), (end - 0.9, 0), (end, 0.75), (end - 0.25, 1.4), (0.25 - end, 1.4), (-end, 0.75)]).Bottomless()
            + Cylinder(Iron, 0.54, 0.16, top: 0.3, sides: 6).Topped(Sand).Bottomless().Sideways().At(width / 2, 0.66, 0)
                .Row(wheels, z: (length - 2.5) / (wheels - 1))
            + Box(Iron, width, 0.1, 0.24).Bottomless().At(0, 1.4, 0).Row(2, z: 0.5).Row(2, z: length - 1.4)
            + Extrude(guard, width + 0.1, [(1.25 - end, 1.38), (end - 1.25, 1.38), (end - 1.6, 1.7), (1.45 - end, 1.7)]).Bottomless();
        return track.At(gauge / 2, 0, 0).Mirrored();
    }

    /// <summary>An armoured body with a sloping nose, lamps and an engine deck.</summary>
    public static Shape Hull(Color color, double width, double length, double height, double nose = 1.4)
    {
        var end = length / 2;
        return Extrude(color, width,
            [(0.2 - end, 0.5), (end - 0.65, 0.5), (end, 1.3), (end - nose, height), (0.4 - end, height), (-end, 1.5)], bevel: 0.22).Bottomless()
            + Box(Charcoal, width * 0.6, 0.12, 0.2).Row(3, z: 0.34).At(0, height, 1.1 - end).Bottomless()
            + Box(Signal, 0.45, 0.34, 0.4).At(width * 0.3, 1.45, end - 0.4).Mirrored().Bottomless();
    }

    /// <summary>An open car: bonnet, windscreen, and a bed whose floor is at 1.5.</summary>
    public static Shape OpenBody(Color color, double width, double length)
    {
        var end = length / 2;
        return Box(color.Darker(0.12f), width, 0.9, length, bevel: 0.15).Topped(Charcoal.Lighter(0.1f)).At(0, 0.6, 0).Bottomless()
            + Box(color, width - 0.1, 0.55, length * 0.34, bevel: 0.15).Tapered(0.85, 0.9).At(0, 1.5, end - length * 0.17).Bottomless()
            + Box(Glass, width - 0.4, 0.7, 0.14).Pitched(-15).At(0, 2, end - length * 0.34)
            + Box(color, 0.25, 0.45, length * 0.64).At(width / 2 - 0.12, 1.5, length * 0.32 - end).Mirrored().Bottomless()
            + Cylinder(Charcoal, 0.65, 0.4).Forward().At(0, 1.5, -end - 0.35)
            + Box(Signal, 0.45, 0.4, 0.2).At(width * 0.3, 1.15, end).Mirrored();
    }

    /// <summary>A lorry's bonnet and cab, 3.3 high, that end at the origin and reach 2.7 forward.</summary>
    public static Shape Cab(Color color, double width) =>
        Box(color, width, 1.4, 2.7, bevel: 0.2).At(0, 0.8, 1.35).Bottomless()
        + Box(Glass, width - 0.35, 0.8, 1.45).Tapered(0.92, 0.8).At(0, 2.2, 0.85).Bottomless()
        + Box(color.Lighter(0.08f), width - 0.3, 0.3, 1.45, bevel: 0.1).At(0, 3, 0.8)
        + Box(Signal, 0.45, 0.4, 0.2).At(width * 0.32, 1.5, 2.7).Mirrored();

    /// <summary>A cast turret with its mantlet and hatch, standing on the origin.</summary>
    public static Shape Turret(Color color, double radius, double height = 1.2, int sides = 8) =>
        (Cylinder(Charcoal, radius * 1.08, 0.16, sides: sides)
            + Lathe(color.Lighter(0.08f), sides, (radius * 0.87, 0), (radius, height * 0.35), (radius * 0.75, height)))
        .Scaled(1, 1, 1.12).Bottomless()
        + Box(Iron, radius * 0.7, height * 0.66, 0.9).Tapered(0.8, 0.8).At(0, height * 0.18, radius * 0.95)
        + Cylinder(Charcoal, radius * 0.36, 0.28, top: radius * 0.31).Topped(Sand).At(radius * -0.2, height, radius * -0.18).Bottomless();

    /// <summary>A barrel along +Z from the origin, with a swollen muzzle.</summary>
    public static Shape Barrel(double length, double radius) =>
        Lathe(Charcoal, 6, (radius * 1.2, 0), (radius, length * 0.8), (radius * 1.6, length * 0.82), (radius * 1.6, length)).Forward();

    public static Shape Aerial(double height = 1.7) => Rod(Charcoal, (0, 0, 0), (0.1, height, -0.3), 0.09, end: 0.05, sides: 3);

    /// <summary>A box of rockets along +Z, about its middle, with their yellow noses showing.</summary>
    public static Shape RocketPod(Color color, int columns, int rows, double length) =>
        Box(color, columns * 0.72 + 0.2, rows * 0.72 + 0.2, length, bevel: 0.12).Centered()
        + Box(Sand, columns * 0.72 + 0.26, rows * 0.72 + 0.26, 0.45).Centered().At(0, 0, length * 0.2)
        + Cone(Signal, 0.33, 0.7, sides: 5).Bottomless().Forward().At(0, 0, length / 2).Row(columns, x: 0.72).Row(rows, y: 0.72);

    /// <summary>A barrel that recoils, with its "Muzzle". Pitching it up raises the line along which it does.</summary>
    public static Model Gun(Point breech, double length, double radius, string name = "Barrel", double elevation = 0) =>
        Gun(breech, Barrel(length, radius), length, name, elevation);

    public static Model Gun(Point breech, Shape barrel, double length, string name = "Barrel", double elevation = 0)
    {
        var from = new Vector3((float)breech.X, (float)breech.Y, (float)breech.Z);
        var muzzle = from + Quaternion.FromAngles((float)-elevation, 0, 0).Turn(Vector3.Forward * (float)length);
        return Part(name, breech, barrel.Pitched(-elevation).At(from), Anchor("Muzzle", (muzzle.X, muzzle.Y, muzzle.Z))).Shadowless();
    }
}

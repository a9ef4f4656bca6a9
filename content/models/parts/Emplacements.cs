using Quarn.Engine.Modelling;
using static Quarn.Engine.Modelling.Shapes;
using static Tolvek.Vantholm.Content.Palette;

namespace Tolvek.Vantholm.Content.Models;

/// <summary>
/// What the infantry and light towers are told apart by from above: markings, stores and fittings that the camera meets
/// first, since it looks at a tower from behind and over it.
/// </summary>
public static class Emplacements
{
    public static readonly Color Fuel = Color.Mix(Signal, Red, 0.45f);

    /// <summary>A five-pointed star lying flat, as painted on a deck.</summary>
    public static Shape Star(Color color, double radius) => Slab(color, 0.05, [.. Enumerable.Range(0, 10).Select(i =>
    {
        var (sin, cos) = Math.SinCos(Math.PI * i / 5);
        var reach = i % 2 == 0 ? radius : radius * 0.42;
        return (sin * reach, cos * reach);
    })]);

    /// <summary>Yellow and dark bands across a plate that faces Z, as on whatever is dangerous to stand near.</summary>
    public static Shape Hazard(double width, double height, int bands = 3)
    {
        var step = width / (2 * bands + 1);
        return Box(Signal, width, height, 0.12) + Box(Charcoal, step, height + 0.02, 0.16).Row(bands, x: 2 * step);
    }

    /// <summary>A standing drum with two hoops and a lid.</summary>
    public static Shape Drum(Color color, double radius = 0.5, double height = 1.3) =>
        Cylinder(color, radius, height, sides: 8, bevel: 0.08).Bottomless()
        + Cylinder(Sand, radius + 0.04, 0.12, sides: 8).Bottomless().At(0, height * 0.3, 0).Row(2, y: height * 0.4)
        + Cylinder(Charcoal, radius * 0.3, 0.06, sides: 4).Bottomless().At(radius * 0.4, height, 0);

    /// <summary>A crate whose lid is painted, stacked or alone.</summary>
    public static Shape LiddedCrate(Color color, Color lid, double width = 1, double length = 0.7) =>
        Box(color, width, 0.55, length).Bottomless() + Box(lid, width + 0.04, 0.1, length + 0.04).Bottomless().At(0, 0.5, 0);

    /// <summary>A low wall of planks between posts, along X about its middle.</summary>
    public static Shape Planking(Color color, double length, double height)
    {
        var bays = Math.Max(1, (int)Math.Round(length / 1.6));
        return Box(color, length, height / 3 - 0.03, 0.22).Bottomless().Mottled(0.08).Row(3, y: height / 3).At(0, height / 3, 0)
            + Box(color.Darker(0.25f), 0.3, height + 0.15, 0.32).Bottomless().Row(bays + 1, x: length / bays);
    }

    /// <summary>A foot that a vehicle lets down to stand steady: a strut from the body out to a pad on the ground.</summary>
    public static Shape Jack((double X, double Y, double Z) from, (double X, double Z) foot) =>
        Rod(Signal, from, (foot.X, 0.45, foot.Z), 0.2)
        + Cylinder(Charcoal, 0.42, 0.22, sides: 6).Bottomless().At(foot.X, 0, foot.Z)
        + Cylinder(Iron, 0.18, 0.3, sides: 4).Bottomless().At(foot.X, 0.2, foot.Z);

    /// <summary>Rockets on open rails along +Z about the origin, their tails to the back and their noses forward.</summary>
    public static Shape RocketRails(int count, double length, double spacing = 0.62)
    {
        var rocket = Cylinder(OffWhite, 0.22, length - 0.8, sides: 6).Forward().At(0, 0, 0.4 - length / 2)
            + Cone(Signal, 0.22, 0.7, sides: 6).Bottomless().Forward().At(0, 0, length / 2 - 0.4)
            + (Box(Charcoal, 0.75, 0.08, 0.4) + Box(Charcoal, 0.08, 0.75, 0.4).At(0, -0.35, 0)).At(0, -0.04, 0.35 - length / 2);
        return rocket.At(0, 0.3, 0).Row(count, x: spacing)
            + Box(Charcoal, count * spacing + 0.1, 0.2, 0.3).Row(2, z: length * 0.6)
            + Box(Iron, 0.14, 0.14, length * 0.9).Row(count + 1, x: spacing);
    }

    /// <summary>
    /// An open tray of rockets along +Z about its middle, in one row so that every rocket shows from above: white bodies
    /// between dark rails, red noses forward and a yellow band across the tray's back.
    /// </summary>
    public static Shape RocketTray(Color color, int count, double length, double spacing = 0.5)
    {
        var width = count * spacing + 0.2;
        var rocket = Cylinder(OffWhite, spacing * 0.36, length - 0.6, sides: 6).Forward().At(0, 0, -length / 2)
            + Cone(Red, spacing * 0.4, 0.8, sides: 6).Bottomless().Forward().At(0, 0, length / 2 - 0.6);
        return Box(color, width, 0.55, length - 0.3, bevel: 0.06).At(0, -0.6, -0.15)
            + Box(Charcoal, 0.12, 0.5, length - 0.7).At(0, -0.15, -0.05).Row(count + 1, x: spacing)
            + rocket.Row(count, x: spacing)
            + Box(Signal, width + 0.06, 0.3, 0.4).At(0, 0.05, -length / 2 + 0.5);
    }

    /// <summary>Two barrels side by side that recoil as one, each with its "Muzzle".</summary>
    public static Model TwinGun((double X, double Y, double Z) breech, Shape barrel, double length, double apart) =>
        Part("Barrel", breech, Shape.Join(barrel.At(-apart / 2, 0, 0), barrel.At(apart / 2, 0, 0)).At(breech.X, breech.Y, breech.Z),
            Anchor("Muzzle", (breech.X - apart / 2, breech.Y, breech.Z + length)),
            Anchor("Muzzle", (breech.X + apart / 2, breech.Y, breech.Z + length))).Shadowless();

    /// <summary>A rifle longer than a man, with a scope, a bipod and a braked muzzle, held as the long rifle is.</summary>
    public static readonly Firearm BrakedRifle = new(
        Rod(Wood, (0.3, 1.9, 0.2), (0.26, 2, 1.7), 0.27, end: 0.2) + Rod(Charcoal, (0.26, 2.1, 0.9), (0.26, 2.1, 5.2), 0.17)
        + Rod(Iron, (0.26, 2.38, 1.1), (0.26, 2.38, 2.3), 0.13, end: 0.19)
        + Box(Iron, 0.44, 0.34, 0.5).At(0.26, 1.93, 5.05) + Rod(Iron, (0.26, 2.1, 3.6), (0.26, 1.5, 3.9), 0.08).Mirrored(),
        5.3);

    /// <summary>
    /// A hide of camouflage netting draped over a deck like a low tent on four poles, ragged and tufted with leaves. A
    /// shooter under it shows only the crown of his helmet through the peak, and his muzzle beyond the net.
    /// </summary>
    public static Shape NetHide(double radius, double eaves, double peak)
    {
        var slope = peak - eaves;
        var net = Cone(Needle, radius, slope, sides: 7).Bottomless().Rough(0.12).Mottled(0.18).At(0, eaves, 0)
            + Box(Leaf, 0.7, 0.3, 0.6).Rough(0.1).Yawed(40).At(0, eaves + slope * 0.45, radius * 0.55).Ring(4, 300)
            + Box(Wood.Darker(0.1f), 0.6, 0.26, 0.5).Rough(0.1).At(0, eaves + slope * 0.25, radius * 0.75).Ring(3).Yawed(60);
        return net + Rod(Wood, (radius * 0.6, 0, radius * 0.6), (radius * 0.62, eaves + 0.1, radius * 0.62), 0.14).Ring(4);
    }

    /// <summary>A ladder that leans on -Z, from the ground at the origin up to a height.</summary>
    public static Shape Ladder(Color color, double height, double lean = 0.6)
    {
        var rungs = (int)(height / 0.55);
        return Rod(color, (0.42, 0, 0), (0.42, height, lean), 0.11).Mirrored()
            + Box(color.Lighter(0.1f), 0.84, 0.1, 0.14).Row(rungs, y: height / (rungs + 1), z: lean / (rungs + 1))
                .At(0, height / 2, lean / 2);
    }
}

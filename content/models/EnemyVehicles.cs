/*
 * Assembles the enemy's vehicles from shared machinery shapes. Each model passes through Vehicle,
 * which hangs the turret below the hull, so that turning the hull carries the turret and its gun
 * along. Armoured types build a turret of their own, while the scout car takes a Pintle with an
 * open gunner and the truck and carrier take a Cupola.
 */
using Quarn.Engine.Modelling;
using static Quarn.Engine.Modelling.Shapes;
using static Tolvek.Vantholm.Content.Models.Machinery;
using static Tolvek.Vantholm.Content.Palette;
using Point = (double X, double Y, double Z);

namespace Tolvek.Vantholm.Content.Models;

/// <summary>The enemy on wheels and tracks. Each has a "Hull" that carries a "Turret" with a "Barrel".</summary>
public static class EnemyVehicles
{
    /// <summary>
    /// The colours have to stay above the models: static initialisers run from top to bottom, and
    /// the models read them.
    /// </summary>
    private static readonly Color Plate = Rust.Darker(0.3f);
    private static readonly Color Body = Rust.Darker(0.08f);

    public static Model ScoutCar { get; } = Vehicle("Scout Car",
        OpenBody(Color.Mix(Rust, Signal, 0.25f), 2.6, 4.6) + Wheels(3.1, 0.8, -1.45, 1.45),
        Pintle((0, 1.5, -0.9)));

    /// <summary>
    /// The wooden hoops are 3.28 wide against 3.2 for the canvas, so they stand out by 0.04 on each
    /// side instead of flickering within it.
    /// </summary>
    public static Model Truck { get; } = Vehicle("Truck",
        Wheels(3.2, 0.8, -2.3, -0.7, 2.3) + Cab(Body, 2.9).At(0, 0, 0.8)
        + Box(Plate, 3.2, 0.9, 4.2).At(0, 1.2, -1.4).Bottomless()
        + Box(Sand.Darker(0.12f), 3.2, 1.7, 4.1, bevel: 0.5).At(0, 2, -1.4).Bottomless()
        + Box(Wood, 3.28, 1.74, 0.22, bevel: 0.1).Row(3, z: 1.3).At(0, 2, -1.4).Bottomless(),
        Cupola((0, 3.3, 1.6), 0.62));

    public static Model ArmoredCar { get; } = Vehicle("Armoured Car",
        Hull(Iron.Darker(0.15f), 3, 6, 2.3, nose: 1.8) + Wheels(3.6, 0.8, -1.9, -0.1, 1.9)
        + Box(Rust, 0.5, 0.3, 4.6).At(1.65, 1.65, -0.2).Mirrored(),
        Part("Turret", (0, 2.3, -0.3), Turret(Rust, 1.2, 1, sides: 6).At(0, 2.3, -0.3), Gun((0, 2.85, 0.9), 2, 0.17)));

    /// <summary>
    /// The cupola's foot is at 3.2, the height of the hull, so a change to one calls for the other.
    /// </summary>
    public static Model Carrier { get; } = Vehicle("Carrier",
        TrackPair(3.9, 7.2, Charcoal.Lighter(0.1f)) + Hull(Body, 3.6, 7.4, 3.2, nose: 1.2)
        + Box(Charcoal, 2.6, 0.14, 2.6).At(0, 3.2, -0.9).Bottomless()
        + Dome(Rust.Lighter(0.15f), 0.5, 0.55, sides: 6).At(0, 3.3, -0.9).Row(2, x: 1.2).Row(2, z: 1.2)
        + Box(Iron, 2.6, 0.2, 2).Pitched(-28).At(0, 0.7, -4.3),
        Cupola((0, 3.2, 1.5), 0.85));

    /// <summary>
    /// The turret's height appears both as the pivot of the part and in the shift of its shape.
    /// Shapes are given in the model's space, so the two must agree or the turret would turn around
    /// a point beside itself.
    /// </summary>
    public static Model Tank { get; } = Vehicle("Tank",
        TrackPair(3.8, 6.8, Plate) + Hull(Body, 3, 6.3, 2.2) + Rod(Iron, (0.35, 1.85, -3.2), (1.45, 1.85, -3.2), 0.4, sides: 6).Mirrored(),
        Part("Turret", (0, 2.2, 0.1),
            (Turret(Rust, 1.62) + Box(Plate, 1.7, 0.6, 0.7).At(0, 0.35, -1.7) + Aerial().At(0.75, 1.1, -0.8)).At(0, 2.2, 0.1),
            Gun((0, 2.84, 1.7), 2.95, 0.25)));

    /// <summary>
    /// Two barrels in a row make up one gun, so they move together. The length 3.8 is given twice
    /// and has to match.
    /// </summary>
    public static Model Juggernaut { get; } = Vehicle("Juggernaut",
        TrackPair(4.8, 9.2, Rust, width: 1.6) + Hull(Charcoal.Lighter(0.08f), 4.2, 9, 3, nose: 1.9)
        + Slab(Rust, 1.5, [(-3, 4.3), (0, 6), (3, 4.3)], bevel: 0.15).At(0, 0.3, 0)
        + Cone(Sand, 0.3, 1, sides: 4).Forward().At(1.5, 1.1, 5.1).Mirrored()
        + Cylinder(Iron, 0.5, 2.3, top: 0.62, sides: 6).Topped(Charcoal.Darker(0.5f)).At(1.4, 2.9, -3.3).Mirrored(),
        Part("Turret", (0, 3, 0.2),
            (Turret(Rust, 2.3, 1.7, sides: 6) + Box(Charcoal, 0.7, 1, 2.6).At(2.15, 0.3, 0).Mirrored()).At(0, 3, 0.2),
            Gun((0, 3.9, 2.2), Barrel(3.8, 0.3).Row(2, x: 1.15), 3.8)));

    /// <summary>
    /// The turret casts no shadow of its own; the hull's has to do.
    /// </summary>
    private static Model Vehicle(string name, Shape hull, Model turret) => new(name, Part("Hull", (0, 0.7, 0), hull, turret.Shadowless()));

    private static Model Pintle(Point foot)
    {
        return Part("Turret", foot, Soldiers.Gunner(Rust).Scaled(0.9).At(0, 0.4, -0.5).At(foot.X, foot.Y, foot.Z),
            Gun((foot.X, foot.Y + 1.3, foot.Z + 0.2), 1.9, 0.16));
    }

    /// <summary>
    /// The gun's height follows the dome: a radius of 0.85 on a foot at 3.2 puts it at about 3.58.
    /// </summary>
    private static Model Cupola(Point foot, double radius)
    {
        return Part("Turret", foot, Dome(Charcoal.Lighter(0.1f), radius, radius, sides: 6).At(foot.X, foot.Y, foot.Z),
            Gun((foot.X, foot.Y + radius * 0.45, foot.Z + 0.3), 1.6, 0.14));
    }
}

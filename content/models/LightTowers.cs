/*
 * Builds the wheeled towers once each, in static initialisers, and shares the instances. Every
 * property hands Parked a rank, a body and a "Turret" part, whose pivot, shapes and guns use one
 * origin on the ground, with +Z ahead. Parked puts the ground for that rank underneath and lifts
 * body and turret alike. The guns are children of the turret and so follow its aim; Flak alone has
 * four of them, from FourBarrels.
 */
using Quarn.Engine.Modelling;
using static Quarn.Engine.Modelling.Shapes;
using static Tolvek.Vantholm.Content.Models.Earthworks;
using static Tolvek.Vantholm.Content.Models.Machinery;
using static Tolvek.Vantholm.Content.Palette;

namespace Tolvek.Vantholm.Content.Models;

/// <summary>The towers of the light tree: wheeled vehicles, parked on concrete.</summary>
public static class LightTowers
{
    private static readonly Color Plate = Steel.Darker(0.25f);

    public static Model GunCar { get; } = Parked("Gun Car", 1,
        OpenBody(Steel, 2.5, 4.4) + Wheels(3, 0.75, -1.35, 1.35) + Box(Wood, 1.9, 0.06, 2.6).Mottled(0.08).At(0, 1.5, -0.75)
        + Cylinder(Sand, 0.32, 2.1, sides: 6).Sideways().At(-1.05, 1.8, -1.85) + Box(Iron, 0.5, 0.75, 0.35).Row(2, x: 0.6).At(0.6, 1.5, -0.7),
        Part("Turret", (0, 1.5, -0.7),
            Soldiers.Gunner(Steel).At(0, 1.9, -1.3) + Cone(Iron, 0.4, 1.4, sides: 4).At(0, 1.5, -0.2) + Box(Sand, 1.5, 0.9, 0.15).At(0, 2.4, 0.3),
            Gun((0, 2.9, -0.4), 2.4, 0.17)));

    /// <summary>
    /// Row comes before Mirrored: the box at x 1.35 is doubled to z -1.6 and 1.6, over the axles
    /// given to Wheels, and then copied to the other side, four in all. The gun's 3.1 is where its
    /// last piece ends, 2.6 + 0.5.
    /// </summary>
    public static Model Autocannon { get; } = Parked("Autocannon", 2,
        Hull(Steel, 3, 5.6, 2.2, nose: 1.7) + Wheels(3.6, 0.9, -1.6, 1.6)
        + Box(Sand, 0.8, 0.55, 1.5, bevel: 0.08).At(1.35, 1.3, 0).Row(2, z: 3.2).Mirrored()
        + Emplacements.Star(Sand, 0.55).At(0, 2.2, -2.15),
        Part("Turret", (0, 2.2, -0.2),
            (Turret(Steel, 1.3, 1, sides: 6) + Cylinder(Charcoal, 1.5, 0.22, sides: 6) + Aerial().At(0.7, 0.9, -0.7)).At(0, 2.2, -0.2),
            Gun((0, 2.75, 0.9), Barrel(3, 0.17) + Box(Signal, 0.62, 0.5, 1.1, bevel: 0.06).At(0, 0.12, -0.2)
                + Cylinder(Charcoal, 0.3, 0.5, sides: 6).Forward().At(0, 0, 2.6), 3.1)));

    /// <summary>
    /// The six barrels are arranged upright, since Ring copies round the Y axis, and Forward then
    /// lays the whole bundle along +Z. Turned any earlier, they would stick out like spokes. The
    /// two discs land at 1.5 - 0.9 = 0.6 and 1.5 + 0.9 = 2.4 along it.
    /// </summary>
    public static Model Gatling { get; } = Parked("Gatling", 3,
        Hull(Steel, 3.2, 6.4, 2.3, nose: 1.7) + Wheels(3.8, 0.85, -2.1, -0.2, 2)
        + Box(Steel.Darker(0.12f), 0.14, 0.75, 5.6, bevel: 0.04).Topped(Signal).At(1.98, 1.05, -0.05).Mirrored()
        + Box(Sand, 2.2, 0.35, 1).At(0, 2.3, -2.45),
        Part("Turret", (0, 2.3, -0.3),
            (Turret(Sand.Darker(0.1f), 1.55, 1.35) + Rod(Signal, (-1.1, 1, -1.7), (1.1, 1, -1.7), 0.8, sides: 8)
                + Rod(Charcoal, (1.1, 1, -1.7), (0.9, 1.3, 0.9), 0.16)).At(0, 2.3, -0.3),
            Gun((0, 3.05, 1),
                (Cylinder(Charcoal, 0.17, 3.1, sides: 4).At(0, 0, 0.42).Ring(6)
                    + Cylinder(Iron.Lighter(0.2f), 0.66, 0.26, sides: 6).At(0, 1.5, 0).Row(2, y: 1.8)).Forward(),
                3.1)));

    public static Model Flak { get; } = Parked("Flak", 3,
        TrackPair(3.2, 4.2, Plate, width: 1).At(0, 0, -1.2) + Wheels(3.3, 0.8, 2.2) + Cab(Steel, 2.6).Scaled(1, 0.85, 0.85).At(0, 0, 1)
        + Box(Plate, 3, 1, 4).At(0, 0.9, -1.2)
        + (Emplacements.Jack((1.4, 1.4, -2.9), (2.5, -3)) + Emplacements.Jack((1.4, 1.4, 0.5), (2.55, 1.1))).Mirrored(),
        Part("Turret", (0, 1.9, -1.3),
            (Cylinder(Charcoal, 1.4, 0.4) + Box(Steel.Lighter(0.1f), 1.1, 2.3, 1.8, bevel: 0.2)
                + Box(Sand, 1.2, 1.2, 1.5, bevel: 0.1).At(1.1, 0.9, 0).Mirrored()
                + Box(Signal, 3, 0.5, 0.25).At(0, 0.4, -1.05)).At(0, 1.9, -1.3),
            [.. FourBarrels()]));

    /// <summary>
    /// The gun's origin lies 1 behind the turret's pivot and the rails are pushed 2 ahead of it, so
    /// the elevation tips them from the rear.
    /// </summary>
    public static Model RocketCar { get; } = Parked("Rocket Car", 3,
        Cab(Steel, 2.6).Scaled(1, 0.85, 0.85).At(0, 0, 0.7) + Box(Plate, 2.8, 0.8, 4, bevel: 0.1).At(0, 0.8, -1.3)
        + Wheels(3.3, 0.8, -2.3, -0.9, 2),
        Part("Turret", (0, 1.6, -1.2),
            (Cylinder(Charcoal, 1.1, 0.3) + Box(Iron, 0.8, 0.9, 0.8)).At(0, 1.6, -1.2),
            Gun((0, 2.6, -2.2), Emplacements.RocketRails(4, 4).At(0, 0, 2), 4.2, elevation: 18)));

    /// <summary>
    /// The trays sit at x -1.175 and 1.175, on either side of the mast, which is 0.9 wide.
    /// </summary>
    public static Model RocketBattery { get; } = Parked("Rocket Battery", 4,
        Wheels(3.4, 0.8, -2.3, -0.7, 2.2) + Cab(Steel, 3).Scaled(1, 0.85, 0.85).At(0, 0, 1.1) + Box(Plate, 3.2, 1, 4.4).At(0, 1, -1.1)
        + (Rod(Signal, (1.4, 1.7, -2.8), (2.7, 0.2, -2.8), 0.26) + Rod(Signal, (1.4, 1.7, 0.5), (2.7, 0.2, 1.4), 0.26)).Mirrored(),
        Part("Turret", (0, 2, -1.2),
            (Cylinder(Charcoal, 1.4, 0.35) + Box(Iron, 0.9, 3, 0.9)
                + Lathe(OffWhite, 8, (0.15, 0), (0.95, 0.45)).Pitched(55).At(0, 3.3, 0)).At(0, 2, -1.2),
            Gun((0, 3.4, -1.2), Emplacements.RocketTray(Plate, 4, 3.8).Row(2, x: 2.35), 2.2, elevation: 18)));

    /// <summary>
    /// The lift is 0.25 whatever the rank, unlike that of the heavy towers, so the ground is taken
    /// to end there for all of them.
    /// </summary>
    private static Model Parked(string name, int rank, Shape vehicle, Model turret) =>
        new(name, LightGround(rank) + vehicle.At(0, 0.25, 0), turret.At(0, 0.25, 0).Shadowless());

    private static IEnumerable<Model> FourBarrels()
    {
        // The list is not in order of x: the first two barrels lie on opposite sides, and sorting
        // it would change each barrel's place among the turret's children. Both distances, 0.75
        // and 1.45, fall within the side boxes, which span 0.5 to 1.7.
        var barrel = Gun((0, 3.3, -0.7), 3.1, 0.16, elevation: 24);
        return [barrel.At(-1.45, 0, 0), barrel.At(0.75, 0, 0), barrel.At(1.45, 0, 0), barrel.At(-0.75, 0, 0)];
    }
}

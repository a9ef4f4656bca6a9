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
        OpenBody(Steel, 2.8, 5) + Wheels(3.3, 0.8, -1.55, 1.55),
        Part("Turret", (0, 1.5, -0.9),
            Soldiers.Gunner(Steel).At(0, 1.9, -1.5) + Cone(Iron, 0.4, 1.4, sides: 4).At(0, 1.5, -0.4) + Box(Sand, 1.5, 0.9, 0.15).At(0, 2.4, 0.1),
            Gun((0, 2.9, -0.6), 2.6, 0.19)));

    public static Model Autocannon { get; } = Parked("Autocannon", 2,
        Hull(Steel, 3, 5.6, 2.2, nose: 1.7) + Wheels(3.6, 0.9, -1.6, 1.6),
        Part("Turret", (0, 2.2, -0.3), (Turret(Steel, 1.25, 1.05, sides: 6) + Aerial().At(0.6, 0.9, -0.6)).At(0, 2.2, -0.3),
            Gun((0, 2.8, 0.9), 2.9, 0.17)));

    public static Model Gatling { get; } = Parked("Gatling", 3,
        Hull(Steel, 3.2, 6.4, 2.3, nose: 1.7) + Wheels(3.8, 0.85, -2.1, -0.2, 2),
        Part("Turret", (0, 2.3, -0.3),
            (Turret(Sand.Darker(0.1f), 1.45, 1.35) + Rod(Signal, (-1.1, 1, -1.6), (1.1, 1, -1.6), 0.8, sides: 8)).At(0, 2.3, -0.3),
            Gun((0, 3.05, 1),
                (Cylinder(Charcoal, 0.17, 3.1, sides: 4).At(0, 0, 0.42).Ring(6)
                    + Cylinder(Iron.Lighter(0.2f), 0.66, 0.26, sides: 6).At(0, 1.5, 0).Row(2, y: 1.8)).Forward(),
                3.1)));

    public static Model Flak { get; } = Parked("Flak", 3,
        TrackPair(3.2, 4.2, Plate, width: 1).At(0, 0, -1.2) + Wheels(3.3, 0.8, 2.2) + Cab(Steel, 2.6).Scaled(1, 0.85, 0.85).At(0, 0, 1)
        + Box(Plate, 3, 1, 4).At(0, 0.9, -1.2),
        Part("Turret", (0, 1.9, -1.3),
            (Cylinder(Charcoal, 1.4, 0.4) + Box(Steel.Lighter(0.1f), 1.1, 2.3, 1.8, bevel: 0.2)
                + Box(Sand, 0.85, 1.5, 1.5, bevel: 0.1).At(1, 0.9, 0).Mirrored()).At(0, 1.9, -1.3),
            [.. FourBarrels()]));

    public static Model RocketCar { get; } = Parked("Rocket Car", 3,
        Hull(Steel, 3, 6, 2.1, nose: 1.9) + Wheels(3.6, 0.9, -1.8, 1.8),
        Part("Turret", (0, 2.1, -0.6),
            (Cylinder(Charcoal, 1.1, 0.3) + Box(Iron, 0.9, 1.2, 0.9)).At(0, 2.1, -0.6),
            Gun((0, 3.6, -0.6), RocketPod(Steel.Lighter(0.1f), 4, 1, 2.8), 2, elevation: 16)));

    public static Model RocketBattery { get; } = Parked("Rocket Battery", 4,
        Wheels(3.4, 0.8, -2.3, -0.7, 2.2) + Cab(Steel, 3).Scaled(1, 0.85, 0.85).At(0, 0, 1.1) + Box(Plate, 3.2, 1, 4.4).At(0, 1, -1.1)
        + (Rod(Signal, (1.4, 1.7, -2.8), (2.7, 0.2, -2.8), 0.26) + Rod(Signal, (1.4, 1.7, 0.5), (2.7, 0.2, 1.4), 0.26)).Mirrored(),
        Part("Turret", (0, 2, -1.2),
            (Cylinder(Charcoal, 1.4, 0.35) + Box(Iron, 0.9, 3, 0.9)
                + Lathe(OffWhite, 8, (0.15, 0), (0.95, 0.45)).Pitched(55).At(0, 3.3, 0)).At(0, 2, -1.2),
            Gun((0, 3.9, -1.2), RocketPod(Steel.Lighter(0.1f), 2, 2, 3.2).Row(2, x: 2.7), 2.2, elevation: 18)));

    private static Model Parked(string name, int rank, Shape vehicle, Model turret) =>
        new(name, LightGround(rank) + vehicle.At(0, 0.25, 0), turret.At(0, 0.25, 0).Shadowless());

    private static IEnumerable<Model> FourBarrels()
    {
        var barrel = Gun((0, 3.2, -0.7), 3.1, 0.16, elevation: 14);
        return [barrel.At(-1, 0.7, 0), barrel.At(1, 0, 0), barrel.At(1, 0.7, 0), barrel.At(-1, 0, 0)];
    }
}

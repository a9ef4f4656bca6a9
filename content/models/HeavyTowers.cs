using Quarn.Engine.Modelling;
using static Quarn.Engine.Modelling.Shapes;
using static Tolvek.Vantholm.Content.Models.Earthworks;
using static Tolvek.Vantholm.Content.Models.Machinery;
using static Tolvek.Vantholm.Content.Palette;

namespace Tolvek.Vantholm.Content.Models;

/// <summary>The towers of the heavy tree: tracked vehicles behind a wall of sandbags.</summary>
public static class HeavyTowers
{
    private static readonly Color Plate = Steel.Darker(0.28f);
    private static readonly Color Body = Steel.Darker(0.06f);

    public static Model LightTank { get; } = DugIn("Light Tank", 1,
        TrackPair(3.3, 5.8, Plate, width: 1) + Hull(Body, 2.6, 5.4, 2.1),
        Part("Turret", (0, 2.1, 0), Turret(Steel, 1.35, 1.1).At(0, 2.1, 0), Gun((0, 2.7, 1.4), 2.4, 0.22)));

    public static Model BattleTank { get; } = DugIn("Battle Tank", 2,
        TrackPair(4, 7.2, Plate) + Hull(Body, 3.2, 6.8, 2.3) + Skirts(2.7, 3),
        Part("Turret", (0, 2.3, 0),
            (Turret(Steel, 1.8, 1.3) + Box(Sand, 2.2, 0.7, 0.8).At(0, 0.4, -1.95) + Aerial().At(0.8, 1.2, -0.9)).At(0, 2.3, 0),
            Gun((0, 3, 1.9), Barrel(3.7, 0.27) + Box(Signal, 1.1, 0.6, 0.35).Centered().At(0, 0, 3.35), 3.7)));

    public static Model TankHunter { get; } = DugIn("Tank Hunter", 3,
        TrackPair(4, 7.4, Plate) + Hull(Body, 3.2, 7, 2) + Skirts(2.7, 3)
        + Box(Steel.Lighter(0.06f), 4.6, 1.4, 4.6, bevel: 0.12).Tapered(0.68, 0.62, lean: -0.5).At(0, 1.7, -0.6).Bottomless()
        + Box(Signal, 0.5, 0.08, 2.6).At(0.9, 3.1, -1.1).Mirrored() + Cylinder(Charcoal, 0.55, 0.25).Topped(Sand).At(0, 3.1, -1.5),
        Part("Turret", (0, 2.6, 0.9), Ball(Iron, 0.95).At(0, 2.6, 0.9), Gun((0, 2.65, 1.4), 6, 0.27)));

    public static Model SiegeTank { get; } = DugIn("Siege Tank", 3,
        TrackPair(4.3, 7.8, Steel, width: 1.5) + Hull(Plate, 3.6, 7.6, 2.7) + Skirts(3, 4),
        Part("Turret", (0, 2.7, 0),
            (Turret(Steel, 2.4, 1.8, sides: 6) + Box(Sand, 0.7, 1.1, 2.6, bevel: 0.1).At(2.2, 0.3, -0.2).Mirrored()
                + Box(Signal, 2.4, 0.8, 0.9).At(0, 0.5, -2.5) + Aerial(2).At(1, 1.6, -1)).At(0, 2.7, 0),
            [.. Pair(Gun((0, 3.65, 2.2), 3.8, 0.33))]));

    public static Model Howitzer { get; } = DugIn("Howitzer", 2,
        TrackPair(3.8, 6.8, Plate) + Hull(Body, 3, 6.4, 2) + Box(Signal, 3, 0.9, 0.25).Pitched(25).At(0, 0, -3.5),
        Part("Turret", (0, 2, -0.5),
            (Cylinder(Charcoal, 1.6, 0.3) + Extrude(Sand.Darker(0.06f), 0.5, [(-1.5, 0), (1.5, 0), (0.6, 2), (-0.8, 2)], bevel: 0.1)
                .At(1.05, 0.3, 0).Mirrored()).At(0, 2, -0.5),
            Gun((0, 3.1, -0.9), Barrel(5, 0.42) + Box(Steel, 1.4, 1.3, 2.6, bevel: 0.2).Centered().At(0, 0, 0.7), 5, elevation: 42)));

    public static Model Firestorm { get; } = DugIn("Firestorm", 3,
        TrackPair(4, 7.4, Plate) + Hull(Body, 3.2, 7, 2.2) + Skirts(2.7, 3),
        Part("Turret", (0, 2.2, -0.5),
            (Cylinder(Charcoal, 1.7, 0.35) + Box(Iron, 2, 1.6, 1.2)).At(0, 2.2, -0.5),
            Gun((0, 4.5, -0.5), RocketPod(Color.Mix(Signal, Red, 0.4f), 3, 2, 3.2).Scaled(1.45), 3, elevation: 32)));

    private static Model DugIn(string name, int rank, Shape vehicle, Model turret) =>
        new(name, HeavyGround(rank) + vehicle.At(0, 0.25, -0.1), turret.At(0, 0.25, -0.1).Shadowless());

    private static Shape Skirts(double x, int plates) => Box(Steel, 0.18, 0.95, 1.5).Row(plates, z: 1.6).At(x, 0.7, 0).Mirrored();

    private static Model[] Pair(Model barrel) => [barrel.At(-0.65, 0, 0), barrel.At(0.65, 0, 0)];
}

/*
 * Builds the models of the tracked towers once, in static initialisers, so each property hands out
 * one shared instance. A property describes a still body and a part named "Turret" with its guns,
 * and DugIn sets both on the emplacement from Armour that fits the rank. Body, turret, pivot and
 * gun are measured from the same origin on the ground, with +Z forward. A new hull height must
 * therefore be carried into the pivot, the turret's offset and the gun.
 */
using Quarn.Engine.Modelling;
using static Quarn.Engine.Modelling.Shapes;
using static Tolvek.Vantholm.Content.Models.Armour;
using static Tolvek.Vantholm.Content.Models.Machinery;
using static Tolvek.Vantholm.Content.Palette;

namespace Tolvek.Vantholm.Content.Models;

/// <summary>
/// The towers of the heavy tree: tracked vehicles behind a wall of sandbags. They face away from the level's camera, which
/// sees their decks and backs: the tanks grow a wider turret and then a second gun or a casemate, the artillery an open
/// gun with trails and then a pair of launchers on outriggers.
/// </summary>
public static class HeavyTowers
{
    /// <summary>
    /// The colours stay above the models: static initialisers run from top to bottom, and a model
    /// built earlier would find them unset.
    /// </summary>
    private static readonly Color Plate = Steel.Darker(0.28f);
    private static readonly Color Body = Steel.Darker(0.14f);
    private static readonly Color Fire = Color.Mix(Signal, Red, 0.4f);

    public static Model LightTank { get; } = DugIn("Light Tank", 1,
        TrackPair(3.2, 5.6, Plate, width: 1) + Hull(Body, 2.5, 5.2, 2.1) + Stowage(1.6).At(0, 2.1, -2),
        Part("Turret", (0, 2.1, 0.2), Turret(Steel, 1.25, 1.05).At(0, 2.1, 0.2), Gun((0, 2.65, 1.5), 2.3, 0.2)));

    /// <summary>
    /// The bracketed turret is modelled round its own foot and lifted once by 2.3, the height also
    /// given to Hull and the pivot. The gun is outside the brackets, so it states its full height,
    /// 3.
    /// </summary>
    public static Model BattleTank { get; } = DugIn("Battle Tank", 2,
        TrackPair(4.1, 7.3, Plate, width: 1.3) + Hull(Body, 3.3, 6.9, 2.3) + SideSkirts(Steel, 2.8, 5.6, 4) + Stowage(2.4).At(0, 2.3, -2.9),
        Part("Turret", (0, 2.3, 0),
            (TurretRing(2.4) + PlateTurret(Steel.Lighter(0.06f), 4.5, 4.4, 1.4).At(0, 0.1, 0) + Cupola(Steel).At(-1, 1.45, -0.8)
                + Box(Signal, 0.6, 0.06, 3).At(0.6, 1.5, -0.1) + Box(Sand, 3, 0.65, 0.75, bevel: 0.1).At(0, 0.5, -2.45)
                + Aerial().At(1.4, 1.45, -1.5)).At(0, 2.3, 0),
            Gun((0, 3, 2.1), BrakedBarrel(4.4, 0.46, Iron), 4.4)));

    /// <summary>
    /// Only the ball mount is in "Turret", so aiming swings the gun and not the casemate. The
    /// casemate's outline is in (z, y): its front, from (3.1, 1.4) to (1.3, 3.1), passes z 2.04 at
    /// height 2.4, close to the ball's centre at 2.2.
    /// </summary>
    public static Model TankHunter { get; } = DugIn("Tank Hunter", 3,
        TrackPair(4.3, 7.6, Plate, width: 1.4) + Hull(Body, 3.4, 7.2, 1.8) + SideSkirts(Steel, 2.95, 6.4, 4)
        + Extrude(Steel.Lighter(0.05f), 4.2, [(-3.4, 1.4), (3.1, 1.4), (1.3, 3.1), (-3, 3.1)], bevel: 0.15).Tapered(0.72, 1).Bottomless()
        + Chevrons(2, 1.1).At(0, 3.1, -1.1) + Cylinder(Charcoal, 0.5, 0.22, sides: 6).Topped(Sand).At(-1, 3.1, -2.3)
        + Stowage(3).At(0, 1.6, -3.6) + Box(Charcoal, 0.5, 0.9, 0.12).At(0.9, 1.8, -3.45).Mirrored(),
        Part("Turret", (0, 2.4, 2.2),
            (Ball(Iron, 0.9).Scaled(1.3, 1, 1) + Box(Iron, 1.6, 1.1, 0.9, bevel: 0.15).At(0, -0.5, -0.5)).At(0, 2.4, 2.2),
            Gun((0, 2.45, 2.6), BrakedBarrel(6, 0.27, Iron), 6)));

    public static Model SiegeTank { get; } = DugIn("Siege Tank", 3,
        TrackPair(4.5, 8, Steel, width: 1.5) + Hull(Plate, 3.7, 7.8, 2.6) + SideSkirts(Steel, 3.02, 7, 5) + Stowage(3).At(0, 2.6, -3.4),
        Part("Turret", (0, 2.6, 0),
            (TurretRing(2.6) + Turret(Steel, 2.4, 1.8, sides: 6).At(0, 0.1, 0)
                + Box(Sand, 0.7, 1.1, 2.6, bevel: 0.1).At(2.25, 0.3, -0.2).Mirrored()
                + Box(Signal, 2.6, 0.8, 0.8, bevel: 0.08).At(0, 0.5, -2.5) + Box(Charcoal, 0.4, 0.82, 0.82).Row(3, x: 0.9).At(0, 0.5, -2.52)
                + Cupola(Steel).At(1, 1.9, -0.9) + Aerial(2).At(-1.2, 1.7, -1.2)).At(0, 2.6, 0),
            [.. Pair(Gun((0, 3.55, 2.2), BrakedBarrel(4.2, 0.32, Iron), 4.2))]));

    public static Model Howitzer { get; } = DugIn("Howitzer", 2,
        TrackPair(3.6, 6.6, Plate, width: 1.1) + Hull(Body, 3, 6.2, 1.8) + Trails(-2.9, -4.3, 2.3),
        Part("Turret", (0, 1.8, -0.6),
            (Cylinder(Charcoal, 2, 0.25, sides: 10) + TurretRing(2.15).At(0, -0.05, 0) + OpenShield(Sand.Darker(0.06f), 4.2, 2.2, 3.2).At(0, 0.25, 0.2)
                + ShellRack(3).At(0, 0.25, -1) + Soldiers.Gunner(Steel).Scaled(0.72).At(1.3, 0.75, -1.05).Mirrored()).At(0, 1.8, -0.6),
            Gun((0, 2.9, 0.3), BrakedBarrel(3.4, 0.6, Iron) + Box(Iron, 1.5, 1.3, 1.9, bevel: 0.2).Centered().At(0, 0, 0.4), 3.4, elevation: 50)));

    /// <summary>
    /// TubeRack is centred on its origin, so its noses end at 3.6 / 2 + 0.55 = 2.35, and Gun is
    /// given 2.4 rather than the rack's 3.6.
    /// </summary>
    public static Model Firestorm { get; } = DugIn("Firestorm", 3,
        TrackPair(4.2, 7.4, Plate) + Hull(Body, 3.3, 7, 2) + SideSkirts(Steel, 2.75, 6, 3) + Outriggers(3, -2.6, 2.4),
        Part("Turret", (0, 2, -0.5),
            (Cylinder(Charcoal, 1.9, 0.3, sides: 10) + TurretRing(2).At(0, -0.05, 0) + Box(Iron, 0.6, 2.2, 1.2).At(1, 0.3, 0).Mirrored()
                + Box(Sand.Darker(0.06f), 1.4, 1.1, 1.2, bevel: 0.1).At(0, 0.3, -1)).At(0, 2, -0.5),
            Gun((0, 4.2, -0.5), TubeRack(Fire, 3, 2, 3.6).Row(2, x: 2.75), 2.4, elevation: 30)));

    private static Model DugIn(string name, int rank, Shape vehicle, Model turret)
    {
        // The lift is the top of what lies under the tracks: 0.25 for the pad, or 0.25 + 0.3 =
        // 0.55 with the concrete of rank 3. Body and turret need the same offset, or the pivot
        // leaves its place on the hull.
        var height = MountHeight(rank);
        return new(name, Emplacement(rank) + vehicle.At(0, height, -0.1), turret.At(0, height, -0.1).Shadowless());
    }

    /// <summary>
    /// A brake is four radii wide, 1.28 for a radius of 0.32, so barrels 1.4 apart leave a gap of
    /// 0.12. Above a radius of 0.35 the brakes would overlap.
    /// </summary>
    private static Model[] Pair(Model barrel) => [barrel.At(-0.7, 0, 0), barrel.At(0.7, 0, 0)];
}

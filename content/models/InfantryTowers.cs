/*
 * Assembles the infantry towers from ground, earthworks and soldiers, once each, in static
 * initialisers that rely on the fields above them. Whatever turns with the aim goes into a part or
 * figure named "Turret", and the rest is joined to the still ground. Perched names the whole
 * soldier "Turret", while Grenadiers has a bare anchor at the same x and z as its shooter. In the
 * flame team, Whole makes a plain shape of each soldier, so he can be added to other shapes but
 * has no limbs left to animate.
 */
using Quarn.Engine.Modelling;
using static Quarn.Engine.Modelling.Shapes;
using static Tolvek.Vantholm.Content.Models.Earthworks;
using static Tolvek.Vantholm.Content.Models.Machinery;
using static Tolvek.Vantholm.Content.Palette;

namespace Tolvek.Vantholm.Content.Models;

/// <summary>The towers of the infantry tree: dug in on round ground.</summary>
public static class InfantryTowers
{
    private static readonly Color Earth = Road.Darker(0.2f);

    // Worn on the back of a flame crew.
    private static readonly Shape Tanks =
        Cylinder(Emplacements.Fuel, 0.26, 1.1, sides: 6, bevel: 0.08).At(0.28, 1.5, -0.62).Mirrored();

    /// <summary>
    /// A copy of the common crew with two members replaced. The Sniper copies it again with other
    /// headgear and another weapon, so a change of gear here reaches both lookouts, but a change of
    /// weapon only the Marksman.
    /// </summary>
    private static readonly Outfit Scout = Soldiers.Crew with { Weapon = Soldiers.LongRifle, Gear = Shape.Nothing };

    /// <summary>
    /// The pivot is at z 0.3, and the gunner, the box under him and the cone are inside the part,
    /// so they all circle it: the gunner, at z -0.9, swings on a radius of 1.2.
    /// </summary>
    public static Model MachineGunNest { get; } = new("Machine-Gun Nest",
        InfantryGround(1) + Sandbags(2.35, 6, arc: 190) + Crate(Steel).Yawed(20).At(1.7, 0.25, -1.5),
        Part("Turret", (0, 0, 0.3),
            Soldiers.Gunner(Steel).At(0, 0.9, -0.9) + Box(Charcoal, 1, 0.7, 0.8).At(0, 0.25, -0.9)
            + Cone(Iron, 0.6, 1.6, sides: 4).At(0, 0.25, 0.6),
            Gun((0, 1.95, 0), Box(Charcoal, 0.55, 0.55, 1.2).Centered().At(0, 0, 0.6) + Barrel(3, 0.18)
                + Box(Signal, 0.5, 0.45, 0.5).At(0.5, -0.3, 0.6), 3)).Shadowless());

    /// <summary>
    /// The wall's profile climbs the outside to 1.7, crosses inward to radius 1.85 and drops to
    /// 1.4, which gives the rim an inner edge. Scaled comes before At, so the ring is flattened
    /// about its own centre.
    /// </summary>
    public static Model HeavyMachineGun { get; } = new("Heavy Machine Gun",
        InfantryGround(2) + Lathe(Concrete, 8, (2.6, 0.25), (2.3, 1.7), (1.85, 1.7), (1.85, 1.4)).Topped(Concrete.Lighter(0.15f))
            .Scaled(1, 1, 0.86).At(0, 0, 0.3)
        + Box(Charcoal, 1.1, 0.3, 0.2).At(0, 0.9, 2.15).Ring(3, 100),
        Part("Turret", (0, 0, 0.3),
            Soldiers.Gunner(Steel).At(0, 1.5, -0.7)
            + Slab(Steel, 1.5, [(-1.5, 0.5), (-0.7, 1.2), (0.7, 1.2), (1.5, 0.5), (1.5, 0.85), (0.8, 1.55), (-0.8, 1.55), (-1.5, 0.85)])
                .Topped(Signal).At(0, 1.75, 0)
            + Emplacements.LiddedCrate(Iron, Signal, 0.6, 0.9).At(1.05, 1.75, -0.2),
            Emplacements.TwinGun((0, 2.5, 0.3), Rod(Iron, (0, 0, 0), (0, 0, 2.4), 0.3, sides: 6) + Barrel(3.7, 0.18), 3.7, 0.62)).Shadowless());

    /// <summary>
    /// The heights belong together: lookout and ladder are given 3, and the boards and the soldier
    /// stand at 3.3. The Sniper keeps the same step with 4 and 4.3. Ring(4) repeats the one board
    /// at z 1.75 on all four sides.
    /// </summary>
    public static Model Marksman { get; } = Perched("Marksman",
        InfantryGround(2) + Lookout(Wood, 3) + Emplacements.Ladder(Wood.Lighter(0.1f), 3).At(0.6, 0.25, -2.3) + Box(Steel, 3.7, 0.75, 0.2).At(0, 3.3, 1.75).Ring(4) + Crate(Wood).At(0, 0.25, 0),
        deck: 3.3,
        Scout);

    /// <summary>
    /// Extrude takes (z, y) points, so the flag's outline already starts at the pole's z of -1.6
    /// and its top of 7.6, and At only has to bring it to the pole's x.
    /// </summary>
    public static Model Sniper { get; } = Perched("Sniper",
        InfantryGround(3) + Lookout(Steel.Darker(0.2f), 4) + Emplacements.Ladder(Iron, 4, 0.5).At(0.6, 0.25, -2.35) + Sandbags(2.5, 5, arc: 150)
        + Box(Needle, 4, 1.2, 0.3).Rough(0.14).Mottled(0.15).At(0, 3.8, 1.85).Ring(4)
        + Emplacements.NetHide(3, 1.3, 3.2).At(0, 4.3, 0)
        + Rod(Iron, (-1.6, 5.4, -1.6), (-1.6, 7.6, -1.6), 0.1) + Extrude(Signal, 0.1, [(-1.6, 7.6), (-0.3, 7.25), (-1.6, 6.9)]).At(-1.6, 0, 0),
        deck: 4.3,
        Scout with { Headgear = Soldiers.Helmet(Signal), Weapon = Emplacements.BrakedRifle });

    /// <summary>"Shooter" twists after "Turret", which has no shape, while "Thrower" is turned to his own targets.</summary>
    public static Model Grenadiers { get; } = new("Grenadiers",
        InfantryGround(2) + Box(Earth.Darker(0.15f), 4, 0.04, 3.8).At(0, 0.25, 0.1)
        + Emplacements.Planking(Wood, 4.2, 1.1).At(0, 0.25, 2.05)
        + Emplacements.Planking(Wood, 3.4, 1.1).Yawed(90).At(2.05, 0.25, 0.25).Mirrored()
        + Emplacements.Planking(Wood, 1.4, 0.7).At(-1.4, 0.25, -1.55)
        + Emplacements.LiddedCrate(Wood, Signal).Row(2, z: 0.75).At(1.45, 0.25, -1.5)
        + Emplacements.LiddedCrate(Wood, Signal).Yawed(90).At(1.45, 0.85, -1.5),
        Anchor("Turret", (0.9, 0, 0.6)),
        Soldiers.Walking("Shooter", Soldiers.Crew).At(0.9, 0.25, 0.6),
        Soldiers.Throwing("Thrower", Soldiers.Crew with { Headgear = Soldiers.Helmet(Signal) }).At(-0.9, 0.25, -0.5));

    /// <summary>The gunner behind his projector turns with it; his mate minds the fuel.</summary>
    public static Model FlameTeam { get; } = new("Flame Team",
        InfantryGround(3)
        + (Box(Steel.Darker(0.1f), 1.35, 1.3, 0.24, bevel: 0.05).Topped(Signal) + Emplacements.Hazard(1.35, 0.4).At(0, 0.9, -0.16)).At(0, 0.25, 2.45)
            .Ring(5, 150)
        + Emplacements.Drum(Emplacements.Fuel, 0.68, 2.6).At(-1.95, 0.25, -1.35) + Emplacements.Drum(Emplacements.Fuel, 0.5, 1.3).At(-2.4, 0.25, 0)
        + Rod(Charcoal, (-1.7, 1.2, -1.1), (-0.3, 0.4, -0.1), 0.12) + Cylinder(Iron, 0.5, 0.3).At(0, 0.25, 0.3)
        + Soldiers.Walking("Mate", Soldiers.Crew with { Gear = Tanks }).Whole.Yawed(-25).At(2.15, 0.25, -1.1),
        Part("Turret", (0, 0.25, 0.3),
            Soldiers.Walking("Gunner", Soldiers.Crew with { Weapon = new Firearm(Shape.Nothing, 0), Gear = Tanks }).Whole.At(0, 0.25, -0.85)
            + Rod(Iron, (0, 0.55, 0.5), (0, 1.75, 0.5), 0.22, sides: 6)
            + Cylinder(Emplacements.Fuel, 0.48, 1.9, sides: 8, bevel: 0.1).Forward().At(0, 1.5, -0.5)
            + Box(Steel, 1.6, 1.1, 0.16, bevel: 0.04).Topped(Signal).At(0, 1.75, 1.2),
            Gun((0, 2.15, 0.3), Lathe(Charcoal, 6, (0.26, 0), (0.22, 2), (0.42, 2.25), (0.42, 2.7)).Forward()
                + Cylinder(Signal, 0.3, 0.3, sides: 6).Forward().At(0, 0, 1), 2.7)).Shadowless());

    /// <summary>
    /// The soldier is raised by deck from ground level, so deck has to agree with the platform in
    /// the stand that is passed in.
    /// </summary>
    private static Model Perched(string name, Shape stand, double deck, Outfit outfit) =>
        new(name, stand, Soldiers.Walking("Turret", outfit).At(0, deck, 0));
}

using Quarn.Engine.Modelling;
using static Quarn.Engine.Modelling.Shapes;
using static Tolvek.Vantholm.Content.Models.Earthworks;
using static Tolvek.Vantholm.Content.Models.Machinery;
using static Tolvek.Vantholm.Content.Palette;

namespace Tolvek.Vantholm.Content.Models;

/// <summary>The towers of the infantry tree: dug in on round ground.</summary>
public static class InfantryTowers
{
    private static readonly Outfit Scout = Soldiers.Crew with { Weapon = Soldiers.LongRifle, Gear = Shape.Nothing };

    public static Model MachineGunNest { get; } = new("Machine-Gun Nest",
        InfantryGround(1) + Sandbags(2.35, 6, arc: 190) + Crate(Steel).Yawed(20).At(1.7, 0.25, -1.5),
        Part("Turret", (0, 0, 0.3),
            Soldiers.Gunner(Steel).At(0, 0.9, -0.9) + Box(Charcoal, 1, 0.7, 0.8).At(0, 0.25, -0.9)
            + Cone(Iron, 0.6, 1.6, sides: 4).At(0, 0.25, 0.6),
            Gun((0, 1.95, 0), Box(Charcoal, 0.55, 0.55, 1.2).Centered().At(0, 0, 0.6) + Barrel(3, 0.18)
                + Box(Signal, 0.5, 0.45, 0.5).At(0.5, -0.3, 0.6), 3)).Shadowless());

    public static Model HeavyMachineGun { get; } = new("Heavy Machine Gun",
        InfantryGround(2) + Lathe(Concrete, 8, (2.6, 0.25), (2.3, 1.7), (1.85, 1.7), (1.85, 1.4)).Topped(Concrete.Lighter(0.15f))
            .Scaled(1, 1, 0.86).At(0, 0, 0.3)
        + Box(Charcoal, 1.1, 0.3, 0.2).At(0, 0.9, 2.15).Ring(3, 100),
        Part("Turret", (0, 0, 0.3),
            Soldiers.Gunner(Steel).At(0, 1.5, -0.7)
            + Slab(Steel, 1.5, [(-1.5, 0.5), (-0.7, 1.2), (0.7, 1.2), (1.5, 0.5), (1.5, 0.85), (0.8, 1.55), (-0.8, 1.55), (-1.5, 0.85)])
                .Topped(Signal).At(0, 1.75, 0),
            Gun((0, 2.5, 0.3), Rod(Iron, (0, 0, 0), (0, 0, 2.6), 0.38, sides: 6) + Barrel(3.7, 0.2), 3.7)).Shadowless());

    public static Model Marksman { get; } = Perched("Marksman",
        InfantryGround(2) + Lookout(Wood, 3) + Box(Steel, 3.7, 0.75, 0.2).At(0, 3.3, 1.75).Ring(4) + Crate(Wood).At(0, 0.25, 0),
        deck: 3.3,
        Scout);

    public static Model Sniper { get; } = Perched("Sniper",
        InfantryGround(3) + Lookout(Steel.Darker(0.2f), 4.8) + Sandbags(2.5, 5, arc: 150)
        + Box(Needle, 4, 1.2, 0.3).Rough(0.14).Mottled(0.15).At(0, 4.6, 1.85).Ring(4)
        + Rod(Iron, (-1.7, 5, -1.7), (-1.7, 8.4, -1.7), 0.1) + Extrude(Signal, 0.1, [(-1.7, 8.4), (-0.2, 7.95), (-1.7, 7.5)]).At(-1.7, 0, 0),
        deck: 5.1,
        Scout with { Headgear = Soldiers.Helmet(Needle), Weapon = new Firearm(Soldiers.LongRifle.Shape.Scaled(1, 1, 1.3), 4.5) });

    /// <summary>"Shooter" twists after "Turret", which has no shape, while "Thrower" is turned to his own targets.</summary>
    public static Model Grenadiers { get; } = new("Grenadiers",
        InfantryGround(2) + Sandbags(2.5, 9, arc: 290) + Crate(Needle).At(-1, 0.25, 1.2),
        Anchor("Turret", (0.9, 0, 0.6)),
        Soldiers.Walking("Shooter", Soldiers.Crew).At(0.9, 0.25, 0.6),
        Soldiers.Throwing("Thrower", Soldiers.Crew with { Headgear = Soldiers.Helmet(Signal) }).At(-0.9, 0.25, -0.8));

    public static Model FlameTeam { get; } = new("Flame Team",
        InfantryGround(3) + Lathe(Concrete, 8, (2.5, 0.25), (2.1, 1.6)).Scaled(1, 1, 0.86).At(0, 0, 0.4).Bottomless()
        + Box(Signal, 0.7, 0.9, 0.15).Pitched(-14).At(0, 0.45, 2.3).Ring(3, 110),
        Part("Turret", (0, 1.6, 0.4),
            Dome(Steel, 1.6, 1.5).At(0, 1.6, 0.4)
            + (Cylinder(Color.Mix(Signal, Red, 0.45f), 0.62, 2, bevel: 0.25) + Cylinder(Sand, 0.66, 0.35).At(0, 0.9, 0))
                .At(0.75, 1.7, -1.3).Mirrored(),
            Gun((0, 2.3, 1.3), Lathe(Charcoal, 6, (0.4, 0), (0.26, 1.5), (0.55, 2.1)).Topped(Signal).Forward(), 2.1)).Shadowless());

    private static Model Perched(string name, Shape stand, double deck, Outfit outfit) =>
        new(name, stand, Soldiers.Walking("Turret", outfit).At(0, deck, 0));
}

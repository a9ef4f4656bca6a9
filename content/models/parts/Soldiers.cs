using Quarn.Engine.Modelling;
using static Quarn.Engine.Modelling.Shapes;
using static Tolvek.Vantholm.Content.Palette;

namespace Tolvek.Vantholm.Content.Models;

/// <summary>What makes one soldier differ from another. Shapes are in the space of a figure 3.5 tall that faces +Z.</summary>
/// <param name="Color">Of the sleeves; the tunic is darker.</param>
/// <param name="Headgear">On a head whose crown is at 3.1.</param>
/// <param name="Weapon">Held at the right hip.</param>
/// <param name="Gear">Whatever else is worn above the belt.</param>
public sealed record Outfit(Color Color, Shape Headgear, Firearm Weapon, Shape Gear);

public sealed record Firearm(Shape Shape, double Reach)
{
    public Vector3 Muzzle => new(0.26f, 2.1f, (float)Reach);
}

/// <summary>The one figure that every soldier is dressed on. Hundreds march at once: few triangles, and a large head.</summary>
public static class Soldiers
{
    public static readonly Firearm Rifle =
        new(Rod(Wood, (0.3, 1.9, 0.3), (0.26, 2, 1.55), 0.24, end: 0.19) + Rod(Charcoal, (0.26, 2.1, 0.9), (0.26, 2.1, 2.4), 0.15), 2.4);

    public static readonly Firearm MachinePistol =
        new(Rod(Charcoal, (0.26, 2.1, 0.5), (0.26, 2.1, 1.8), 0.24, end: 0.17) + Rod(Iron, (0.26, 2, 1.15), (0.26, 1.45, 1.2), 0.15), 1.8);

    public static readonly Firearm LongRifle = new(
        Rod(Wood, (0.3, 1.9, 0.2), (0.26, 2, 1.7), 0.25, end: 0.2) + Rod(Charcoal, (0.26, 2.1, 0.9), (0.26, 2.1, 3.5), 0.15)
        + Rod(Iron, (0.26, 2.34, 1.2), (0.26, 2.34, 1.9), 0.11, end: 0.16),
        3.5);

    public static readonly Firearm HeavyGun = new(
        Rod(Charcoal, (0.3, 2.05, 0.1), (0.26, 2.1, 1.5), 0.42, sides: 6) + Rod(Iron, (0.26, 2.1, 1.5), (0.26, 2.1, 2.8), 0.28, sides: 6)
        + Rod(Signal, (0.26, 2.1, 2.35), (0.26, 2.1, 2.6), 0.35, sides: 6),
        2.8);

    public static readonly Shape Pack = Box(Wood, 0.95, 0.8, 0.55).Tapered(0.9, 0.9).At(0, 1.4, -0.64)
        + Rod(Sand.Darker(0.08f), (-0.6, 2.32, -0.72), (0.6, 2.32, -0.72), 0.24, sides: 5);

    private static readonly Model Leg = Part("LegR", (0.36, 1.25, 0),
        Extrude(Charcoal.Lighter(0.1f), 0.5, [(-0.25, 0), (0.6, 0), (0.5, 0.3), (0.18, 0.42), (0.3, 1.35), (-0.3, 1.35)]).At(0.36, 0, 0));

    private static readonly Shape Face = Cylinder(Skin, 0.44, 0.8, top: 0.56, sides: 6).At(0, 2.33, 0.1).Bottomless()
        + Cone(Charcoal, 0.1, 0.05, sides: 4).Bottomless().Forward().Scaled(1, 1.5, 1).At(0.16, 2.78, 0.55).Mirrored();

    /// <summary>The player's crews.</summary>
    public static Outfit Crew { get; } = new(Steel, Helmet(Steel.Lighter(0.12f)), Rifle, Pack);

    public static Shape Helmet(Color color) =>
        Lathe(color, 8, (0.74, 0), (0.6, 0.16), (0.52, 0.46), (0.26, 0.66)).Pitched(-17).At(0, 2.93, 0.04);

    /// <summary>"Body" carries the legs and "Spine", which carries "Gun" and its "Muzzle". All share one pair of legs.</summary>
    public static Model Walking(string name, Outfit outfit) => Figure(name, outfit,
        Part("Gun", (0, 2.2, 0), Arms(outfit.Color) + outfit.Weapon.Shape, Anchor("Muzzle", (0.26, 2.1, outfit.Weapon.Reach))).Shadowless());

    /// <summary>One whose right arm is a part of its own, "Arm", with a grenade at "Hand".</summary>
    public static Model Throwing(string name, Outfit outfit) => Figure(
        name,
        outfit with { Gear = outfit.Gear + Rod(outfit.Color, (-0.82, 2.25, 0), (-0.85, 1.5, 0.35), 0.3, end: 0.23) },
        Part("Arm", (0.82, 2.25, 0),
            Rod(outfit.Color, (0.82, 2.25, 0), (0.9, 1.55, 0.3), 0.3, end: 0.24) + Ball(Signal, 0.34, sides: 6).At(0.92, 1.35, 0.45),
            Anchor("Hand", (0.92, 1.35, 0.45))));

    /// <summary>From the belt up, with the belt at the origin and the hands on a mounted gun.</summary>
    public static Shape Gunner(Color color) =>
        (Trunk(Crew with { Color = color, Headgear = Helmet(color.Lighter(0.12f)), Gear = Shape.Nothing })
            + Rod(color, (0.8, 2.2, 0), (0.3, 1.95, 0.95), 0.3, end: 0.22).Mirrored()).At(0, -1.15, 0);

    private static Model Figure(string name, Outfit outfit, Model arms) => new(name,
        Anchor("Body", (0, 0, 0), Leg, Leg.At(-0.72, 0, 0, "LegL"), Part("Spine", (0, 1.25, 0), Trunk(outfit), arms)));

    private static Shape Trunk(Outfit outfit) =>
        Box(outfit.Color.Darker(0.22f), 1.15, 0.95, 0.8).Tapered(1.2, 0.9).At(0, 1.4, 0).Bottomless()
        + Box(Wood.Darker(0.25f), 1.3, 0.26, 0.92).At(0, 1.15, 0)
        + Face + outfit.Headgear + outfit.Gear;

    private static Shape Arms(Color color) =>
        Rod(color, (0.82, 2.25, -0.12), (0.7, 1.78, 0.55), 0.3, end: 0.25) + Rod(Skin, (0.7, 1.78, 0.55), (0.42, 1.85, 0.8), 0.22)
        + Rod(color, (-0.82, 2.22, -0.05), (-0.25, 1.85, 0.95), 0.3, end: 0.23) + Rod(Skin, (-0.25, 1.85, 0.95), (0.15, 1.88, 1.25), 0.2);
}

/*
 * Dresses the walking soldier from Soldiers as three heroes, each with an Outfit of colour,
 * headgear, weapon and gear. The models are built once, in static initialisers that run in the
 * order written, so Sidearm has to stay above the Sergeant who carries it. Sidearm's 1.8 repeats
 * the z at which its barrel ends, so the two change together.
 */
using Quarn.Engine.Modelling;
using static Quarn.Engine.Modelling.Shapes;
using static Tolvek.Vantholm.Content.Models.Soldiers;
using static Tolvek.Vantholm.Content.Palette;

namespace Tolvek.Vantholm.Content.Models;

/// <summary>The heroes, who are shown larger than other soldiers and always wear some yellow.</summary>
public static class HeroModels
{
    // His own machine pistol, with the magazine ahead of the hand that grips it from below.
    private static readonly Firearm Sidearm = new(
        Rod(Charcoal, (0.26, 2.1, 0.5), (0.26, 2.1, 1.8), 0.24, end: 0.17) + Rod(Iron, (0.26, 2, 1.6), (0.26, 1.45, 1.68), 0.15),
        1.8);

    /// <summary>
    /// The yellow band repeats the cap's pitch of -12, and its radius of 0.63 is just over the
    /// cap's 0.6, or the cap would hide it.
    /// </summary>
    public static Model Sergeant { get; } = Walking("Sergeant", new Outfit(
        Steel,
        Lathe(Steel.Lighter(0.1f), 8, (0.6, 0), (0.58, 0.24), (0.84, 0.42), (0.4, 0.58)).Pitched(-12).At(0, 2.98, 0.04)
        + Cylinder(Signal, 0.63, 0.2).Pitched(-12).At(0, 3, 0.04) + Box(Charcoal, 0.9, 0.08, 0.5).At(0, 3.06, 0.75)
        + Rod(Wood.Darker(0.3f), (0, 2.62, 0.58), (0.42, 2.52, 0.5), 0.12, end: 0.06).Mirrored(),
        Sidearm,
        Pack + Box(Signal, 0.6, 0.14, 0.55).At(0.8, 2.45, -0.08).Mirrored()));

    /// <summary>
    /// The same mixed colour is written out for coat, hood and cape, so change all three together.
    /// The cape's outline is in (z, y) and trails from z -0.55 at the shoulders to -1.3 at the hem.
    /// </summary>
    public static Model Ranger { get; } = Walking("Ranger", new Outfit(
        Color.Mix(Steel, Needle, 0.5f),
        Dome(Color.Mix(Steel, Needle, 0.5f), 0.74, 0.75).Pitched(-32).At(0, 2.78, -0.02)
        + Rod(Signal, (0.5, 2.8, 0.05), (0.78, 1.95, 0.1), 0.2, end: 0.11).Mirrored() + Box(Signal, 0.8, 0.16, 0.3).At(0, 2.98, 0.5),
        LongRifle,
        Extrude(Color.Mix(Steel, Needle, 0.5f).Darker(0.15f), 1.55, [(-0.3, 2.45), (-0.55, 2.45), (-1.3, 0.55), (-0.95, 0.5)])));

    public static Model Gunner { get; } = Walking("Gunner", new Outfit(
        Steel.Darker(0.12f),
        Dome(Iron.Lighter(0.2f), 0.7, 0.62).At(0, 2.95, 0.06) + Box(Signal, 0.22, 0.3, 1.2).At(0, 3.35, 0.04)
        + Box(Color.Mix(Rust, Signal, 0.4f), 0.7, 0.36, 0.3).Tapered(1.2, 1).At(0, 2.28, 0.52),
        HeavyGun,
        Box(Steel, 1.55, 1, 1.15, bevel: 0.15).At(0, 1.4, 0.02) + Dome(Signal, 0.58, 0.5, sides: 6).At(0.98, 2.2, -0.05).Mirrored()
        + Rod(Charcoal, (-0.65, 1.95, -0.95), (0.65, 1.95, -0.95), 0.62, sides: 6)));
}

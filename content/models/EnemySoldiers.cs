/*
 * Defines the enemy's foot soldiers as models that are made once and shared. Each is an Outfit of
 * a main colour, headgear, a weapon and whatever is worn on the body, which Walking turns into a
 * model. The shapes are placed in the soldier's own space, with headgear at a height of about 3
 * and +Z to the front, so a change to the common figure has to be matched here.
 */
using Quarn.Engine.Modelling;
using static Quarn.Engine.Modelling.Shapes;
using static Tolvek.Vantholm.Content.Models.Soldiers;
using static Tolvek.Vantholm.Content.Palette;

namespace Tolvek.Vantholm.Content.Models;

/// <summary>The enemy on foot. From above one sees mostly the head, so each kind has its own.</summary>
public static class EnemySoldiers
{
    public static Model Rifleman { get; } = Walking("Rifleman", new Outfit(Rust, Helmet(Rust.Lighter(0.1f)), Rifle, Pack));

    /// <summary>
    /// The cap leans a little more to the signal colour than the clothes, 0.45 against 0.35. The
    /// white band at the neck trails a tail backwards, which marks him from above.
    /// </summary>
    public static Model Runner { get; } = Walking("Runner", new Outfit(
        Color.Mix(Rust, Signal, 0.35f),
        Cylinder(Color.Mix(Rust, Signal, 0.45f), 0.58, 0.36, top: 0.45, sides: 6).At(0, 3.05, 0.08) + Box(Charcoal, 0.8, 0.1, 0.6).At(0, 3.05, 0.7),
        MachinePistol,
        Cylinder(OffWhite, 0.58, 0.26, sides: 6).At(0, 2.26, 0.05) + Rod(OffWhite, (0, 2.4, -0.4), (0.35, 2.6, -1.7), 0.3, end: 0.1)));

    // A close helmet, so that from above one sees his red shoulder plates and the bedroll across his back.
    public static Model Trencher { get; } = Walking("Trencher", new Outfit(
        Rust.Darker(0.25f),
        Lathe(Iron.Lighter(0.25f), 8, (0.76, 0), (0.58, 0.14), (0.5, 0.44), (0, 0.56)).Pitched(-10).At(0, 2.98, 0.04)
        + Cone(Rust, 0.16, 0.5, sides: 4).At(0, 3.5, -0.05)
        + Rod(Charcoal, (0, 2.6, 0.4), (0, 2.4, 0.95), 0.36, end: 0.24, sides: 5),
        Rifle,
        Box(Iron.Lighter(0.15f), 1.35, 0.9, 1.05).Tapered(1.1, 0.9).At(0, 1.42, 0.02)
        + Box(Rust.Lighter(0.05f), 0.8, 0.4, 0.95).Tapered(0.7, 0.8).At(0.92, 2.22, -0.05).Mirrored()
        + Rod(Sand.Darker(0.05f), (-0.95, 2.5, -0.62), (0.95, 2.5, -0.62), 0.34, sides: 6)
        + Cylinder(Rust.Darker(0.4f), 0.9, 0.6, top: 0.68, sides: 6).At(0, 0.62, 0).Bottomless()
        + Rod(Wood, (-0.3, 1.2, -0.65), (0.3, 2.7, -0.65), 0.12) + Box(Iron, 0.5, 0.6, 0.12).At(0.36, 2.65, -0.65)));

    /// <summary>
    /// The tilted dome sits on a paler, wider band, so the band shows as a rim. The pack lies
    /// behind the body and its strap crosses the chest.
    /// </summary>
    public static Model Commando { get; } = Walking("Commando", new Outfit(
        Charcoal.Lighter(0.06f),
        Dome(Charcoal, 0.7, 0.42).Rolled(14).At(0.05, 3.05, 0.05) + Box(Rust.Lighter(0.15f), 1.12, 0.2, 1.1).At(0, 2.92, 0.1),
        MachinePistol,
        Box(Rust.Lighter(0.15f), 0.95, 0.85, 0.5).At(0, 1.45, -0.62) + Rod(Rust.Lighter(0.15f), (-0.6, 2.35, 0.36), (0.5, 1.4, 0.42), 0.15)));
}

/*
 * Models the enemy's tank and animates it. Hull holds Turret, which holds Barrel and its Muzzle,
 * so rocking the hull carries the gun, while aiming leaves the hull still. Positions are in the
 * whole tank's space and not relative to the parent, so the pivots of Turret and Barrel repeat the
 * offsets of their shapes. Build gives each scene object its own Animator and shadow over the
 * shared Model and graph.
 */
using Quarn.Engine.Animation;
using Quarn.Engine.Modelling;
using Quarn.Engine.Rendering;
using static Quarn.Engine.Animation.Channel;
using static Quarn.Engine.Modelling.Shapes;
using static Tolvek.Vantholm.Content.Palette;

namespace Tolvek.Vantholm.Content.Models;

/// <summary>The enemy's tank. "Turret" is left to whoever aims it; the clips move only "Hull" and "Barrel".</summary>
public static class Tank
{
    private static readonly Color Plate = Rust.Darker(0.3f);

    /// <summary>
    /// The two Rows multiply: pairs 0.5 apart, set 5.3 from each other, put cleats at z -2.9, -2.4,
    /// 2.4 and 2.9, clear of the guard over -2.1 to 2.1. The wheels are on the +X face, and
    /// mirroring the track keeps them on the outside of both.
    /// </summary>
    private static readonly Shape Track =
        Extrude(Charcoal, 1.2, [(-2.6, 0), (2.5, 0), (3.4, 0.75), (3.15, 1.4), (-3.1, 1.4), (-3.35, 0.75)]).Bottomless()
        + Cylinder(Iron, 0.54, 0.16, top: 0.3, sides: 6).Topped(Sand).Bottomless().Sideways().At(0.6, 0.66, 0).Row(4, z: 1.4)
        + Box(Iron, 1.2, 0.1, 0.24).Bottomless().At(0, 1.4, 0).Row(2, z: 0.5).Row(2, z: 5.3)
        + Extrude(Plate, 1.3, [(-2.1, 1.38), (2.1, 1.38), (1.75, 1.7), (-1.9, 1.7)]).Bottomless();

    private static readonly Shape Hull =
        Extrude(Rust.Darker(0.1f), 3, [(-2.9, 0.5), (2.6, 0.5), (3.25, 1.3), (1.8, 2.2), (-2.7, 2.2), (-3.1, 1.5)], bevel: 0.22)
            .Bottomless()
        + Box(Charcoal, 1.9, 0.12, 0.22).Row(3, z: 0.36).At(0, 2.2, -2.1).Bottomless()
        + Box(Signal, 0.45, 0.34, 0.4).At(0.9, 1.55, 2.7).Mirrored().Bottomless()
        + Rod(Iron, (0.35, 1.85, -3.2), (1.45, 1.85, -3.2), 0.4, sides: 6).Mirrored();

    private static readonly Shape Turret =
        (Cylinder(Charcoal, 1.75, 0.16) + Lathe(Rust.Lighter(0.06f), 8, (1.4, 0), (1.62, 0.42), (1.22, 1.2)))
            .Scaled(1, 1, 1.12).At(0, 2.2, 0.1).Bottomless()
        + Box(Iron, 1.15, 0.8, 0.9).Tapered(0.8, 0.8).At(0, 2.42, 1.65)
        + Box(Plate, 1.7, 0.6, 0.7).At(0, 2.55, -1.6)
        + Cylinder(Charcoal, 0.58, 0.32, top: 0.5).Topped(Sand).At(-0.35, 3.4, -0.2).Bottomless()
        + Rod(Charcoal, (0.75, 3.3, -0.7), (0.85, 5, -1), 0.09, end: 0.05, sides: 3);

    /// <summary>
    /// The z of the Muzzle anchor, 4.65, is this offset of 1.7 plus the profile's length of 2.95,
    /// so a longer barrel needs both changed.
    /// </summary>
    private static readonly Shape Barrel =
        Lathe(Charcoal, 6, (0.3, 0), (0.25, 2.3), (0.4, 2.35), (0.4, 2.95)).Forward().At(0, 2.84, 1.7);

    private static readonly Clip Drive = Clip.Loop(0.5f).Wave("Hull", Pitch, 0.9f).Wave("Hull", Y, 0.035f, cycles: 2);

    /// <summary>
    /// The barrel is fully back after a tenth of the clip, 0.055 seconds; the hull peaks slightly
    /// later and swings past level to 1 before it settles.
    /// </summary>
    private static readonly Clip Recoil = Clip.Once(0.55f)
        .Key("Barrel", Z, (0, 0), (0.1f, -0.9f), (1, 0))
        .Key("Hull", Pitch, (0, 0), (0.15f, -3.5f), (0.55f, 1), (1, 0));

    /// <summary>
    /// The last keys are not zero, so the wreck ends 0.3 low and rolled by 7.
    /// </summary>
    private static readonly Clip Die = Clip.Once(0.6f)
        .Key("Hull", Y, (0, 0), (0.3f, 1), (0.7f, -0.4f), (1, -0.3f))
        .Key("Hull", Roll, 0, -9, 7).Key("Barrel", Pitch, 0, -12, 20);

    private static readonly AnimationGraph Moves = new AnimationGraph()
        .While("Dead", Die).While("Moving", Drive)
        .Layer("Gun").While("Shooting & !Dead", Recoil, fade: 0, finish: true);

    public static Model Model { get; } = new("Tank",
        Part("Hull", (0, 0.7, 0), Hull + Track.At(1.9, 0, 0).Mirrored(),
            Part("Turret", (0, 2.2, 0.1), Turret,
                Part("Barrel", (0, 2.84, 1.7), Barrel, Anchor("Muzzle", (0, 2.84, 4.65))))));

    public static SceneObject Build() => Model.Build(new Animator(Moves) { IsStaggered = true }, new BlobShadow(8, 10.5f));
}

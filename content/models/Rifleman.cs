/*
 * Defines the rifleman's shapes, clips and animation graph, and makes scene objects from them. The
 * parts nest: Body holds both legs and Spine, Spine holds Gun, and Gun holds Muzzle, so a clip
 * that moves one carries what is inside it. Clips find parts by name, so a renamed part must be
 * renamed in them too. Static initialisers run in the order written, so shapes and clips stay
 * above the Moves and Model that use them.
 */
using Quarn.Engine.Animation;
using Quarn.Engine.Modelling;
using Quarn.Engine.Rendering;
using static Quarn.Engine.Animation.Channel;
using static Quarn.Engine.Modelling.Shapes;
using static Tolvek.Vantholm.Content.Palette;

namespace Tolvek.Vantholm.Content.Models;

/// <summary>The enemy's foot soldier. Hundreds march at once, each some 25 pixels tall: few triangles, and a large helmet.</summary>
public static class Rifleman
{
    private static readonly Color Tunic = Rust.Darker(0.22f);

    /// <summary>
    /// Swings from the hip at height 1.25. Model reuses it as the left leg, moved by 0.72 from x
    /// 0.36 to -0.36 under a new name.
    /// </summary>
    private static readonly Model Leg = Part("LegR", (0.36, 1.25, 0),
        Extrude(Charcoal.Lighter(0.1f), 0.5, [(-0.25, 0), (0.6, 0), (0.5, 0.3), (0.18, 0.42), (0.3, 1.35), (-0.3, 1.35)])
            .At(0.36, 0, 0));

    private static readonly Shape Torso =
        Box(Tunic, 1.15, 0.95, 0.8).Tapered(1.2, 0.9).At(0, 1.4, 0).Bottomless()
        + Box(Wood.Darker(0.25f), 1.3, 0.26, 0.92).At(0, 1.15, 0)
        + Box(Wood, 0.95, 0.8, 0.55).Tapered(0.9, 0.9).At(0, 1.4, -0.64)
        + Rod(Sand.Darker(0.08f), (-0.6, 2.32, -0.72), (0.6, 2.32, -0.72), 0.24, sides: 5);

    private static readonly Shape Head =
        Cylinder(Skin, 0.44, 0.8, top: 0.56, sides: 6).At(0, 2.33, 0.1).Bottomless()
        + Cone(Charcoal, 0.1, 0.05, sides: 4).Bottomless().Forward().Scaled(1, 1.5, 1).At(0.16, 2.78, 0.55).Mirrored()
        + Lathe(Rust.Lighter(0.1f), 8, (0.74, 0), (0.6, 0.16), (0.52, 0.46), (0.26, 0.66)).Pitched(-17).At(0, 2.93, 0.04);

    /// <summary>
    /// The lower rod of each arm starts where the upper one ends, so moving an elbow means changing
    /// both.
    /// </summary>
    private static readonly Shape ArmsAndRifle =
        Rod(Rust, (0.82, 2.25, -0.12), (0.7, 1.78, 0.55), 0.3, end: 0.25)
        + Rod(Skin, (0.7, 1.78, 0.55), (0.42, 1.85, 0.8), 0.22)
        + Rod(Rust, (-0.82, 2.22, -0.05), (-0.25, 1.85, 0.95), 0.3, end: 0.23)
        + Rod(Skin, (-0.25, 1.85, 0.95), (0.15, 1.88, 1.25), 0.2)
        + Rod(Wood, (0.3, 1.9, 0.3), (0.26, 2, 1.55), 0.24, end: 0.19)
        + Rod(Charcoal, (0.26, 2.1, 0.9), (0.26, 2.1, 2.4), 0.15);

    private static readonly Clip Stand = Clip.Loop(2.4f).Wave("Spine", Pitch, 2).Wave("Gun", Pitch, 2, phase: 0.2f);

    /// <summary>
    /// The legs are half a cycle apart, and the body bobs twice in a loop, once for each step.
    /// </summary>
    private static readonly Clip Walk = Clip.Loop(0.62f)
        .Wave("LegR", Pitch, 38).Wave("LegL", Pitch, 38, phase: 0.5f)
        .Wave("Body", Y, 0.09f, cycles: 2, phase: 0.25f)
        .Wave("Spine", Yaw, 7).Key("Spine", Pitch, 4);

    /// <summary>
    /// Key times are fractions of the clip: 0.15 of 0.28 seconds puts the full kick at about 0.04
    /// seconds.
    /// </summary>
    private static readonly Clip Shoot = Clip.Once(0.28f)
        .Key("Gun", Z, (0, 0), (0.15f, -0.35f), (1, 0))
        .Key("Gun", Pitch, (0, 0), (0.2f, -10), (1, 0));

    private static readonly Clip Die = Clip.Once(0.7f)
        .Key("Body", Pitch, (0, 0), (0.6f, -88), (0.75f, -76), (1, -82))
        .Key("Body", Y, (0, 0), (0.3f, 0.8f), (0.6f, 0.3f), (1, 0.35f))
        .Key("Body", Z, 0, 0.9f)
        .Key("Gun", Pitch, 0, -65).Key("LegR", Pitch, 0, -50, -15).Key("LegL", Roll, 0, -20);

    /// <summary>
    /// Inside this class, Moves means this field and not the class of that name, so edits to that
    /// class do not reach him. Shoot is barred by !Dead because Die keys "Gun" as well.
    /// </summary>
    private static readonly AnimationGraph Moves = new AnimationGraph(idle: Stand)
        .While("Dead", Die).While("Moving", Walk)
        .Layer("Arms").While("Shooting & !Dead", Shoot, fade: 0, finish: true);

    public static Model Model { get; } = new("Rifleman",
        Anchor("Body", (0, 0, 0),
            Leg,
            Leg.At(-0.72, 0, 0, "LegL"),
            Part("Spine", (0, 1.25, 0), Torso + Head,
                Part("Gun", (0, 2.2, 0), ArmsAndRifle, Anchor("Muzzle", (0.26, 2.1, 2.4))))));

    public static SceneObject Build() => Model.Build(new Animator(Moves) { IsStaggered = true }, new BlobShadow(3, 3));
}

using Quarn.Engine.Animation;
using Quarn.Engine.Modelling;
using Quarn.Engine.Rendering;
using static Quarn.Engine.Animation.Channel;
using static Quarn.Engine.Modelling.Shapes;
using static Tolvek.Vantholm.Content.Palette;

namespace Tolvek.Vantholm.Content.Models;

/// <summary>The enemy's foot soldier. Hundreds march at once, so every triangle counts; at 30 pixels, helmet and rifle must carry him.</summary>
public static class Rifleman
{
    private static readonly Color Tunic = Rust.Darker(0.1f);

    private static readonly Model Leg = Part("LegR", (0.34, 1.25, 0),
        Extrude(Charcoal, 0.5, [(-0.27, 0), (0.55, 0), (0.5, 0.28), (0.2, 0.4), (0.3, 1.35), (-0.3, 1.35)]).At(0.34, 0, 0));

    private static readonly Shape Torso =
        Box(Tunic, 1.15, 1.1, 0.8).Tapered(1.2, 1).At(0, 1.3, 0)
        + Box(Charcoal, 1.26, 0.24, 0.9).At(0, 1.15, 0).Bottomless()
        + Box(Wood, 1, 0.85, 0.5).Tapered(0.9, 0.9).At(0, 1.45, -0.62)
        + Rod(Sand, (-0.62, 2.42, -0.66), (0.62, 2.42, -0.66), 0.24, sides: 5);

    private static readonly Shape Head =
        Cylinder(Skin, 0.44, 0.62, top: 0.54, sides: 6).At(0, 2.38, 0.08).Bottomless()
        + Lathe(Rust, 8, (0.8, 0), (0.64, 0.16), (0.54, 0.48), (0.26, 0.68)).Pitched(-12).At(0, 2.9, 0.02);

    private static readonly Shape ArmsAndRifle =
        Rod(Rust, (0.76, 2.25, -0.08), (0.55, 1.75, 0.62), 0.29, end: 0.22)
        + Rod(Rust, (-0.76, 2.25, -0.05), (0.1, 1.85, 1.05), 0.29, end: 0.2)
        + Rod(Wood, (0.34, 1.92, 0.3), (0.3, 2, 1.4), 0.22, end: 0.18)
        + Rod(Charcoal, (0.3, 2.06, 0.9), (0.3, 2.06, 2.3), 0.14);

    private static readonly Clip Stand = Clip.Loop(2.4f).Wave("Spine", Pitch, 2).Wave("Gun", Pitch, 3, around: 14);

    private static readonly Clip Walk = Clip.Loop(0.62f)
        .Wave("LegR", Pitch, 38).Wave("LegL", Pitch, 38, phase: 0.5f)
        .Wave("Body", Y, 0.09f, cycles: 2, phase: 0.25f)
        .Wave("Spine", Yaw, 7).Key("Spine", Pitch, 7);

    private static readonly Clip Shoot = Clip.Once(0.28f)
        .Key("Gun", Z, (0, 0), (0.15f, -0.35f), (1, 0))
        .Key("Gun", Pitch, (0, 0), (0.2f, -10), (1, 0));

    private static readonly Clip Die = Clip.Once(0.7f)
        .Key("Body", Pitch, (0, 0), (0.6f, -88), (0.75f, -76), (1, -82))
        .Key("Body", Y, (0, 0), (0.3f, 0.8f), (0.6f, 0.3f), (1, 0.35f))
        .Key("Gun", Pitch, 0, -65).Key("LegR", Pitch, 0, -50, -15).Key("LegL", Roll, 0, -20);

    private static readonly AnimationGraph Moves = new AnimationGraph(idle: Stand)
        .While("Dead", Die).While("Moving", Walk)
        .Layer("Arms").While("Shooting & !Dead", Shoot, fade: 0, finish: true);

    public static Model Model { get; } = new("Rifleman",
        Anchor("Body", (0, 0, 0),
            Leg,
            Leg.At(-0.68, 0, 0, "LegL"),
            Part("Spine", (0, 1.25, 0), Torso + Head,
                Part("Gun", (0, 2.2, 0), ArmsAndRifle, Anchor("Muzzle", (0.3, 2.06, 2.3))))));

    public static SceneObject Build() => Model.Build(new Animator(Moves) { IsStaggered = true }, new BlobShadow(3, 3));
}

using Quarn.Engine.Assets;
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Match.View;
using static Quarn.Engine.Modelling.Shapes;
using static Tolvek.Vantholm.Content.Palette;

namespace Tolvek.Vantholm.Content.Effects;

/// <summary>What flies slowly enough to be seen. Each points along +Z, and its trail leaves from its tail.</summary>
public static class Projectiles
{
    /// <summary>A brass shell with a pointed nose and a glowing base, unlit so that it reads on any ground.</summary>
    private static readonly Mesh Slug = (Lathe(Signal.Lighter(0.4f), 6, (0.42, -0.9), (0.46, 0.2), (0.32, 0.75), (0, 1.2))
        + Cylinder(Rust.Lighter(0.2f), 0.5, 0.22, sides: 6).At(0, -0.55, 0)
        + Lathe(Color.Mix(Signal, Red, 0.45f).Lighter(0.3f), 6, (0.2, -1.35), (0.4, -0.9))).Forward().ToMesh();

    private static readonly Mesh Shell = (Lathe(Charcoal.Lighter(0.12f), 6, (0.5, -1), (0.6, 0.3), (0.38, 0.95), (0, 1.45))
        + Cylinder(Signal, 0.64, 0.26, sides: 6).At(0, -0.45, 0)).Forward().ToMesh();

    private static readonly Mesh Rocket =
        (Cylinder(OffWhite, 0.3, 1.5, sides: 5) + Cone(Signal, 0.34, 0.7, sides: 5).At(0, 1.5, 0) + Box(Steel, 1.2, 0.5, 0.1).Ring(2, 90))
        .At(0, -1, 0).Forward().ToMesh();

    private static readonly Mesh Grenade = (Ball(Charcoal, 0.45, sides: 6) + Cylinder(Signal, 0.48, 0.25, sides: 6).Centered()).ToMesh();

    public static Catalog AddProjectiles(this Catalog catalog) => catalog
        .AddTemplate(Vfx.Shell, () => Build(new MeshRenderer(Slug, Material.Plain), arc: 1.2f))
        .AddTemplate(Vfx.LobbedShell, () => Build(new MeshRenderer(Shell), arc: 17))
        .AddTemplate(Vfx.Rocket, () => Build(new MeshRenderer(Rocket), arc: 3.5f))
        .AddTemplate(Vfx.LobbedRocket, () => Build(new MeshRenderer(Rocket), arc: 13))
        .AddTemplate(Vfx.Grenade, () => Build(new MeshRenderer(Grenade), arc: 6));

    private static SceneObject Build(MeshRenderer body, float arc)
    {
        var projectile = new SceneObject("Projectile", body);
        var tail = projectile.AddChild("Tail").Transform;
        tail.LocalPosition = -Vector3.Forward;

        // These slopes make it a true parabola.
        var flight = new Curve(new CurveKey(0, 0, SlopeOut: 4 * arc), new CurveKey(1, 0, SlopeIn: -4 * arc));
        projectile.Add(new PoolableDamageMoving(flight, tail) { LookAtNextPosition = true });
        return projectile;
    }
}

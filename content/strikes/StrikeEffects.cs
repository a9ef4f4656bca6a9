/*
 * Makes the particle effects of an air strike: the plane, the mark on the ground, the falling
 * bombs, their trails and the explosions. The first four go through Timed, which adds a poolable
 * effect with UseParticleLifetime set, while Explosions adds one with a fixed lifetime of 3. The
 * damage radius shapes all but the plane, so what is drawn keeps to the area that is hit.
 */
using Quarn.Engine.Particles;
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Configs.Match.Hero.Abilities;
using Tolvek.Vantholm.Content.Effects;
using Tolvek.Vantholm.Match.View;
using static Quarn.Engine.Modelling.Shapes;
using static Tolvek.Vantholm.Content.Palette;

namespace Tolvek.Vantholm.Content.Strikes;

/// <summary>The times and speeds of these come with each strike. Bombs and trails are spawned with their +Z pointing down.</summary>
internal static class StrikeEffects
{
    private const float FlightHeight = 12;
    /// <summary>
    /// The distance that the highest streaks cover in BombDropTime. Their box is 30 deep around 15
    /// - 110 = -95, and as +Z points down, they start 80 to 110 above the target.
    /// </summary>
    private const float TrailHeight = 110;
    private const float BlastRadius = 6.5f;

    /// <summary>Points that turn by this from one to the next cover a disc evenly.</summary>
    private const float GoldenAngle = 137.5f;

    /// <summary>
    /// Has an outer radius of 1, so that a particle size of radius gives the true width: the ring's
    /// boxes end at 0.965 + 0.07 / 2 = 1.
    /// </summary>
    private static readonly ParticleLook Crosshair = OnGround((
        Box(Color.White, 0.2, 0.01, 0.07).At(0, 0, 0.965).Ring(20)
        + Box(Color.White, 0.07, 0.01, 0.45).At(0, 0, 0.62).Ring(4)
        + Cylinder(Color.White, 0.09, 0.01, sides: 12)).Bottomless().ToMesh());

    private static readonly ParticleLook Disc = OnGround(Cylinder(Color.White, 1, 0.01, sides: 40).Bottomless().ToMesh());
    private static readonly ParticleLook TornAir = ParticleLook.Streak with { Stretch = 0.14f };
    private static readonly ParticleLook Bomb = ParticleLook.Lit(Planes.Bomb.ToMesh(), ParticleFacing.Heading);

    public static SceneObject Plane(Mesh mesh) => Timed("Plane", new ParticleSystem(ParticleLook.Lit(mesh, ParticleFacing.Heading))
    {
        Burst = 1,
        Shape = ParticleShape.Ahead.At(0, FlightHeight, 0),
        CastsShadows = true,
    });

    /// <summary>A turning crosshair, which a disc fills by the time the bombs are down.</summary>
    public static SceneObject Mark(float radius)
    {
        // The layers lie at heights of their own, so that no two share a plane. The faint disc has
        // its full size after a tenth of the time, while the stronger one grows evenly to the end
        // and so shows the time left.
        return Timed(
            "Mark",
            Flat(Crosshair, Red, Curve.Smooth((0, 1.5f), (0.1f, 1), (1, 1)), height: 0.25f),
            Flat(Disc, Red.WithAlpha(0.16f), Curve.Smooth((0, 0), (0.1f, 1), (1, 1)), height: 0.15f),
            Flat(Disc, Red.WithAlpha(0.28f), Curve.Linear((0, 0), (1, 1)), height: 0.2f));

        ParticleSystem Flat(ParticleLook look, Color color, Curve growth, float height) => new(look)
        {
            Burst = 1,
            Shape = ParticleShape.Ahead.At(0, height, 0),
            Size = radius,
            Color = color,
            SizeOverLife = growth,
            Spin = 40,
        };
    }

    /// <summary>
    /// A lone bomb is larger and falls on the centre; several are spread over 0.6 of the radius.
    /// </summary>
    public static SceneObject Bombs(float radius, int count) => Timed("Bombs", new ParticleSystem(Bomb)
    {
        Burst = count,
        Shape = ParticleShape.Cone(0, count == 1 ? 0 : radius * 0.6f),
        Size = count == 1 ? 2.2f : 1.5f,
        Lifetime = 0.1f,
        Spin = 300,
    });

    /// <summary>Streaks of torn air, which are under the ground long before they die.</summary>
    public static SceneObject Trails(AirStrikeAbility strike, int bombs) => Timed("Trails", new ParticleSystem(TornAir)
    {
        Burst = 5 + 2 * bombs,
        Shape = ParticleShape.Box(new Vector3(strike.DamageRadius * 1.2f, strike.DamageRadius * 1.2f, 30), Vector3.Forward)
            .At(0, 0, 15 - TrailHeight),
        Speed = TrailHeight / strike.BombDropTime,
        Size = 0.7f,
        Lifetime = 0.1f,
        Color = Color.White.WithAlpha(0.7f),
    });

    /// <summary>One blast for each bomb, in quick succession over the marked ground.</summary>
    public static SceneObject Explosions(float radius, int count)
    {
        var root = ParticleSystem.Group("Explosions", Emitters.ShockWave(radius * 0.8f), Emitters.Flash(radius));
        for (var i = 0; i < count; i++)
        {
            var blast = root.AddChild(ParticleSystem.Group("Blast", EffectCatalog.Explosion(BlastRadius)));
            // The square root keeps the blasts evenly dense, as area grows with the square of the
            // distance. With a radius of 10 and 3 bombs they lie 2.8, 3.9 and 4.8 from the centre.
            // A radius below 5.2 puts them all in the middle.
            var distance = MathF.Max(0, radius - BlastRadius * 0.8f) * MathF.Sqrt((i + 1f) / count);
            blast.Transform.LocalPosition = Vector2.UnitX.Rotated(i * GoldenAngle).OnGround() * distance;
            // Adds to the delays that the explosion already has, which keeps its own stages in
            // order. The last of seven blasts starts 0.3 later than the first.
            foreach (var system in blast.AllBelow<ParticleSystem>())
                system.Delay += i * 0.05f;
        }

        root.Add(new PoolableParticleVfx(root.Get<ParticleSystem>(), lifetime: 3));
        return root;
    }

    private static ParticleLook OnGround(Mesh mesh) => new(mesh, Material.Translucent, ParticleFacing.Level);

    private static SceneObject Timed(string name, params ParticleSystem[] systems)
    {
        var root = ParticleSystem.Group(name, systems);
        // Needs at least one system, as the first is passed on its own; the rest may be empty.
        root.Add(new PoolableMultiParticleVfx(systems[0], systems[1..]) { UseParticleLifetime = true });
        return root;
    }
}

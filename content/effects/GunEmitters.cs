using Quarn.Engine.Particles;
using Quarn.Engine.Rendering;
using static Quarn.Engine.Modelling.Shapes;
using static Tolvek.Vantholm.Content.Effects.Emitters;
using static Tolvek.Vantholm.Content.Palette;

namespace Tolvek.Vantholm.Content.Effects;

/// <summary>The particle systems of shots, and of what happens to towers. Those of a muzzle point along +Z.</summary>
public static class GunEmitters
{
    /// <summary>How far a flame stream carries at <see cref="FlameSpeed"/>.</summary>
    public const float FlameReach = 15;

    public const float FlameSpeed = 30;

    private const float TongueDrag = 14;

    private static readonly ParticleLook Coin = ParticleLook.Lit(Cylinder(Color.White, 0.5, 0.16).Centered().ToMesh());

    /// <summary>The flat star of a shot, about the muzzle: long and short rays by turns round a white-hot heart.</summary>
    public static readonly ParticleLook Star = new(
        (Slab(Signal.Lighter(0.3f), 0.02, StarPlan(0.5, 0.33, 0.15)) + Slab(OffWhite.Lighter(0.5f), 0.02, StarPlan(0.3, 0.2, 0.1)).At(0, 0.03, 0))
        .Pitched(-90).ToMesh(),
        Material.Plain,
        ParticleFacing.Camera);

    /// <summary>Out to both sides of a muzzle brake, and a little ahead.</summary>
    private static readonly ParticleShape Sideways = new(random =>
        (Vector3.Zero, Quaternion.FromYaw((random.NextFloat() < 0.5f ? -1 : 1) * random.Range(62f, 82f)).Turn(Vector3.Forward)));

    /// <summary>
    /// Its size is the star's from tip to tip, for a barrel as wide as the effect's scale. It stays whole for its first
    /// frames, so that even a short one is seen.
    /// </summary>
    public static ParticleSystem MuzzleStar(float size, float seconds) => new(Star)
    {
        Burst = 1,
        Shape = ParticleShape.Ahead.At(0, 0, size * 0.15f),
        Size = size,
        Lifetime = seconds,
        Spin = 1,
        SizeOverLife = Curve.Smooth((0, 0.75f), (0.2f, 1), (0.6f, 0.9f), (1, 0.25f)),
        ColorOverLife = Gradient.Through(Color.White, Color.Mix(Color.White, Ember, 0.45f)),
    };

    /// <summary>The tongue of flame ahead of a muzzle, from a cone of some degrees.</summary>
    public static ParticleSystem MuzzleFire(float size, float reach, float spread, int count) => Tongue(ParticleShape.Cone(spread), size, reach, count);

    /// <summary>The two jets of a muzzle brake.</summary>
    public static ParticleSystem MuzzleJets(float size, float reach) => Tongue(Sideways, size, reach, count: 4);

    public static ParticleSystem MuzzleSmoke(float size, int count) => new(Puff)
    {
        Delay = 0.04f,
        Burst = count,
        Shape = ParticleShape.Cone(25).At(0, 0, size * 0.6f),
        Speed = size * 5,
        Drag = 4,
        Gravity = -size * 2,
        Color = OffWhite,
        Size = size,
        Lifetime = 0.55f + size * 0.1f,
        Variety = 0.35f,
        Shading = 0.15f,
        Spin = 90,
        SizeOverLife = Billow,
    };

    public static ParticleSystem DustKick() => Dust(ParticleShape.Fountain(40, 0.7f).At(0, 0.6f, 0), count: 2, speed: 7, size: 0.9f, Sand);

    public static ParticleSystem DustRing(float radius) => Dust(ParticleShape.Ring(radius, rise: 12), count: 16, speed: 12, size: 2.1f, Sand);

    public static ParticleSystem Ricochet(Color color, int count) => new(ParticleLook.Streak with { Stretch = 0.08f })
    {
        Burst = count,
        Shape = ParticleShape.Dome(0.5f).At(0, 2, 0),
        Speed = 20,
        Drag = 4,
        Gravity = 20,
        Size = 0.42f,
        Lifetime = 0.25f,
        Variety = 0.5f,
        ColorOverLife = Gradient.Fading(color, from: 0.6f),
    };

    public static ParticleSystem Trail(float size, float seconds) => new(Puff)
    {
        Loops = true,
        RatePerUnit = 1 / size,
        Shape = ParticleShape.Sphere(0.1f),
        Speed = 0.8f,
        Color = OffWhite,
        Size = size,
        Lifetime = seconds,
        Variety = 0.3f,
        SizeOverLife = Billow,
    };

    public static ParticleSystem Exhaust() => Blaze(ParticleShape.Ahead, rate: 50, speed: 0, size: 1.1f, seconds: 0.1f);

    public static ParticleSystem FlameStream() => Blaze(ParticleShape.Cone(11), rate: 55, FlameSpeed, size: 2.7f, seconds: FlameReach / FlameSpeed);

    public static ParticleSystem GroundFire(float radius) => new(Flame)
    {
        Duration = 1.4f,
        Rate = 16,
        Shape = ParticleShape.Fountain(8, radius),
        Speed = 4,
        Size = 1.5f,
        Lifetime = 0.6f,
        Variety = 0.4f,
        SizeOverLife = Billow,
        ColorOverLife = Fire,
    };

    public static ParticleSystem Blaze(ParticleShape shape, float rate, float speed, float size, float seconds) => new(Flame)
    {
        Loops = true,
        Rate = rate,
        Shape = shape,
        Speed = speed,
        Size = size,
        Lifetime = seconds,
        Variety = 0.2f,
        Spin = 200,
        SizeOverLife = Curve.Smooth((0, 0.25f), (0.7f, 1), (1, 0.1f)),
        ColorOverLife = Fire,
    };

    public static ParticleSystem Rising(Color color, float radius) => new(ParticleLook.Streak with { Stretch = 0.2f })
    {
        Duration = 0.5f,
        Rate = 60,
        Shape = ParticleShape.Ring(radius, rise: 90),
        Speed = 15,
        Size = 0.7f,
        Lifetime = 0.6f,
        Variety = 0.4f,
        ColorOverLife = Gradient.Fading(color, from: 0.5f),
    };

    public static ParticleSystem Coins() => new(Coin)
    {
        Burst = 12,
        Shape = ParticleShape.Fountain(28, 1).At(0, 2, 0),
        Speed = 22,
        Gravity = 50,
        Bounce = 0.4f,
        Color = Signal,
        Size = 1.3f,
        Lifetime = 1.3f,
        Variety = 0.25f,
        Spin = 600,
        SizeOverLife = Dwindle,
    };

    /// <summary>Streaks that stop about <paramref name="reach"/> out, and are drawn out the faster they go.</summary>
    private static ParticleSystem Tongue(ParticleShape shape, float size, float reach, int count) =>
        new(Flame with { Facing = ParticleFacing.Stretched, Stretch = 0.05f })
        {
            Burst = count,
            Shape = shape,
            Speed = reach * TongueDrag,
            Drag = TongueDrag,
            Size = size,
            Lifetime = 0.12f,
            Variety = 0.25f,
            SizeOverLife = Curve.Smooth((0, 1), (0.5f, 0.8f), (1, 0)),
            ColorOverLife = Gradient.Through(Signal.Lighter(0.4f), Ember, Rust),
        };

    /// <summary>The corners of a star of eight rays in the plan of a slab.</summary>
    private static (double, double)[] StarPlan(double ray, double shortRay, double valley) =>
    [
        .. Enumerable.Range(0, 16).Select(i => (Math.SinCos(i * Math.PI / 8), i % 2 == 1 ? valley : i % 4 == 0 ? ray : shortRay))
            .Select(corner => (corner.Item1.Sin * corner.Item2, corner.Item1.Cos * corner.Item2)),
    ];

    private static ParticleSystem Dust(ParticleShape shape, int count, float speed, float size, Color color) => new(Puff)
    {
        Burst = count,
        Shape = shape,
        Speed = speed,
        Drag = 5,
        Gravity = -3,
        Color = color,
        Size = size,
        Lifetime = 0.3f + size * 0.2f,
        Variety = 0.35f,
        Shading = 0.1f,
        SizeOverLife = Billow,
    };
}

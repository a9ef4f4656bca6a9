using Quarn.Engine.Particles;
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

    private static readonly ParticleLook Coin = ParticleLook.Lit(Cylinder(Color.White, 0.5, 0.16).Centered().ToMesh());

    public static ParticleSystem MuzzleFire(float size, float spread) => new(Flame)
    {
        Burst = 3,
        Shape = ParticleShape.Cone(spread).At(0, 0, size * 0.2f),
        Speed = size * 11,
        Size = size * 0.8f,
        Lifetime = 0.07f + size * 0.02f,
        Variety = 0.5f,
        SizeOverLife = Dwindle,
        ColorOverLife = Gradient.Through(Signal.Lighter(0.8f), Signal),
    };

    public static ParticleSystem MuzzleSmoke() => Dust(ParticleShape.Cone(40), count: 4, speed: 9, size: 1.7f, OffWhite);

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

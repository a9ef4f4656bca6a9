/*
 * Makes the particle systems that explosions and other effects combine, along with the curves,
 * colours and particle looks they share. Each method returns a new system, while the static looks
 * and curves are reused between them, so a change to one shows in the systems that use it. Sizes
 * and most speeds are multiples of the radius, which keeps a blast's proportions when it grows.
 */
using Quarn.Engine.Particles;
using static Quarn.Engine.Modelling.Shapes;
using static Tolvek.Vantholm.Content.Palette;

namespace Tolvek.Vantholm.Content.Effects;

/// <summary>The particle systems that effects are put together from. A radius is that of the whole blast.</summary>
public static class Emitters
{
    /// <summary>Swells quickly and then shrinks to nothing, which is how a solid particle fades.</summary>
    public static readonly Curve Billow = Curve.Smooth((0, 0.3f), (0.25f, 1), (0.6f, 0.8f), (1, 0));

    /// <summary>
    /// Keeps full size for the first 60% of a life and then shrinks to nothing. Debris that lives
    /// 1.4 seconds starts to shrink at about 0.84.
    /// </summary>
    public static readonly Curve Dwindle = Curve.Smooth((0.6f, 1), (1, 0));
    /// <summary>
    /// Fast at first, then slowing: a ring goes from 20% to 60% of its size in the first fifth of
    /// its life and takes the last half for the final 13%.
    /// </summary>
    public static readonly Curve Spread = Curve.Linear((0, 0.2f), (0.2f, 0.6f), (0.5f, 0.87f), (1, 1));

    /// <summary>Added to green grass, yellow light turns lime. This turns warm.</summary>
    public static readonly Color Ember = Color.Mix(Signal, Red, 0.6f);

    /// <summary>
    /// Must stay below Ember: static fields are initialized in the order they are written, and
    /// above it this would pick up a colour not yet set.
    /// </summary>
    public static readonly Gradient Fire =
        new((0, Signal.Lighter(0.8f)), (0.2f, Signal), (0.6f, Ember), (0.85f, Rust), (1, Iron));

    /// <summary>
    /// White, so that the colour a system gives over its life shows unchanged.
    /// </summary>
    public static readonly ParticleLook Puff = ParticleLook.Lit(Ball(Color.White, 0.5, sides: 8, bands: 5).ToMesh());

    /// <summary>Unlit, so its facets are shaded by hand.</summary>
    public static readonly ParticleLook Flame = ParticleLook.Bright(Lump(Color.White.Darker(0.04f), 0.5).Mottled(0.09, 1).ToMesh());

    /// <summary>
    /// White for the same reason, here for the single colour that Debris is given.
    /// </summary>
    public static readonly ParticleLook Shard = ParticleLook.Lit(Box(Color.White, 1, 0.5, 0.7).Centered().ToMesh());

    /// <summary>
    /// One large glow, raised by 0.6 of the radius so that it sits in the middle of the blast and
    /// not on the ground.
    /// </summary>
    public static ParticleSystem Flash(float radius) => new(ParticleLook.Glow)
    {
        Burst = 1,
        Shape = ParticleShape.Ahead.At(0, radius * 0.6f, 0),
        Size = radius * 2.6f,
        Lifetime = 0.22f,
        ColorOverLife = Gradient.Fading(Ember),
        Light = new ParticleLight(Ember.WithAlpha(0.45f), Reach: 1.5f),
    };

    /// <summary>
    /// Negative gravity makes the flames rise. It grows with the radius, as the speed does, while
    /// strong drag soon stops the first outward burst.
    /// </summary>
    public static ParticleSystem Fireball(float radius) => new(Flame)
    {
        Burst = 12,
        Shape = ParticleShape.Dome(radius * 0.25f).At(0, radius * 0.15f, 0),
        Speed = radius * 6,
        Drag = 8,
        Gravity = -radius * 5,
        Size = radius * 1.1f,
        Lifetime = 0.55f,
        Variety = 0.4f,
        Spin = 120,
        SizeOverLife = Billow,
        ColorOverLife = Fire,
    };

    /// <summary>
    /// The delay lets the flames show first. They live about 0.55 seconds, so the smoke swells at
    /// 0.14 while they still burn and is there when they shrink away.
    /// </summary>
    public static ParticleSystem SmokeCloud(float radius) => new(Puff)
    {
        Delay = 0.14f,
        Burst = 8,
        Shape = ParticleShape.Dome(radius * 0.6f).At(0, radius * 0.3f, 0),
        Speed = radius * 1.6f,
        Drag = 3,
        Gravity = -radius * 3,
        Size = radius * 0.85f,
        Lifetime = 1.2f,
        Variety = 0.45f,
        Shading = 0.12f,
        Spin = 70,
        SizeOverLife = Billow,
        ColorOverLife = Gradient.Through(Stone, OffWhite),
    };

    /// <summary>
    /// The with expression makes a changed copy, so the shared Streak keeps its own stretch.
    /// </summary>
    public static ParticleSystem Sparks(float radius) => new(ParticleLook.Streak with { Stretch = 0.12f })
    {
        // Count and size stay fixed and only the speed follows the radius, so a bigger blast
        // throws its sparks farther but not larger.
        Burst = 12,
        Shape = ParticleShape.Dome(),
        Speed = radius * 14,
        Drag = 3.5f,
        Gravity = 25,
        Size = 0.45f,
        Lifetime = 0.45f,
        Variety = 0.5f,
        ColorOverLife = Gradient.Fading(Signal.Lighter(0.5f), from: 0.6f),
    };

    /// <summary>
    /// The fixed 12 keeps small blasts lively: a radius of 2.2 throws at 16.4 and one of 4.5 at 21,
    /// far less than double. Gravity is positive here, so pieces fall and bounce.
    /// </summary>
    public static ParticleSystem Debris(float radius, Color color) => new(Shard)
    {
        Burst = 7,
        Shape = ParticleShape.Fountain(45, radius * 0.2f),
        Speed = 12 + radius * 2,
        Gravity = 48,
        Bounce = 0.35f,
        Color = color,
        Size = radius * 0.22f,
        Lifetime = 1.4f,
        Variety = 0.4f,
        Shading = 0.3f,
        Spin = 600,
        SizeOverLife = Dwindle,
    };

    /// <summary>
    /// Lies slightly higher than the scorch mark, 0.15 against 0.1, which keeps the two flat shapes
    /// and the ground from sharing one plane.
    /// </summary>
    public static ParticleSystem ShockWave(float radius) => new(ParticleLook.Ripple)
    {
        Burst = 1,
        Shape = ParticleShape.Ahead.At(0, 0.15f, 0),
        Size = radius * 3,
        Lifetime = 0.4f,
        SizeOverLife = Spread,
        ColorOverLife = Gradient.Fading(Sand.WithAlpha(0.8f), from: 0.2f),
    };

    /// <summary>
    /// Outlasts the other parts of an explosion. It holds its strength for 40% of its 2 seconds and
    /// fades over the remaining 1.2.
    /// </summary>
    public static ParticleSystem Scorch(float radius) => new(ParticleLook.Stain)
    {
        Burst = 1,
        Shape = ParticleShape.Ahead.At(0, 0.1f, 0),
        Size = radius * 1.9f,
        Lifetime = 2,
        ColorOverLife = Gradient.Fading(Charcoal.WithAlpha(0.5f), from: 0.4f),
    };

    /// <summary>A column that rises until it is stopped.</summary>
    public static ParticleSystem Smoke(float width) => new(Puff)
    {
        Loops = true,
        Burst = 1,
        Rate = 7,
        Shape = ParticleShape.Fountain(14, width * 0.25f),
        Speed = 6,
        Drag = 0.4f,
        Gravity = -1,
        Wind = new Vector3(1.4f, 0, 0.3f),
        Size = width,
        Lifetime = 2,
        Variety = 0.3f,
        Shading = 0.15f,
        Spin = 60,
        SizeOverLife = Billow,
        ColorOverLife = Gradient.Through(Iron, Stone, OffWhite),
    };
}

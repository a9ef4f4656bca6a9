/*
 * Registers the game's visual effects under the keys that views and data use. Most are groups of
 * particle systems from Emitters and GunEmitters, which AddEffect wraps with a component that
 * limits how long they play; tracers are a trail and a flight component and go in as plain
 * templates. The systems are given as functions, so they are created when a template is built and
 * not when the catalog is filled.
 */
using Quarn.Engine.Assets;
using Quarn.Engine.Particles;
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Match.View;
using static Tolvek.Vantholm.Content.Effects.Emitters;
using static Tolvek.Vantholm.Content.Effects.GunEmitters;
using static Tolvek.Vantholm.Content.Palette;

namespace Tolvek.Vantholm.Content.Effects;

public static class EffectCatalog
{
    /// <summary>
    /// A cap on the whole effect, not the life of its particles: the trails below are given 0.25
    /// and 0.6 seconds for those.
    /// </summary>
    private const float TrailSeconds = 6;

    /// <summary>
    /// A lifetime has to cover the slowest system in its list. In an explosion smoke needs about
    /// 0.14 + 1.2 = 1.34 seconds and the scorch mark 2, so the cap is 2; a longer scorch would be
    /// cut off unless the cap grew with it.
    /// </summary>
    public static Catalog AddEffects(this Catalog catalog) => catalog
        .AddEffect(Vfx.SmallFlash, 0.9f, () => [MuzzleStar(2, 0.1f), MuzzleFire(0.6f, reach: 2.6f, spread: 6, count: 2), MuzzleSmoke(1, count: 1)])
        .AddEffect(Vfx.WideFlash, 0.9f, () => [MuzzleStar(2.2f, 0.11f), MuzzleJets(0.65f, reach: 2.2f), MuzzleFire(0.6f, reach: 1.6f, spread: 6, count: 1), MuzzleSmoke(1, count: 2)])
        .AddEffect(Vfx.CannonFlash, 1.2f, () =>
            [MuzzleStar(2.6f, 0.15f), MuzzleFire(1, reach: 3.2f, spread: 10, count: 4), MuzzleJets(0.8f, reach: 2.2f), MuzzleSmoke(1.6f, count: 4)])
        .AddTemplate(Vfx.Tracer, () => Tracer(Signal.Lighter(0.45f), width: 0.3f, speed: 130))
        .AddTemplate(Vfx.HeavyTracer, () => Tracer(Color.Mix(Signal, Ember, 0.4f), width: 0.5f, speed: 120))
        .AddTemplate(Vfx.LongTracer, () => Tracer(OffWhite, width: 0.4f, speed: 190, linger: 0.2f))
        .AddTemplate(Vfx.EnemyTracer, () => Tracer(Red.Lighter(0.15f), width: 0.28f, speed: 110))
        .AddEffect(Vfx.DustHit, 0.6f, () => [DustKick()])
        .AddEffect(Vfx.SparkHit, 0.5f, () => [Ricochet(Signal.Lighter(0.5f), count: 5)])
        .AddEffect(Vfx.CriticalHit, 0.5f, () => [Ricochet(OffWhite, count: 10), Flash(1.8f)])
        .AddEffect(Vfx.FlakBurst, 1.4f, () => [Fireball(1.2f), ShockWave(2)])
        .AddEffect(Vfx.SmallExplosion, 2, () => Explosion(2.2f))
        .AddEffect(Vfx.LargeExplosion, 2, () => Explosion(4.5f))
        .AddEffect(Vfx.FireExplosion, 2.2f, () => [Fireball(3), Flash(3), Scorch(3.5f), GroundFire(3.5f)])
        .AddEffect(Vfx.ShellTrail, TrailSeconds, () => [Trail(size: 0.7f, seconds: 0.25f)])
        .AddEffect(Vfx.RocketTrail, TrailSeconds, () => [Trail(size: 1.15f, seconds: 0.6f), Exhaust()])
        .AddEffect("vfx_tower_spawn", 1.2f, () => [DustRing(3.2f), ShockWave(4)])
        .AddEffect("vfx_tower_level_up", 1.4f, () => [Rising(Signal, radius: 3.4f), DustRing(3.2f), ShockWave(4.5f)])
        .AddEffect("vfx_tower_sold", 1.6f, () => [SmokeCloud(3.4f), Coins()])
        .AddEffect("vfx_hero_respawn", 1.4f, () => [Rising(Water.Lighter(0.5f), radius: 2), ShockWave(3)])
        .AddProjectiles();

    /// <summary>
    /// One radius scales the whole blast. At 2.2 the flash is 2.2 * 2.6 = 5.72 across and the shock
    /// wave 6.6; at 4.5 they are 11.7 and 13.5.
    /// </summary>
    public static ParticleSystem[] Explosion(float radius) =>
        [Fireball(radius), Flash(radius), SmokeCloud(radius), Sparks(radius), Debris(radius, Wood), ShockWave(radius), Scorch(radius)];

    /// <param name="catalog">Where it goes.</param>
    /// <param name="key">What views and data call it.</param>
    /// <param name="lifetime">The longest it may play. It ends sooner when its particles are gone.</param>
    /// <param name="systems">What it is made of.</param>
    private static Catalog AddEffect(this Catalog catalog, string key, float lifetime, Func<ParticleSystem[]> systems) =>
        catalog.AddTemplate(key, () =>
        {
            // The group has to exist first, because the component that limits its life is
            // constructed with a particle system taken from it.
            var effect = ParticleSystem.Group(key, systems());
            effect.Add(new PoolableParticleVfx(effect.Get<ParticleSystem>(), lifetime));
            return effect;
        });

    /// <summary>
    /// The linger is the wait after the flight is done, which only the long tracer uses, at 0.2
    /// seconds.
    /// </summary>
    private static SceneObject Tracer(Color color, float width, float speed, float linger = 0)
    {
        // The tail narrows to a third and fades out: a width of 0.3 ends at 0.1 with no alpha.
        var trail = new TrailRenderer { Color = color, EndColor = color.WithAlpha(0), Width = width, EndWidth = width / 3 };
        // The shift aims 1.8 above the target's position, so that shots do not end at its base.
        var flight = new PoolableFlyingVfx(trail, speed, lifetime: 1) { TargetPositionShift = Vector3.Up * 1.8f, WaitTimeAfterFlyDone = linger };
        return new SceneObject("Tracer", trail, flight);
    }
}

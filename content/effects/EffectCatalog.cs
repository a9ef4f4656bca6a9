using Quarn.Engine.Assets;
using Quarn.Engine.Particles;
using static Tolvek.Vantholm.Content.Effects.Emitters;

namespace Tolvek.Vantholm.Content.Effects;

public static class EffectCatalog
{
    public static Catalog AddEffects(this Catalog catalog) => catalog
        .AddTemplate("Effects/SmallExplosion", () => Explosion(2.2f))
        .AddTemplate("Effects/LargeExplosion", () => Explosion(4.5f))
        .AddTemplate("Effects/Smoke", () => ParticleSystem.Group("Smoke", Smoke(2)));

    public static SceneObject Explosion(float radius) => ParticleSystem.Group("Explosion",
        Fireball(radius), Flash(radius), SmokeCloud(radius), Sparks(radius),
        Debris(radius, Palette.Wood), ShockWave(radius), Scorch(radius));
}

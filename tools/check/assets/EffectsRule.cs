/*
 * Gathers effect names from the general config, the heroes and the sampled templates, and asks for
 * a template with the fitting component under each. Plain effects must have a PoolableParticleVfx,
 * while muzzle trails and projectile containers need components of their own. Errors from the
 * general config and heroes point at a field; those from views carry just the template's key.
 */
using Tolvek.Vantholm.Configs.Match.Hero.Abilities;
using Tolvek.Vantholm.Content.Configs;

namespace Tolvek.Vantholm.Tools.Check.Assets;

/// <summary>Every effect and projectile that a configuration or a view names exists, and every effect has a lifetime.</summary>
public sealed class EffectsRule : IContentRule
{
    public void Check(CheckedContent content)
    {
        foreach (var key in content.Configs.General.VfxResources.GetAllPathValues())
            RequireParticles(content, ConfigFiles.General["vfxResources"], key);

        foreach (var hero in content.Configs.Heroes)
            Check(content, hero, ConfigFiles.Hero(hero.Id));

        foreach (var (key, sample) in content.Samples)
        {
            // The two tests are independent, so a template that holds both an effect and a shooter
            // view gets both checks.
            if (sample.Find<PoolableVfx>() is { } effect)
                content.Require(effect.Lifetime > 0, new DataPlace(key), "an effect needs a lifetime");

            if (sample.Find<ShooterView>() is { } view)
                Check(content, view, new DataPlace(key));
        }
    }

    private static void Check(CheckedContent content, HeroConfig hero, DataPlace file)
    {
        RequireParticles(content, file["respawnVfxId"], hero.RespawnVfxId);
        foreach (var (index, ability) in hero.Abilities.Index())
        {
            // The filter sits inside the loop so that the index stays the position in the whole
            // list: a strike that comes second is reported under index 1.
            if (ability is not AirStrikeAbilityConfig strike)
                continue;

            var place = file["abilities"][index];
            RequireParticles(content, place["airplaneResourceName"], strike.AirplaneResourceName);
            RequireParticles(content, place["abilityMarkName"], strike.AbilityMarkName);
            RequireParticles(content, place["bombName"], strike.BombName);
            RequireParticles(content, place["bombTrailsKey"], strike.BombTrailsKey);
            RequireParticles(content, place["explosionName"], strike.ExplosionName);
        }
    }

    private static void Check(CheckedContent content, ShooterView view, DataPlace place)
    {
        RequireParticles(content, place, [.. view.MuzzleFlash?.ResourcesNames ?? []]);
        // The cast gives null for a view that is no WalkerView, and RequireParticles drops it.
        RequireParticles(content, place, view.Hit?.ResourceName, (view as WalkerView)?.SelfCriticalDamageTakingView?.ResourceName);
        if (view.MuzzleTrail is { } tracer)
            content.RequireTemplate<PoolableFlyingVfx>(tracer.ResourceName, place);

        foreach (var projectile in view.Projectiles)
        {
            // The container moves the projectile and needs another component than the two effects,
            // so it cannot go through RequireParticles.
            content.RequireTemplate<PoolableDamageMoving>(projectile.ContainerResourceId, place);
            RequireParticles(content, place, projectile.MovingFxResourceId, projectile.HitFxResourceId);
        }
    }

    private static void RequireParticles(CheckedContent content, DataPlace place, params IEnumerable<string?> keys)
    {
        // OfType skips nulls, so callers can pass optional names without testing them first.
        foreach (var key in keys.OfType<string>())
            content.RequireTemplate<PoolableParticleVfx>(key, place);
    }
}

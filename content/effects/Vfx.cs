/*
 * Keeps the string keys under which effects and projectiles are registered in one place, so that
 * whoever adds a template and whoever names it use the same constant. The values are compiled into
 * the code that uses them, so an assembly built apart from this one must be rebuilt when a key
 * changes.
 */
namespace Tolvek.Vantholm.Content.Effects;

/// <summary>The keys of the effects and projectiles that views name.</summary>
public static class Vfx
{
    public const string SmallFlash = "vfx_flash_small";
    public const string WideFlash = "vfx_flash_wide";
    public const string CannonFlash = "vfx_flash_cannon";
    public const string Tracer = "vfx_tracer";
    public const string HeavyTracer = "vfx_tracer_heavy";
    public const string LongTracer = "vfx_tracer_long";
    public const string EnemyTracer = "vfx_tracer_enemy";
    public const string DustHit = "vfx_hit_dust";
    public const string SparkHit = "vfx_hit_sparks";
    public const string CriticalHit = "vfx_hit_critical";
    public const string FlakBurst = "vfx_flak_burst";
    public const string SmallExplosion = "vfx_explosion_small";
    public const string LargeExplosion = "vfx_explosion_large";
    public const string FireExplosion = "vfx_explosion_fire";
    public const string ShellTrail = "vfx_trail_shell";
    public const string RocketTrail = "vfx_trail_rocket";

    /// <summary>
    /// Projectiles.AddProjectiles registers a template for each key from here on. Rocket and
    /// LobbedRocket share one mesh and differ only in arc, 3.5 against 13.
    /// </summary>
    public const string Shell = "projectile_shell";
    public const string LobbedShell = "projectile_shell_lobbed";
    public const string Rocket = "projectile_rocket";
    public const string LobbedRocket = "projectile_rocket_lobbed";
    public const string Grenade = "projectile_grenade";
}

using Quarn.Engine.Audio;
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Content.Effects;
using Tolvek.Vantholm.Content.Sounds;
using Tolvek.Vantholm.Match.View;

namespace Tolvek.Vantholm.Content.Views;

/// <summary>What flies from a weapon, what it leaves behind, and how it ends.</summary>
public sealed record Ordnance(string Projectile, string? Trail, string Blast, SoundEvent BlastSound);

/// <summary>How a weapon's shot is seen and heard.</summary>
public sealed record Weapon(SoundEvent Sound, params string[] Flashes)
{
    private const float CalibreDepth = 0.5f;

    private static readonly string[] GunFlashes = [Vfx.SmallFlash, Vfx.WideFlash];
    private static readonly Ordnance Shell = new(Vfx.Shell, Vfx.ShellTrail, Vfx.SmallExplosion, Sfx.SmallExplosion);

    public static Weapon Rifle { get; } = new(Sfx.Rifle, Vfx.SmallFlash) { Tracer = Vfx.Tracer, Hit = Vfx.DustHit };

    public static Weapon MachineGun { get; } = Rifle with { Sound = Sfx.MachineGun, Flashes = GunFlashes };

    public static Weapon Gatling { get; } = MachineGun with { Sound = Sfx.MultiBarrel, EndSound = Sfx.MultiBarrelEnd, Hit = Vfx.SparkHit };

    public static Weapon LongRifle { get; } = new(Sfx.Marksman, Vfx.WideFlash) { Tracer = Vfx.LongTracer, Hit = Vfx.SparkHit };

    public static Weapon Autocannon { get; } = new(Sfx.Autocannon, GunFlashes) { Tracer = Vfx.HeavyTracer, Hit = Vfx.SparkHit };

    public static Weapon Flak { get; } = Autocannon with { Hit = Vfx.FlakBurst };

    public static Weapon Flame { get; } = new(Sfx.Flame) { EndSound = Sfx.FlameEnd };

    public static Weapon Cannon { get; } = new(Sfx.Cannon, Vfx.CannonFlash) { Ordnance = Shell };

    public static Weapon SiegeGun { get; } = Cannon with { Ordnance = Shell with { Blast = Vfx.LargeExplosion, BlastSound = Sfx.LargeExplosion } };

    public static Weapon Howitzer { get; } =
        new(Sfx.Howitzer, Vfx.CannonFlash) { Ordnance = new(Vfx.LobbedShell, Vfx.ShellTrail, Vfx.LargeExplosion, Sfx.LargeExplosion) };

    public static Weapon Rockets { get; } =
        new(Sfx.Rocket, Vfx.WideFlash) { Ordnance = new(Vfx.Rocket, Vfx.RocketTrail, Vfx.SmallExplosion, Sfx.SmallExplosion) };

    public static Weapon Incendiaries { get; } =
        Rockets with { Ordnance = new(Vfx.LobbedRocket, Vfx.RocketTrail, Vfx.FireExplosion, Sfx.SmallExplosion) };

    public static Weapon EnemyRifle { get; } = new(Sfx.EnemyRifle, Vfx.SmallFlash) { Tracer = Vfx.EnemyTracer, Hit = Vfx.SparkHit };

    public static Weapon EnemyMachineGun { get; } = EnemyRifle with { Sound = Sfx.EnemyMachineGun };

    public static Weapon EnemyCannon { get; } = Cannon with { Sound = Sfx.EnemyCannon };

    /// <summary>When a run of shots has ended.</summary>
    public SoundEvent? EndSound { get; init; }

    public string? Tracer { get; init; }

    public string? Hit { get; init; }

    public Ordnance? Ordnance { get; init; }

    /// <summary>The width of barrel that its flashes are sized for where the muzzle is on no barrel of its own, as on a soldier.</summary>
    public float Bore { get; init; } = 0.6f;

    /// <param name="muzzle">Its flash is sized for the barrel that it is on, if any.</param>
    /// <param name="scale">The model's.</param>
    internal MuzzleFlashView? NewFlash(Transform muzzle, float scale = 1) =>
        Flashes is [] ? null : new MuzzleFlashView(Flashes) { Scale = MathF.Max(Calibre(muzzle), Bore) * scale };

    internal MuzzleTrailView? NewTrail() => Tracer is null ? null : new MuzzleTrailView(Tracer);

    internal HitView? NewHit() => Hit is null ? null : new HitView(Hit);

    /// <summary>
    /// How wide a barrel is over its last half unit, which can bear a muzzle brake; 0 for a muzzle on no barrel. Of twin
    /// barrels that recoil as one, each muzzle's own is measured.
    /// </summary>
    private static float Calibre(Transform muzzle)
    {
        if (muzzle.Owner.Parent is not { Name: "Barrel" } barrel || barrel.Find<MeshRenderer>() is not { } body)
            return 0;

        var (axis, length) = (muzzle.LocalPosition.Normalized, muzzle.LocalPosition.Length());
        var others = barrel.Children.Where(part => part.Name == "Muzzle" && part != muzzle.Owner)
            .Select(part => part.Transform.LocalPosition.Normalized).ToList();
        var widest = 0f;
        foreach (var corner in body.Mesh.Vertices)
        {
            var (along, off) = Off(corner.Position, axis);
            var isOwn = others.All(other => Off(corner.Position, other).Off >= off);
            if (along > length - CalibreDepth && along <= length + CalibreDepth && isOwn)
                widest = MathF.Max(widest, off);
        }

        return 2 * widest;

        static (float Along, float Off) Off(Vector3 corner, Vector3 axis)
        {
            var along = Vector3.Dot(corner, axis);
            return (along, (corner - axis * along).Length());
        }
    }

    internal ViewInitDamageMovingData? NewProjectile(Transform muzzle) => Ordnance is null
        ? null
        : new ViewInitDamageMovingData(Ordnance.Projectile, muzzle)
        {
            MovingFxResourceId = Ordnance.Trail,
            HitFxResourceId = Ordnance.Blast,
            ReachTargetSound = Ordnance.BlastSound,
        };
}

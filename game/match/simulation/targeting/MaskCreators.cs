/*
 * Builds the queries that decide which entities may shoot and which may be shot at. Each base
 * creator holds the common rule, and its `Inc` and `Exc` variants take that through
 * `base.MaskCreate()` and narrow it by further components, so a rule changed in a base reaches its
 * variants too. The side is not tested here; whoever uses a mask has to add it.
 */
namespace Tolvek.Vantholm.Match.Ecs.Features.Shoot.TargetSelector;

/// <summary>Says what counts as a shooter or a target, whichever side it is on.</summary>
public interface IMaskCreator
{
    Query MaskCreate();
}

/// <summary>Shooters that still need a target in this frame.</summary>
public class ShooterMaskCreator(World world) : IMaskCreator
{
    /// <summary>
    /// A shooter drops out once it carries `ShooterTargetProcessedTag`, so a later targeting system
    /// in the same frame leaves its choice alone.
    /// </summary>
    public virtual Query MaskCreate() =>
        world.With<ShooterTag, Position, TargetsSelectionOverlapSetting, AliveTag>().Without<ShootDisabledTag, ShooterTargetProcessedTag>();
}

public sealed class ShooterMaskCreatorInc<T>(World world) : ShooterMaskCreator(world) where T : struct
{
    public override Query MaskCreate() => base.MaskCreate().With<T>();
}

public sealed class ShooterMaskCreatorExc<T>(World world) : ShooterMaskCreator(world) where T : struct
{
    public override Query MaskCreate() => base.MaskCreate().Without<T>();
}

public sealed class ShooterMaskCreatorExc<T1, T2>(World world) : ShooterMaskCreator(world) where T1 : struct where T2 : struct
{
    public override Query MaskCreate() => base.MaskCreate().Without<T1, T2>();
}

public sealed class ShooterMaskCreatorExc<T1, T2, T3>(World world) : ShooterMaskCreator(world)
    where T1 : struct where T2 : struct where T3 : struct
{
    public override Query MaskCreate() => base.MaskCreate().Without<T1, T2, T3>();
}

/// <summary>Whatever can be shot at.</summary>
public class ShooterTargetMaskCreator(World world, bool excludeShootTargetBlockedTag = true) : IMaskCreator
{
    public virtual Query MaskCreate()
    {
        var targets = world.With<HitPoints, AliveTag, Position>();
        // Blocked targets stay in only when the caller passes false; the `Inc` and `Exc` variants
        // below keep the default and so leave them out.
        return excludeShootTargetBlockedTag ? targets.Without<ShootTargetBlockedTag>() : targets;
    }
}

public sealed class ShooterTargetMaskCreatorInc<T>(World world) : ShooterTargetMaskCreator(world) where T : struct
{
    public override Query MaskCreate() => base.MaskCreate().With<T>();
}

public sealed class ShooterTargetMaskCreatorExc<T>(World world) : ShooterTargetMaskCreator(world) where T : struct
{
    public override Query MaskCreate() => base.MaskCreate().Without<T>();
}

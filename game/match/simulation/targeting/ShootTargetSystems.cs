/*
 * Chooses targets for the shooters of both sides on each run. The base class holds the loop: for
 * one side at a time it surveys the opponents, collects those within a shooter's reach and lets a
 * selector pick one. The two subclasses split the shooters by whether they carry
 * `ShootPriorityByUnitType`, so their masks do not overlap. `Init` must come before `Run`, and the
 * clean system takes the processed tags off afterwards.
 */
using Tolvek.Vantholm.Match.Ecs.Features.Shoot.TargetSelector;

namespace Tolvek.Vantholm.Match.Ecs.Features.Shoot.Systems;

/// <summary>Gives each shooter this frame's best target, or takes its target away.</summary>
public abstract class ShootTargetSystemBase : IInitSystem, IRunSystem
{
    private readonly List<int> _targets = [];
    private IFilterCache _shooters = null!;
    private IFilterCache _opponents = null!;
    private ITargetsCollectorFromEcs _collector = null!;
    private ITargetSelector _selector = null!;

    public void Init(World world)
    {
        _shooters = new ShooterFilterCache(CreateShooterMask(world));
        _opponents = new TargetFilterCache(new ShooterTargetMaskCreator(world));
        _collector = new TargetsCollectorFromEcsByShootRadius(world);
        _selector = CreateSelector(world);
    }

    public void Run(World world)
    {
        RunFractionShooters<FractionAllyTag>();
        RunFractionShooters<FractionEnemyTag>();
    }

    protected abstract IMaskCreator CreateShooterMask(World world);

    protected abstract ITargetSelector CreateSelector(World world);

    private void RunFractionShooters<TFraction>() where TFraction : struct, IFractionTag
    {
        // One survey serves all shooters of this side, so it must precede the loop, and nothing
        // surveyed may move until the loop ends.
        _collector.Survey(_opponents.FilterGet<TFraction>());
        foreach (var shooter in _shooters.FilterGet<TFraction>())
            RunFractionShooter(shooter);
    }

    private void RunFractionShooter(Entity shooter)
    {
        // The collector appends, so the previous shooter's targets would otherwise remain.
        _targets.Clear();
        // Only success sets the tag; a shooter that finds nothing loses its old target.
        if (_collector.CollectSurveyed(shooter, _targets) && _selector.TrySelectTarget(shooter, _targets, out var target))
            shooter.Set(new ShootTarget(target)).Tag<ShooterTargetProcessedTag>();
        else
            shooter.Remove<ShootTarget>();
    }
}

public sealed class ShootTargetByUnitTypeSystem(IPathProvider paths) : ShootTargetSystemBase
{
    protected override IMaskCreator CreateShooterMask(World world) => new ShooterMaskCreatorInc<ShootPriorityByUnitType>(world);

    protected override ITargetSelector CreateSelector(World world) => new TargetSelectorByUnitType(world, new TargetSelectorByPath(world, paths));
}

public sealed class ShootTargetByPathSystem(IPathProvider paths) : ShootTargetSystemBase
{
    protected override IMaskCreator CreateShooterMask(World world) => new ShooterMaskCreatorExc<ShootPriorityByUnitType>(world);

    protected override ITargetSelector CreateSelector(World world) => new TargetSelectorByPath(world, paths);
}

public sealed class ShootTargetProcessedCleanSystem : IPostRunSystem
{
    /// <summary>
    /// Left in place, the tags would keep these shooters out of the mask in the next frame.
    /// </summary>
    public void PostRun(World world) => world.RemoveAll<ShooterTargetProcessedTag>();
}

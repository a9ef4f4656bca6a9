namespace Tolvek.Vantholm.Match.Ecs.Features.Shoot.TargetSelector;

/// <summary>A collector with its filters and its list, for damage that looks for more to hurt. A result is good until the next call.</summary>
public sealed class TargetFinder(World world, IMaskCreator mask)
{
    private readonly TargetFilterCache _opponents = new(mask);
    private readonly ShooterFilterCache _comrades = new(mask);
    private readonly TargetsCollectorFromEcsByShootRadius _collector = new(world);
    private readonly List<int> _found = [];

    /// <summary>The other side's members within the source's own reach.</summary>
    public List<int> InReachOf(Entity source)
    {
        _found.Clear();
        if (_opponents.FilterFor(source) is { } filter)
            _collector.CollectTargets(source, filter, _found);

        return _found;
    }

    public List<int> Around(Entity source, float radius)
    {
        _found.Clear();
        if (_opponents.FilterFor(source) is { } filter)
            _collector.CollectTargets(filter, _found, new TargetsSelectionOverlapSetting(radius), source.Position);

        return _found;
    }

    /// <summary>The other members of a target's side that a second shot can reach.</summary>
    public List<int> Beside(Entity target, Entity shooter)
    {
        _found.Clear();
        if (_comrades.FilterFor(target) is { } filter)
            _collector.CollectTargets(shooter, filter, _found, excludeEntityId: target);

        return _found;
    }
}

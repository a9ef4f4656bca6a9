namespace Tolvek.Vantholm.Match.Ecs.Features.Shoot.TargetSelector;

/// <summary>Finds the targets of the most preferred kind that is present.</summary>
public sealed class SelectorByUnitType(World world)
{
    private readonly ComponentPool<UnitType> _types = world.Pool<UnitType>();
    private readonly List<int> _selected = [];

    /// <remarks>The selection is good until the next call.</remarks>
    public bool TrySelectTarget(ShootPriorityByUnitType priority, IReadOnlyList<int> targets, out IReadOnlyList<int> selected)
    {
        _selected.Clear();
        selected = _selected;
        return Gather(priority.First, targets) || Gather(priority.Second, targets) || Gather(priority.Third, targets);
    }

    private bool Gather(UnitCategory kind, IReadOnlyList<int> targets)
    {
        for (var i = 0; i < targets.Count; i++)
        {
            if (_types.Has(targets[i]) && _types[targets[i]].Value == kind)
                _selected.Add(targets[i]);
        }

        return _selected.Count > 0;
    }
}

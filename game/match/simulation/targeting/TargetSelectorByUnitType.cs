/*
 * Filters the targets by kind and passes the remainder to the final selector. A
 * `ShootTargetRestriction` on the shooter takes precedence over its `ShootPriorityByUnitType`, and
 * the two differ when nothing fits: a restriction yields no target, while a priority falls back to
 * the full list. The narrowed list may be a buffer that the next call overwrites.
 */
namespace Tolvek.Vantholm.Match.Ecs.Features.Shoot.TargetSelector;

/// <summary>Narrows the targets to the kinds that the shooter prefers, or is restricted to, and lets another selector choose.</summary>
public sealed class TargetSelectorByUnitType(World world, ITargetSelector finalSelector) : ITargetSelector
{
    private readonly SelectorByUnitType _byUnitType = new(world);
    private readonly List<int> _targetsByRestriction = [];

    public bool TrySelectTarget(int shooterEntityId, IReadOnlyList<int> targets, out int selectedEntityId)
    {
        var shooter = world[shooterEntityId];
        var narrowed = shooter.TryRead(out ShootTargetRestriction restriction)
            ? SelectByRestriction(restriction, targets)
            : SelectByPriority(shooter.Read<ShootPriorityByUnitType>(), targets);

        selectedEntityId = -1;
        return narrowed.Count > 0 && finalSelector.TrySelectTarget(shooterEntityId, narrowed, out selectedEntityId);
    }

    private List<int> SelectByRestriction(ShootTargetRestriction restriction, IReadOnlyList<int> targets)
    {
        _targetsByRestriction.Clear();
        for (var i = 0; i < targets.Count; i++)
        {
            // Kinds are matched by bits: a light vehicle (2) passes a mask of 1 | 2 = 3, a heavy
            // one (4) does not.
            if (targets[i] != restriction.ExcludedEntity && UnitTypeUtility.IsAmong(world[targets[i]], restriction.UnitTypes))
                _targetsByRestriction.Add(targets[i]);
        }

        return _targetsByRestriction;
    }

    /// <summary>
    /// A lone target passes whatever its kind, since there is nothing to prefer it to.
    /// </summary>
    private IReadOnlyList<int> SelectByPriority(ShootPriorityByUnitType priority, IReadOnlyList<int> targets) =>
        targets.Count > 1 && _byUnitType.TrySelectTarget(priority, targets, out var preferred) ? preferred : targets;
}

/*
 * Ranks targets by the rail they still have to travel, and hands those without a `MovePathIndex`
 * to the headquarters selector, whose choice overrides the ranking. The list of such targets is a
 * reused buffer, refilled on each call that has to rank.
 */
namespace Tolvek.Vantholm.Match.Ecs.Features.Shoot.TargetSelector;

/// <summary>Takes the target with the least rail left; the last of equals. Whatever has left the rails comes before all those.</summary>
public sealed class TargetSelectorByPath(World world, IPathProvider paths) : ITargetSelector
{
    private readonly TargetSelectorByDistanceToHq _byDistanceToHq = new(world);
    private readonly List<int> _targetWithoutPathIndex = [];

    public bool TrySelectTarget(int shooterEntityId, IReadOnlyList<int> targets, out int selectedEntityId)
    {
        selectedEntityId = targets.Count > 0 ? targets[0] : -1;
        // An empty list gives false and -1; a single target is taken without a look at its path.
        if (targets.Count <= 1)
            return targets.Count == 1;

        _targetWithoutPathIndex.Clear();
        var least = float.PositiveInfinity;
        for (var i = 0; i < targets.Count; i++)
        {
            var target = world[targets[i]];
            if (!target.TryRead(out MovePathIndex place))
            {
                _targetWithoutPathIndex.Add(target);
                continue;
            }

            var left = paths.GetRail(place.PathId, place.RailId).Length - target.Read<MovedLength>().Value;
            // With 40, 25 and 25 left, the third target wins, as `<=` lets a later equal replace
            // an earlier one.
            if (left <= least)
                (selectedEntityId, least) = (target, left);
        }

        return _targetWithoutPathIndex.Count == 0
            || _byDistanceToHq.TrySelectTarget(shooterEntityId, _targetWithoutPathIndex, out selectedEntityId);
    }
}

/*
 * Collects the entities that a source can reach on the ground plane, within its ring of distances
 * and, where the setting has one, its sector. `CollectTargets` walks a filter directly, while
 * `Survey` followed by `CollectSurveyed` stores positions once and rejects distant targets cheaply
 * before the exact test. Both ways end in `IsAllowedEntity`, which treats a target as a point or,
 * if it has `TargetAreasInfo`, as a set of circles. A survey goes stale when its targets move or
 * the filter's members change.
 */
using System.Runtime.InteropServices;

namespace Tolvek.Vantholm.Match.Ecs.Features.Shoot.TargetSelector;

public interface ITargetsCollectorFromEcs
{
    /// <summary>Appends the targets within the source's reach, and tells whether the list now holds any.</summary>
    bool CollectTargets(int sourceEntityId, Filter targetsFilter, List<int> targets);

    /// <summary>Notes where the members of a filter stand, for many sources that look at them before any moves.</summary>
    void Survey(Filter targetsFilter);

    /// <summary>As <see cref="CollectTargets"/> over the filter that was last surveyed.</summary>
    bool CollectSurveyed(int sourceEntityId, List<int> targets);
}

/// <summary>Finds the targets inside a ring and a sector on the ground. Every edge counts as inside.</summary>
public sealed class TargetsCollectorFromEcsByShootRadius(World world) : ITargetsCollectorFromEcs
{
    private const int Nobody = -1;

    // Keeps rounding from ruling out what the exact test would let in.
    private const float Slack = 0.01f;

    /// <summary>
    /// Holds the last survey alone: `CollectSurveyed` reads it and the next `Survey` replaces it.
    /// </summary>
    private readonly List<Footprint> _surveyed = [];
    private readonly ComponentPool<Position> _positions = world.Pool<Position>();
    private readonly ComponentPool<TargetAreasInfo> _areas = world.Pool<TargetAreasInfo>();

    public bool CollectTargets(int sourceEntityId, Filter targetsFilter, List<int> targets) =>
        CollectAround(world[sourceEntityId], targetsFilter, targets, turn: 0, Nobody);

    /// <summary>For a second shot: it spares the first one's target, and its sector lies a quarter turn aside.</summary>
    public bool CollectTargets(int sourceEntityId, Filter targetsFilter, List<int> targets, int excludeEntityId) =>
        CollectAround(world[sourceEntityId], targetsFilter, targets, turn: 90, excludeEntityId);

    public bool CollectTargets(
        Filter targetsFilter,
        List<int> targets,
        TargetsSelectionOverlapSetting reach,
        Vector3 source,
        float shooterDegrees = 0,
        int excludeEntityId = Nobody)
    {
        foreach (int target in targetsFilter)
        {
            if (target != excludeEntityId && IsAllowedEntity(target, source, reach, shooterDegrees))
                targets.Add(target);
        }

        // Results are appended to the caller's list, so entries left from before also make this
        // true.
        return targets.Count > 0;
    }

    public void Survey(Filter targetsFilter)
    {
        _surveyed.Clear();
        foreach (var target in targetsFilter)
            _surveyed.Add(new Footprint(target, target.Position.XZ, RadiusOf(target) + Slack));
    }

    public bool CollectSurveyed(int sourceEntityId, List<int> targets)
    {
        var source = world[sourceEntityId];
        var (position, reach, facing) = (source.Position, source.Read<TargetsSelectionOverlapSetting>(), source.Read<AngleDegrees>().Value);
        foreach (var (target, center, radius) in CollectionsMarshal.AsSpan(_surveyed))
        {
            // A coarse test on squares, which spares a root: a reach of 10 and a footprint of 3.01
            // let centres up to 13.01 away through. It ignores `RadiusMin` and the sector, which
            // the exact test settles.
            var (x, z, limit) = (center.X - position.X, center.Y - position.Z, reach.RadiusMax + radius);
            if (x * x + z * z <= limit * limit && IsAllowedEntity(target, position, reach, facing))
                targets.Add(target);
        }

        return targets.Count > 0;
    }

    /// <summary>
    /// The farthest that any area circle extends from the target's position. An offset of -2 along
    /// a heading of length 1, with a circle of 1.5, gives 3.5. The heading's length counts because
    /// `TouchesAnArea` multiplies the offset by the heading as it stands.
    /// </summary>
    private float RadiusOf(Entity target)
    {
        if (!_areas.Has(target))
            return 0;

        var (areas, stretch, radius) = (_areas[target].TargetAreas, target.Read<MoveViewDirection>().Value.Length(), 0f);
        for (var i = 0; i < areas.Count; i++)
            radius = MathF.Max(radius, MathF.Abs(areas[i].Offset) * stretch + areas[i].Radius);

        return radius;
    }

    private bool CollectAround(Entity source, Filter targetsFilter, List<int> targets, float turn, int excluded)
    {
        // Without an `AngleDegrees` the facing is 0 and the turn is not applied.
        var facing = source.TryRead(out AngleDegrees angle) ? angle.Value + turn : 0;
        return CollectTargets(targetsFilter, targets, source.Read<TargetsSelectionOverlapSetting>(), source.Position, facing, excluded);
    }

    private bool IsAllowedEntity(int target, Vector3 source, in TargetsSelectionOverlapSetting reach, float facing)
    {
        if (_areas.Has(target))
            return TouchesAnArea(world[target], source, reach, facing);

        var position = _positions.Read(target).Value;
        return reach.Rings(source.SqrMagnitudeXZ(position)) && IsInSector(position, source, reach, facing);
    }

    private static bool TouchesAnArea(Entity target, Vector3 source, in TargetsSelectionOverlapSetting reach, float facing)
    {
        var areas = target.Get<TargetAreasInfo>().TargetAreas;
        var (position, heading) = (target.Position, target.Read<MoveViewDirection>().Value);

        for (var i = 0; i < areas.Count; i++)
        {
            var area = areas[i];
            var center = position + heading * area.Offset;
            var distance = source.MagnitudeXZ(center);
            // The circle's radius widens the ring both ways: for a ring from 3 to 10 and a radius
            // of 2, centres from 1 to 12 away touch it. The sector is tested on the centre alone.
            if (distance - area.Radius <= reach.RadiusMax && distance + area.Radius >= reach.RadiusMin
                && IsInSector(center, source, reach, facing))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Half the sector lies on either side of the facing, so 90 degrees allows a difference of up
    /// to 45.
    /// </summary>
    private static bool IsInSector(Vector3 point, Vector3 source, in TargetsSelectionOverlapSetting reach, float facing) =>
        !reach.HasSector || MathF.Abs(facing.GetDegrees360Delta(source.LineDegreesXZ(point))) <= reach.SectorDegrees / 2;

    /// <summary>A circle that holds all of a target.</summary>
    private readonly record struct Footprint(int Target, Vector2 Center, float Radius);
}

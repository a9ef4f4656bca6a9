/*
 * Picks one target by ground distance from an origin that a subclass can replace: the shooter
 * itself, or the headquarters. An empty list gives false.
 */
namespace Tolvek.Vantholm.Match.Ecs.Features.Shoot.TargetSelector;

public interface ITargetSelector
{
    bool TrySelectTarget(int shooterEntityId, IReadOnlyList<int> targets, out int selectedEntityId);
}

/// <summary>Takes the target nearest to the shooter; the first of equals.</summary>
public class TargetSelectorByDistance(World world) : ITargetSelector
{
    public bool TrySelectTarget(int shooterEntityId, IReadOnlyList<int> targets, out int selectedEntityId)
    {
        var origin = Origin(world[shooterEntityId]);
        var shortest = float.PositiveInfinity;
        selectedEntityId = 0;

        for (var i = 0; i < targets.Count; i++)
        {
            var distance = origin.SqrMagnitudeXZ(world[targets[i]].Position);
            // The strict comparison keeps the earlier of equals: squared distances of 9, 4 and 4
            // select the second entry.
            if (distance < shortest)
                (selectedEntityId, shortest) = (targets[i], distance);
        }

        return targets.Count > 0;
    }

    protected virtual Vector3 Origin(Entity shooter) => shooter.Position;
}

public sealed class TargetSelectorByDistanceToHq(World world) : TargetSelectorByDistance(world)
{
    /// <summary>
    /// The shooter's own place plays no part; with no headquarters in the world, distance is
    /// measured from the zero point.
    /// </summary>
    protected override Vector3 Origin(Entity shooter) =>
        shooter.World.With<HeadquarterTag, Position>().TryGetFirst(out var headquarters) ? headquarters.Position : Vector3.Zero;
}

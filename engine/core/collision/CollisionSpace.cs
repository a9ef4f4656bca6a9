using Quarn.Engine.Collections;

namespace Quarn.Engine.Collision;

/// <param name="TextureCoordinate">Zero unless a <see cref="FlatCollider"/> was hit.</param>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance, Vector2 TextureCoordinate);

/// <summary>For components beside a collider. Each overlap enters once and exits once, whatever the trigger flags do.</summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(Collider other);

    /// <summary>Also when the other collider is disabled, but not when this object's own is.</summary>
    void OnTriggerExit(Collider other);
}

/// <summary>A host's running colliders.</summary>
public sealed class CollisionSpace
{
    private readonly Roster<Collider> _colliders = new();
    private readonly List<(Collider Collider, RoundedBox Shape)> _solids = [];

    /// <summary>Finds the nearest collider that a ray enters, triggers included.</summary>
    public bool Cast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity, int mask = Layers.Everything)
    {
        var (nearest, nearestDistance) = ((Collider?)null, float.PositiveInfinity);
        foreach (var collider in _colliders)
        {
            if (!Layers.Includes(mask, collider.Owner.Layer))
                continue;

            var distance = collider.Shape.DistanceAlong(ray);
            if (distance < nearestDistance && distance <= maxDistance)
                (nearest, nearestDistance) = (collider, distance);
        }

        var point = ray.Origin + ray.Direction * nearestDistance;
        hit = nearest is null ? default : new RayHit(nearest, point, nearestDistance, nearest.TextureCoordinateAt(point));
        return nearest is not null;
    }

    internal void Add(Collider collider) => _colliders.Add(collider);

    // At once, not in the next step: a pooled object may be back in another role by then.
    internal void Remove(Collider collider)
    {
        _colliders.Remove(collider);
        collider.Touching.Clear();
        foreach (var survivor in _colliders)
            Tell(survivor, collider, isTouching: false);
    }

    internal void ReportOverlaps()
    {
        foreach (var collider in _colliders)
        {
            if (collider is not FlatCollider)
                _solids.Add((collider, collider.Shape));
        }

        for (var i = 0; i < _solids.Count; i++)
        {
            var (one, shape) = _solids[i];
            for (var j = i + 1; j < _solids.Count; j++)
            {
                var (other, otherShape) = _solids[j];
                if (one.Owner == other.Owner || !(one.IsTrigger || other.IsTrigger || one.Touching.Contains(other)))
                    continue;

                var isTouching = shape.Overlaps(otherShape);
                Tell(one, other, isTouching);
                Tell(other, one, isTouching);
            }
        }

        _solids.Clear();
    }

    // Any handler may have disabled either collider since the step began.
    private static void Tell(Collider listener, Collider other, bool isTouching)
    {
        if (!listener.IsRunning || !listener.Owner.IsActive)
            return;

        if (!isTouching)
        {
            if (listener.Touching.Remove(other))
                listener.Owner.Send(other, static (ITriggerHandler handler, Collider other) => handler.OnTriggerExit(other));
        }
        else if (other.IsRunning && !listener.Touching.Contains(other))
        {
            listener.Touching.Add(other);
            listener.Owner.Send(other, static (ITriggerHandler handler, Collider other) => handler.OnTriggerEnter(other));
        }
    }
}

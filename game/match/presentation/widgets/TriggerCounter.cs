/*
 * Tracks overlaps in two ways: neighbours with a TriggerCounter of their own go into a set, where
 * a repeated enter adds nothing, and plain colliders go into a bare count.
 */
using Quarn.Engine.Collision;

namespace Tolvek.Vantholm.Match.View;

/// <summary>Beside a tower's collider, it tells whether anything overlaps that.</summary>
public sealed class TriggerCounter : Component, ITriggerHandler
{
    private readonly HashSet<TriggerCounter> _others = [];
    private int _collisions;

    public bool HaveCollisions => _collisions > 0 || _others.Count > 0;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Find<TriggerCounter>() is { } counter)
            _others.Add(counter);
        else
            _collisions++;
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Owner.Find<TriggerCounter>() is { } counter)
            _others.Remove(counter);
        else
            _collisions--;
    }

    public void Uninit() => _collisions = 0;

    /// <summary>
    /// Undoes both sides of each pair, so that no neighbour goes on reporting an overlap with this
    /// one. The plain count is left to Uninit.
    /// </summary>
    protected override void OnDisabled()
    {
        foreach (var other in _others)
            other._others.Remove(this);

        _others.Clear();
    }
}

namespace Quarn.Engine.Collections;

/// <summary>
/// An ordered set that may change while it is walked. A member that leaves is not visited any more; one that joins is
/// first visited by the next walk. Joining and leaving take constant time, and nothing is allocated once it has grown.
/// </summary>
public sealed class Roster<T> where T : class
{
    private readonly List<T?> _slots = [];
    private readonly Dictionary<T, int> _slotOf = new(ReferenceEqualityComparer.Instance);
    private int _walks;

    public int Count => _slotOf.Count;

    public bool Contains(T member) => _slotOf.ContainsKey(member);

    public void Add(T member)
    {
        CloseGaps();
        if (_slotOf.TryAdd(member, _slots.Count))
            _slots.Add(member);
    }

    public void Remove(T member)
    {
        if (_slotOf.Remove(member, out var slot))
            _slots[slot] = null;
    }

    public Walk GetEnumerator()
    {
        CloseGaps();
        _walks++;
        return new Walk(this, _slots.Count);
    }

    // Waiting until half the slots are empty spreads the cost over the removals.
    private void CloseGaps()
    {
        if (_walks > 0 || _slots.Count <= 2 * Count)
            return;

        _slots.RemoveAll(static member => member is null);
        for (var slot = 0; slot < _slots.Count; slot++)
            _slotOf[_slots[slot]!] = slot;
    }

    public struct Walk(Roster<T> roster, int end) : IDisposable
    {
        private int _slot = -1;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (++_slot < end)
            {
                if (roster._slots[_slot] is { } member)
                {
                    Current = member;
                    return true;
                }
            }

            return false;
        }

        public readonly void Dispose() => roster._walks--;
    }
}

namespace Quarn.Engine.Entities;

/// <summary>
/// The entities that match a query, kept up to date by their world. While it is being iterated its members stay as they
/// are; what has changed is taken in when the outermost iteration ends, however it ends.
/// </summary>
public sealed class Filter
{
    private readonly World _world;
    private readonly Signature _signature;
    private readonly List<int> _changedMeanwhile = [];
    private int[] _members = new int[64];

    // By entity: its place among the members plus one, or 0.
    private int[] _placeOf;
    private int _iterations;

    internal Filter(World world, Signature signature)
    {
        _world = world;
        _signature = signature;
        _placeOf = new int[world.Capacity];
    }

    public int Count { get; private set; }

    public Enumerator GetEnumerator()
    {
        _iterations++;
        return new Enumerator(this);
    }

    internal void Reconsider(int id, in ComponentSet components)
    {
        if (_iterations > 0)
        {
            _changedMeanwhile.Add(id);
            return;
        }

        var isMember = _placeOf[id] != 0;
        if (isMember == _signature.Matches(components))
            return;

        if (isMember)
            Dismiss(id);
        else
            Admit(id);
    }

    internal void Grow(int capacity) => Array.Resize(ref _placeOf, capacity);

    private void Admit(int id)
    {
        if (Count == _members.Length)
            Array.Resize(ref _members, 2 * Count);

        _members[Count++] = id;
        _placeOf[id] = Count;
    }

    private void Dismiss(int id)
    {
        var last = _members[--Count];
        _members[_placeOf[id] - 1] = last;
        _placeOf[last] = _placeOf[id];
        _placeOf[id] = 0;
    }

    private void EndIteration()
    {
        if (--_iterations > 0)
            return;

        foreach (var id in _changedMeanwhile)
            Reconsider(id, _world.ComponentsOf(id));

        _changedMeanwhile.Clear();
    }

    public struct Enumerator(Filter filter) : IDisposable
    {
        private readonly World _world = filter._world;
        private readonly int[] _members = filter._members;
        private readonly int _count = filter.Count;
        private int _place = -1;

        public readonly Entity Current => new(_world, _members[_place]);

        public bool MoveNext() => ++_place < _count;

        public readonly void Dispose() => filter.EndIteration();
    }
}

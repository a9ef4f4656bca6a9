using System.Runtime.CompilerServices;

namespace Quarn.Engine.Entities;

/// <summary>
/// The entities of one simulation and their components. An entity is an index that is used again after its deletion; its
/// generation tells the two apart. An entity that loses its last component ceases to exist at once.
/// </summary>
public sealed class World
{
    private const int InitialCapacity = 512;

    private readonly List<ComponentPool> _pools = [];
    private readonly Dictionary<Signature, Filter> _filters = [];

    // First in, first out, so that an index somebody still remembers is the last to be used again.
    private readonly Queue<int> _freeIndices = new();

    private ComponentPool?[] _poolsByType = [];
    private ComponentSet[] _components = new ComponentSet[InitialCapacity];

    // Positive while the entity exists, negative while its index is free.
    private int[] _generations = new int[InitialCapacity];
    private int _indicesUsed;

    public int EntityCount => _indicesUsed - _freeIndices.Count;

    public bool IsDestroyed { get; private set; }

    /// <summary>In the order in which this world first met their types.</summary>
    public IReadOnlyList<ComponentPool> Pools => _pools;

    /// <summary>The query that every other is narrowed from.</summary>
    public Query All => new(this, default);

    internal int Capacity => _generations.Length;

    public Entity this[int id] => new(this, id);

    public Entity Create()
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);

        if (!_freeIndices.TryDequeue(out var id))
        {
            if (_indicesUsed == Capacity)
                Grow();

            id = _indicesUsed++;
        }

        _generations[id] = 1 - _generations[id];
        return this[id];
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public ComponentPool<T> Pool<T>() where T : struct
    {
        var (pools, type) = (_poolsByType, ComponentType<T>.Index);
        return (uint)type < (uint)pools.Length && pools[type] is { } pool ? Unsafe.As<ComponentPool<T>>(pool) : CreatePool<T>();
    }

    /// <summary>Deletes every entity. No reference into this world resolves afterwards.</summary>
    public void Destroy()
    {
        for (var id = 0; id < _indicesUsed; id++)
            Delete(id);

        IsDestroyed = true;
    }

    internal int GenerationOf(int id) => (uint)id < (uint)_indicesUsed ? _generations[id] : 0;

    internal ref readonly ComponentSet ComponentsOf(int id) => ref _components[id];

    internal void Delete(int id)
    {
        if (GenerationOf(id) <= 0)
            return;

        var components = _components[id];
        _components[id] = default;
        foreach (var bit in components)
        {
            _pools[bit].Release(id);
            _pools[bit].Notify(id, default);
        }

        Free(id);
    }

    /// <summary>Records that a pool has just gained or lost an entity.</summary>
    internal void Toggle(int id, ComponentPool pool)
    {
        ref var components = ref _components[id];
        components ^= pool.Bit;
        pool.Notify(id, components);

        if (components.IsEmpty)
            Free(id);
    }

    internal Filter FilterOf(in Signature signature) => _filters.TryGetValue(signature, out var filter) ? filter : CreateFilter(signature);

    private void Free(int id)
    {
        _generations[id] = -_generations[id];
        _freeIndices.Enqueue(id);
    }

    private ComponentPool<T> CreatePool<T>() where T : struct
    {
        var type = ComponentType<T>.Index;
        if (type >= _poolsByType.Length)
            Array.Resize(ref _poolsByType, 2 * type + 1);

        var pool = new ComponentPool<T>(this, ComponentSet.Of(_pools.Count));
        _pools.Add(pool);
        _poolsByType[type] = pool;
        return pool;
    }

    private Filter CreateFilter(Signature signature)
    {
        if (signature.Required.IsEmpty)
            throw new InvalidOperationException("A filter needs at least one component that its entities have.");

        var filter = _filters[signature] = new Filter(this, signature);
        foreach (var bit in signature.Required | signature.Forbidden)
            _pools[bit].Watch(filter);

        for (var id = 0; id < _indicesUsed; id++)
            filter.Reconsider(id, _components[id]);

        return filter;
    }

    private void Grow()
    {
        Array.Resize(ref _generations, 2 * Capacity);
        Array.Resize(ref _components, Capacity);

        foreach (var pool in _pools)
            pool.Grow(Capacity);

        foreach (var filter in _filters.Values)
            filter.Grow(Capacity);
    }

    private static class ComponentType<T>
    {
        public static readonly int Index = ComponentTypes.Next();
    }

    private static class ComponentTypes
    {
        private static int _count;

        public static int Next() => Interlocked.Increment(ref _count) - 1;
    }
}

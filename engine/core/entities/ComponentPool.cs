using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Quarn.Engine.Entities;

/// <summary>A component that owns a collection. Its pool keeps the emptied collection for the next entity.</summary>
public interface IReusable<out T>
{
    /// <summary>This value with its collection cleared, or made if there is none yet.</summary>
    T Emptied();
}

/// <summary>The components of one type, whatever that type is.</summary>
public abstract class ComponentPool
{
    private Filter[] _watchers = [];

    private protected ComponentPool(World world, ComponentSet bit)
    {
        Bit = bit;
        SlotOf = new int[world.Capacity];
    }

    public abstract Type Type { get; }

    internal ComponentSet Bit { get; }

    /// <summary>By entity; 0 for an entity without this component.</summary>
    private protected int[] SlotOf { get; private set; }

    public bool Has(int id) => SlotOf[id] != 0;

    internal abstract void Release(int id);

    internal void Watch(Filter filter) => _watchers = [.. _watchers, filter];

    internal void Notify(int id, in ComponentSet components)
    {
        foreach (var filter in _watchers)
            filter.Reconsider(id, components);
    }

    internal void Grow(int capacity)
    {
        var slots = SlotOf;
        Array.Resize(ref slots, capacity);
        SlotOf = slots;
    }
}

/// <summary>
/// The components of one type, side by side in memory. A reference to one stays good until it is removed, or until a
/// component of the same type is added to any entity.
/// </summary>
public sealed class ComponentPool<T> : ComponentPool where T : struct
{
    private static readonly bool IsReusable = typeof(T).IsAssignableTo(typeof(IReusable<T>));

    private readonly World _world;
    private readonly Stack<int> _freeSlots = new();

    // Slot 0 is never handed out, so it always holds the zero value.
    private T[] _slots = new T[64];
    private int _slotsUsed = 1;

    internal ComponentPool(World world, ComponentSet bit) : base(world, bit) => _world = world;

    public override Type Type => typeof(T);

    /// <summary>The component of an entity that must have one.</summary>
    public ref T this[int id]
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get
        {
            var slot = SlotOf[id];
            if (slot == 0)
                ThrowAbsent(id);

            return ref _slots[slot];
        }
    }

    /// <summary>The entity's component, or the zero value when it has none.</summary>
    public ref readonly T Read(int id) => ref _slots[SlotOf[id]];

    /// <summary>The entity's component; a fresh one when it had none.</summary>
    public ref T Add(int id)
    {
        if (SlotOf[id] is not 0 and var present)
            return ref _slots[present];

        if (_world.GenerationOf(id) <= 0)
            throw new InvalidOperationException($"Entity {id} does not exist, so it cannot take a {typeof(T).Name}.");

        var slot = SlotOf[id] = _freeSlots.TryPop(out var free) ? free : NewSlot();
        _world.Toggle(id, this);
        return ref _slots[slot];
    }

    /// <summary>Does nothing when the entity has no such component.</summary>
    public void Remove(int id)
    {
        if (!Has(id))
            return;

        Release(id);
        _world.Toggle(id, this);
    }

    internal override void Release(int id)
    {
        Reset(SlotOf[id]);
        _freeSlots.Push(SlotOf[id]);
        SlotOf[id] = 0;
    }

    private int NewSlot()
    {
        if (_slotsUsed == _slots.Length)
            Array.Resize(ref _slots, 2 * _slotsUsed);

        Reset(_slotsUsed);
        return _slotsUsed++;
    }

    private void Reset(int slot) => _slots[slot] = IsReusable ? ((IReusable<T>)_slots[slot]).Emptied() : default;

    [DoesNotReturn]
    private static void ThrowAbsent(int id) => throw new InvalidOperationException($"Entity {id} has no {typeof(T).Name}.");
}

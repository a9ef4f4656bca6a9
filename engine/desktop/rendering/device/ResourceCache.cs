using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quarn.Engine.Desktop.Rendering;

/// <summary>The device's counterparts of engine objects: made on first use, and freed once they have lain unused for a while.</summary>
internal sealed class ResourceCache<TKey, TResource>(Func<TKey, TResource> create) : IDisposable
    where TKey : notnull
    where TResource : class, IDisposable
{
    private readonly Dictionary<TKey, (TResource Resource, int LastUsed)> _entries = [];
    private int _frame;

    public int Count => _entries.Count;

    public TResource this[TKey key]
    {
        get
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(_entries, key);
            if (Unsafe.IsNullRef(ref entry))
                return (_entries[key] = (create(key), _frame)).Resource;

            entry.LastUsed = _frame;
            return entry.Resource;
        }
    }

    public void Remove(TKey key)
    {
        if (_entries.Remove(key, out var entry))
            entry.Resource.Dispose();
    }

    /// <summary>Counts a frame, and frees what has not been used in the last so many.</summary>
    public void Age(int framesKept)
    {
        _frame++;
        FreeUnused(framesKept);
    }

    /// <summary>Frees what has not been used in the last so many frames.</summary>
    public void FreeUnused(int framesKept)
    {
        foreach (var (key, entry) in _entries)
        {
            if (_frame - entry.LastUsed > framesKept)
                Remove(key);
        }
    }

    public void Dispose() => Age(framesKept: 0);
}

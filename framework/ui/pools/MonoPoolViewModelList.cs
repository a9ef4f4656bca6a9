using System.Collections;

namespace Tolvek.Vantholm.App.UI.Pool;

public interface IMonoPoolList<T> : IMonoPool<T>, IReadOnlyCollection<T>;

/// <summary>A pool that is also the list of its copies in use, in the order in which they were taken.</summary>
public sealed class MonoPoolViewModelList<T>(Transform root, Template prefab) : IMonoPoolList<T>, IReadOnlyList<T>
    where T : Component
{
    private readonly List<T> _objectsInUse = [];

    public IMonoPool<T> Pool => field ??= new MonoPool<T>(root, prefab);

    public IReadOnlyList<T> ObjectsInUse => _objectsInUse;

    public int Count => _objectsInUse.Count;

    public T this[int index] => _objectsInUse[index];

    public T Pop()
    {
        var item = Pool.Pop();
        _objectsInUse.Add(item);
        return item;
    }

    /// <summary>A copy that is not in use is ignored.</summary>
    public void Push(T item)
    {
        if (_objectsInUse.Remove(item))
            Pool.Push(item);
    }

    /// <summary>Shrinks from the end, or grows at the end.</summary>
    public void SetCount(int count, Action<T>? elementAddCallback = null, Action<T>? elementRemoveCallback = null)
    {
        while (Count > count)
            Release(this[^1], elementRemoveCallback);

        while (Count < count)
        {
            var item = Pop();
            elementAddCallback?.Invoke(item);
        }
    }

    public void Clear(Action<T>? elementRemoveCallback = null) => Clear(Count, elementRemoveCallback);

    /// <summary>Gives back the first copies, from the last of them to the first.</summary>
    public void Clear(int count, Action<T>? elementRemoveCallback = null)
    {
        for (var i = count - 1; i >= 0; i--)
            Release(this[i], elementRemoveCallback);
    }

    public List<T>.Enumerator GetEnumerator() => _objectsInUse.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void Release(T item, Action<T>? callback)
    {
        callback?.Invoke(item);
        Push(item);
    }
}

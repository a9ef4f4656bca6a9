namespace Quarn.Ecs.Performance;

/// <summary>Indices count every item ever added: the n-th has the index n - 1.</summary>
public interface IRingListInfo<out T>
{
    int IndexLast { get; }

    /// <summary>0 until the ring overflows, and from then on one whole turn behind <see cref="IndexLast"/>.</summary>
    int IndexFirst { get; }

    int ItemsInRing { get; }

    int RingSize { get; }

    T Get(int index);
}

public interface IRingList<T> : IRingListInfo<T>
{
    void Add(T item);
}

/// <summary>Keeps the newest items, up to a fixed number.</summary>
public class RingList<T>(int length) : IRingList<T>
{
    private readonly List<T> _list = new(length);

    public int IndexLast { get; private set; } = -1;

    public int IndexFirst => Math.Max(0, IndexLast - length);

    public int ItemsInRing => _list.Count;

    public int RingSize => length;

    public void Add(T item)
    {
        IndexLast++;
        if (_list.Count < length)
            _list.Add(item);
        else
            _list[IndexLast % length] = item;
    }

    public T Get(int index) => _list[index % length];
}

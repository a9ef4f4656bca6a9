/*
 * Keeps ids and items in two parallel lists, where one index means one entry, so authored order is
 * kept and a lookup is a linear search of the ids. Subclasses supply SetId and choose which
 * lookups to make public, while Add and the enumerator let a collection initializer fill them.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Tolvek.Vantholm.Configs;

/// <summary>Configurations of one kind, in authored order and found by id.</summary>
public abstract class AssetsCollection<TItem> : IEnumerable<TItem> where TItem : class
{
    private readonly List<string> _ids = [];
    private readonly List<TItem> _items = [];

    public IReadOnlyList<string> Ids => _ids;

    /// <summary>Appends an item and writes the id into it.</summary>
    public void Add(string id, TItem item)
    {
        SetId(item, id);
        _ids.Add(id);
        _items.Add(item);
    }

    public IEnumerator<TItem> GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected abstract void SetId(TItem item, string id);

    /// <summary>
    /// A new array each time, so a later Add does not change a list handed out earlier; the items
    /// themselves are shared.
    /// </summary>
    protected TItem[] CopyItems() => [.. _items];

    protected TItem? GetItem(string id)
    {
        var item = Find(id);
        if (item is null)
            Log.Error($"can't find item by id {id}");

        return item;
    }

    protected bool TryGetItem(string id, [NotNullWhen(true)] out TItem? item)
    {
        item = Find(id);
        if (item is null)
            Log.Error($"Collection {GetType().Name} - can't find item by id {id}");

        return item is not null;
    }

    /// <summary>
    /// An unknown id gives index -1 and so null; of two entries with the same id, the one added
    /// first is found.
    /// </summary>
    private TItem? Find(string id) => _ids.IndexOf(id) is >= 0 and var index ? _items[index] : null;
}

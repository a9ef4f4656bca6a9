/*
 * Keeps copies of a template in step with the list in a view model's property. Connecting follows
 * the current list, and each announcement of the property follows whatever list it holds then.
 * Single additions and removals touch one copy; other changes rebuild them all. Copies stand in
 * item order, so a change's index serves for both.
 */
using System.Collections;
using System.Collections.Specialized;

namespace Quarn.Engine.Bindings;

/// <summary>Shows each item of a view model's list as a child of its object, built from a template and bound to the item.</summary>
public sealed class ListBinding(BoundValue source, Template itemTemplate) : MemberBinding
{
    private readonly List<SceneObject> _copies = [];
    private PropertyWatcher? _watcher;
    private IEnumerable? _items;

    public override void Connect()
    {
        var endPoint = Resolve(source);
        _watcher = endPoint.Watch(() => Follow((IEnumerable?)endPoint.Value));
        Follow((IEnumerable?)endPoint.Value);
    }

    public override void Disconnect()
    {
        _watcher?.Dispose();
        // Following null unsubscribes from the old list and destroys the copies; a repeated call
        // finds nothing left to undo.
        Follow(null);
    }

    private void Follow(IEnumerable? items)
    {
        (_items as INotifyCollectionChanged)?.CollectionChanged -= OnCollectionChanged;
        _items = items;
        (_items as INotifyCollectionChanged)?.CollectionChanged += OnCollectionChanged;
        ShowAll();
    }

    private void OnCollectionChanged(object? sender, NotifyCollectionChangedEventArgs change)
    {
        if (change is { Action: NotifyCollectionChangedAction.Add, NewItems: [{ } added], NewStartingIndex: >= 0 })
            Show(added, change.NewStartingIndex);
        else if (change is { Action: NotifyCollectionChangedAction.Remove, OldItems.Count: 1, OldStartingIndex: >= 0 })
            Discard(change.OldStartingIndex);
        else
            ShowAll();
    }

    private void ShowAll()
    {
        while (_copies.Count > 0)
            Discard(_copies.Count - 1);

        foreach (var item in _items ?? Array.Empty<object>())
            Show(item, _copies.Count);
    }

    private void Show(object item, int index)
    {
        var copy = itemTemplate.Build();
        var scope = copy.Find<BindingScope>() ?? copy.Add(new BindingScope());

        // The copy's created hooks may read its item, and its bindings may reach for view models further up.
        scope.Offer(item);
        Owner.AddChild(copy);
        // The object may have children that are no copies, so the place is taken from the copy now
        // at that index, before the list shifts. With copies at siblings 1 and 2, inserting at
        // index 1 takes sibling 2.
        if (index < _copies.Count)
            copy.SiblingIndex = _copies[index].SiblingIndex;

        _copies.Insert(index, copy);
    }

    private void Discard(int index)
    {
        var copy = _copies[index];
        _copies.RemoveAt(index);
        copy.Destroy();
    }
}

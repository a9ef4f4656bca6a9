using System.Collections.ObjectModel;

namespace Quarn.Engine.Bindings;

/// <summary>A list that announces every change as an addition, a removal or a reset, and as nothing else.</summary>
public sealed class ObservableList<T> : ObservableCollection<T>
{
    protected override void SetItem(int index, T item)
    {
        RemoveItem(index);
        InsertItem(index, item);
    }

    protected override void MoveItem(int oldIndex, int newIndex)
    {
        var item = this[oldIndex];
        RemoveItem(oldIndex);
        InsertItem(newIndex, item);
    }
}

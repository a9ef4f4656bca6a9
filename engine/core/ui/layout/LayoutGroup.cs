namespace Quarn.Engine.UI;

/// <summary>Gives a size to a rectangle that fits its content.</summary>
public interface ILayoutContent
{
    /// <summary>Widths are settled before any height is asked for.</summary>
    float Measure(Axis axis);
}

/// <summary>Places the children of its object at the end of every frame: first all horizontally, then all vertically.</summary>
public abstract class LayoutGroup : UiElement, ILayoutContent
{
    private readonly List<UiRect> _items = [];

    /// <summary>The children that are switched on and do not ignore layout, in order.</summary>
    protected List<UiRect> Items => _items;

    public virtual float Measure(Axis axis) => Rect.Size.Along(axis);

    public abstract void Arrange(Axis axis);

    /// <summary>Brings <see cref="Items"/> up to date. The layout does so before it calls the group.</summary>
    public void CollectItems()
    {
        _items.Clear();
        foreach (var child in Owner.ChildSpan)
        {
            if (child.ActiveSelf && child.Find<UiRect>() is { IgnoresLayout: false } item)
                _items.Add(item);
        }
    }
}

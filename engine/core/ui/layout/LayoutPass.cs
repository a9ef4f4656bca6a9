/*
 * Flattens a branch into a list that has parents before children, then walks it backwards to
 * measure and forwards to arrange, once for each axis. Measuring leaves its result in Wanted,
 * which the parent's group reads. The horizontal pass must end first, as heights may depend on
 * final widths.
 */
namespace Quarn.Engine.UI;

/// <summary>Measures a branch from its leaves up and arranges it from its root down. Widths go first, since text wraps.</summary>
internal sealed class LayoutPass
{
    private readonly List<(UiRect Rect, ILayoutContent? Content, bool IsStacked)> _elements = [];

    public void Run(SceneObject root)
    {
        _elements.Clear();
        Collect(root, root.Parent?.Find<StackLayout>() is { Enabled: true });
        Settle(Axis.Horizontal);
        Settle(Axis.Vertical);
    }

    private void Collect(SceneObject element, bool isInStack)
    {
        var content = element.Find<ILayoutContent>() is Component { Enabled: true } found ? (ILayoutContent)found : null;
        if (element.Find<UiRect>() is { } rect)
        {
            rect.Place();
            (content as LayoutGroup)?.CollectItems();
            _elements.Add((rect, content, isInStack && !rect.IgnoresLayout));
        }

        foreach (var child in element.ChildSpan)
        {
            // A disabled stack leaves content null, so its children count as free and may size
            // themselves.
            if (child.ActiveSelf)
                Collect(child, content is StackLayout);
        }
    }

    private void Settle(Axis axis)
    {
        for (var i = _elements.Count - 1; i >= 0; i--)
        {
            var (rect, content, _) = _elements[i];
            // Without content the measure is 0, which MinSize can still raise. Math.Clamp throws
            // if MinSize is above MaxSize.
            rect.Wanted = rect.Wanted.With(axis, rect.SizingAlong(axis) == Sizing.Fixed
                ? rect.SizeDelta.Along(axis)
                : Math.Clamp(content?.Measure(axis) ?? 0, rect.MinSize.Along(axis), rect.MaxSize.Along(axis)));
        }

        foreach (var (rect, content, isStacked) in _elements)
        {
            if (!isStacked && rect.SizingAlong(axis) == Sizing.Fit)
                rect.Size = rect.Size.With(axis, rect.Wanted.Along(axis));

            (content as LayoutGroup)?.Arrange(axis);
        }
    }
}

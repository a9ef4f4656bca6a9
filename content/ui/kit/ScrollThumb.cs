using Quarn.Engine.UI;

namespace Tolvek.Vantholm.Content.UI;

/// <summary>A slim mark along a scroll view's edge that shows which part of the content is in view.</summary>
public sealed class ScrollThumb(UiScrollView view, Axis axis) : UiElement
{
    protected override void OnLateUpdate()
    {
        var (range, window) = (view.Range.Along(axis), view.Rect.Size.Along(axis));
        Owner.Get<UiBox>().Enabled = range > 0;
        if (range <= 0)
            return;

        var share = MathF.Max(0.1f, window / (window + range));
        var start = view.Value.Along(axis) * (1 - share);
        var edge = axis == Axis.Vertical ? Pin.BottomRight : Pin.BottomLeft;
        (Rect.AnchorMin, Rect.AnchorMax, Rect.Pivot) = (edge.With(axis, start), edge.With(axis, start + share), edge);
        Rect.SizeDelta = new Vector2(Space.Tiny).With(axis, 0);
    }
}

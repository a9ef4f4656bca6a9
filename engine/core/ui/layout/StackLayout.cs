namespace Quarn.Engine.UI;

/// <summary>A row from left to right, or a column from top to bottom. It anchors its items to its top-left corner.</summary>
public sealed class StackLayout(Axis direction) : LayoutGroup
{
    public float Spacing { get; set; }

    public Margins Padding { get; set; }

    /// <summary>Where the items stand in room that they do not fill: (0, 0) is bottom-left, (1, 1) top-right.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    private float Gaps => Spacing * Math.Max(0, Items.Count - 1);

    public override float Measure(Axis axis)
    {
        var length = axis == direction ? Gaps : 0;
        foreach (var item in Items)
            length = axis == direction ? length + item.Wanted.Along(axis) : MathF.Max(length, item.Wanted.Along(axis));

        return length + Padding.Total.Along(axis);
    }

    // Distances run from the left or from the top here.
    public override void Arrange(Axis axis)
    {
        var room = Rect.Size.Along(axis) - Padding.Total.Along(axis);
        var (start, alignment) = axis == Axis.Horizontal ? (Padding.Left, Alignment.X) : (Padding.Top, 1 - Alignment.Y);

        if (axis != direction)
        {
            foreach (var item in Items)
            {
                var length = item.SizingAlong(axis) switch
                {
                    Sizing.Fill => room,
                    Sizing.Fit => MathF.Min(room, item.Wanted.Along(axis)),
                    _ => item.Wanted.Along(axis),
                };
                Put(item, axis, start + (room - length) * alignment, length);
            }

            return;
        }

        var (spare, fillers) = (room - Gaps, 0);
        foreach (var item in Items)
        {
            if (item.SizingAlong(axis) == Sizing.Fill)
                fillers++;
            else
                spare -= item.Wanted.Along(axis);
        }

        if (fillers == 0)
            start += spare * alignment;

        foreach (var item in Items)
        {
            var length = item.SizingAlong(axis) == Sizing.Fill ? MathF.Max(0, spare / fillers) : item.Wanted.Along(axis);
            Put(item, axis, start, length);
            start += length + Spacing;
        }
    }

    private static void Put(UiRect item, Axis axis, float start, float length)
    {
        item.AnchorMin = item.AnchorMax = Vector2.UnitY;
        item.SizeDelta = item.SizeDelta.With(axis, length);
        item.AnchoredPosition = item.AnchoredPosition.With(
            axis, axis == Axis.Horizontal ? start + length * item.Pivot.X : -start - length * (1 - item.Pivot.Y));
    }
}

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
        // Fillers get equal shares, so each needs as much as the largest.
        var (rigid, fitting, fillers, largestFiller) = Tally(axis);
        return Padding.Total.Along(axis) + (axis == direction ? Gaps + rigid + fitting + fillers * largestFiller : Largest(axis));
    }

    // Distances run from the left or from the top here.
    public override void Arrange(Axis axis)
    {
        var room = Rect.Size.Along(axis) - Padding.Total.Along(axis);
        var (start, alignment) = axis == Axis.Horizontal ? (Padding.Left, Alignment.X) : (Padding.Top, 1 - Alignment.Y);
        if (axis == direction)
        {
            Queue(start, room - Gaps, alignment);
            return;
        }

        foreach (var item in Items)
        {
            var length = LengthOf(item, axis, fitted: MathF.Min(room, item.Wanted.Along(axis)), filled: room);
            Put(item, axis, start + (room - length) * alignment, length);
        }
    }

    private static float LengthOf(UiRect item, Axis axis, float fitted, float filled) => item.SizingAlong(axis) switch
    {
        Sizing.Fit => MathF.Max(0, fitted),
        Sizing.Fill => MathF.Max(0, filled),
        _ => item.Wanted.Along(axis),
    };

    private static void Put(UiRect item, Axis axis, float start, float length)
    {
        item.AnchorMin = item.AnchorMax = Vector2.UnitY;
        item.SizeDelta = item.SizeDelta.With(axis, length);
        item.AnchoredPosition = item.AnchoredPosition.With(
            axis, axis == Axis.Horizontal ? start + length * item.Pivot.X : -start - length * (1 - item.Pivot.Y));
    }

    // When room is short, the items that fit their content give way, so that a text shrinks before it spills over.
    private void Queue(float start, float room, float alignment)
    {
        var (rigid, fitting, fillers, _) = Tally(direction);
        var squeeze = fitting > 0 ? Scalar.Clamp01((room - rigid) / fitting) : 1;
        var spare = room - rigid - squeeze * fitting;
        if (fillers == 0)
            start += spare * alignment;

        foreach (var item in Items)
        {
            var length = LengthOf(item, direction, squeeze * item.Wanted.Along(direction), spare / Math.Max(1, fillers));
            Put(item, direction, start, length);
            start += length + Spacing;
        }
    }

    private (float Rigid, float Fitting, int Fillers, float LargestFiller) Tally(Axis axis)
    {
        var (rigid, fitting, fillers, largestFiller) = (0f, 0f, 0, 0f);
        foreach (var item in Items)
        {
            var (sizing, wanted) = (item.SizingAlong(axis), item.Wanted.Along(axis));
            if (sizing == Sizing.Fill)
                (fillers, largestFiller) = (fillers + 1, MathF.Max(largestFiller, wanted));
            else if (sizing == Sizing.Fit)
                fitting += wanted;
            else
                rigid += wanted;
        }

        return (rigid, fitting, fillers, largestFiller);
    }

    private float Largest(Axis axis)
    {
        var largest = 0f;
        foreach (var item in Items)
            largest = MathF.Max(largest, item.Wanted.Along(axis));

        return largest;
    }
}

namespace Quarn.Engine.UI;

/// <summary>A rounded rectangle: filled, as a frame, or blurred into a shadow or a glow.</summary>
public sealed class UiBox : Graphic
{
    /// <summary>No more than half the shorter side is used, so a large radius gives a pill or a disc.</summary>
    public float Radius { get; set; }

    /// <summary>The width of the frame, inwards from the edge; 0 fills the box.</summary>
    public float Stroke { get; set; }

    /// <summary>How far the edge is blurred to either side.</summary>
    public float Softness { get; set; }

    /// <summary>How much deeper in colour the bottom edge is than the top.</summary>
    public float Shade { get; set; }

    /// <summary>How much more transparent the bottom edge is than the top.</summary>
    public float Fade { get; set; }

    /// <summary>Leaves out the middle, which saves filling what another box is going to cover.</summary>
    public bool IsCovered { get; set; }

    /// <summary>From the element's rectangle to the box, so that one element can carry several.</summary>
    public Margins Inset { get; set; }

    /// <summary>
    /// Narrower than it is tall, the box is the left end of one as wide as it is tall, cut off, not a squeezed oval: a bar's
    /// fill near empty keeps to the round end of its track.
    /// </summary>
    public bool KeepsLeftEnd { get; set; }

    protected internal override void Paint(UiPainter painter)
    {
        var area = Inset.Shrink(Rect.Local);
        var (bottom, isHollow) = (Color.Deeper(Shade).WithAlpha(Color.A * (1 - Fade)), IsCovered || Stroke > 0);
        if (KeepsLeftEnd && area.Width > 0 && area.Width < area.Height)
            painter.Box(area with { Width = area.Height }, Radius, Stroke, Softness, Color, bottom, isHollow, shown: area);
        else
            painter.Box(area, Radius, Stroke, Softness, Color, bottom, isHollow);
    }
}

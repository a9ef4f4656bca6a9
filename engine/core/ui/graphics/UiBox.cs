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

    /// <summary>How much darker the bottom edge is than the top.</summary>
    public float Shade { get; set; }

    /// <summary>From the element's rectangle to the box, so that one element can carry several.</summary>
    public Margins Inset { get; set; }

    protected internal override void Paint(UiPainter painter) =>
        painter.Box(Inset.Shrink(Rect.Local), Radius, Stroke, Softness, Color, Color.Darker(Shade));
}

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

    protected internal override void Paint(UiPainter painter) => painter.Box(
        Inset.Shrink(Rect.Local), Radius, Stroke, Softness, Color, Color.Deeper(Shade).WithAlpha(Color.A * (1 - Fade)), IsCovered || Stroke > 0);
}

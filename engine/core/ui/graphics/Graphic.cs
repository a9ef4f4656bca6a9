namespace Quarn.Engine.UI;

/// <summary>Something drawn in an element's rectangle. An object's graphics are drawn in order, and then its children.</summary>
public abstract class Graphic : UiElement
{
    public Color Color { get; set; } = Color.White;

    protected internal abstract void Paint(UiPainter painter);
}

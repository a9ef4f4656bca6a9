using Quarn.Engine.Rendering;

namespace Quarn.Engine.UI;

/// <summary>
/// The root of an interface. Its rectangle is the screen, so a position under it is a screen position. A canvas inside
/// another keeps its own rectangle, and only lifts what it holds out of the outer canvas's order and clipping.
/// </summary>
public sealed class Canvas(int sortOrder = 0) : Component
{
    /// <summary>A higher one is drawn over a lower one; of two equals, the one enabled later is on top.</summary>
    public int SortOrder => sortOrder;

    public UiRect Rect => Owner.Find<UiRect>() ?? Owner.Add(new UiRect());

    internal bool IsNested => Owner.Parent?.FindAbove<Canvas>() is not null;

    protected override void OnCreated()
    {
        if (IsNested)
            return;

        Rect.AnchorMin = Rect.AnchorMax = Vector2.Zero;
        Rect.SizeDelta = Screen.Size;
        Rect.AnchoredPosition = Screen.Size * Rect.Pivot;
    }

    protected override void OnEnabled() => Host.Ui.Add(this);

    protected override void OnDisabled() => Host.Ui.Remove(this);
}

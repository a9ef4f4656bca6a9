using Quarn.Engine.UI;

namespace Tolvek.Vantholm.Content.UI;

/// <summary>Centres a tree in its scroller, or grows wide enough to be scrolled when the tree does not fit.</summary>
/// <param name="nodes">The point from which the nodes are placed, the first column on it and the others to its right.</param>
internal sealed class TreeFrame(SceneObject nodes) : Component
{
    protected override void OnLateUpdate()
    {
        var span = 0f;
        for (var i = 0; i < nodes.Children.Count; i++)
        {
            if (nodes.Children[i].ActiveSelf)
                span = MathF.Max(span, nodes.Children[i].Get<UiRect>().AnchoredPosition.X);
        }

        var rect = Owner.Get<UiRect>();
        var overflow = MathF.Max(0, span + GradeNodeLayout.Size.X + 2 * Space.Small - rect.Parent!.Size.X);
        rect.SizeDelta = rect.SizeDelta with { X = overflow };
        nodes.Get<UiRect>().AnchoredPosition = new Vector2((rect.Size.X - span) / 2, 0);
    }
}

using Quarn.Engine.Input;

namespace Quarn.Engine.UI;

/// <summary>A host's running canvases: it lays them out once a frame, and says what lies under a point.</summary>
public sealed class UiSystem : IHitTester
{
    private readonly List<Canvas> _canvases = [];
    private readonly LayoutPass _layout = new();

    /// <summary>From the bottom to the top.</summary>
    public IReadOnlyList<Canvas> Canvases => _canvases;

    /// <summary>The topmost element that catches the pointer at a point of the screen.</summary>
    public SceneObject? HitTest(Vector2 point)
    {
        for (var i = _canvases.Count - 1; i >= 0; i--)
        {
            if (HitTest(_canvases[i].Owner, point) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>Lays out a branch now, for code that cannot wait for the end of the frame to read its sizes.</summary>
    public void LayOut(SceneObject root) => _layout.Run(root);

    internal void LayOut()
    {
        for (var i = 0; i < _canvases.Count; i++)
        {
            if (!_canvases[i].IsNested)
                Guard.Call((_layout, _canvases[i].Owner), static job => job._layout.Run(job.Owner), _canvases[i]);
        }
    }

    internal void Add(Canvas canvas)
    {
        var index = _canvases.Count;
        while (index > 0 && _canvases[index - 1].SortOrder > canvas.SortOrder)
            index--;

        _canvases.Insert(index, canvas);
    }

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    /// <summary>Whether a child is drawn and hit as a part of its parent's canvas.</summary>
    internal static bool SharesCanvas(SceneObject child) => child.ActiveSelf && child.Find<Canvas>() is null;

    private static SceneObject? HitTest(SceneObject element, Vector2 point)
    {
        if (element.Find<UiGroup>() is { Enabled: true, CatchesPointer: false }
            || element.Find<UiClip>() is { Enabled: true } clip && !clip.Rect.Contains(point))
        {
            return null;
        }

        var children = element.ChildSpan;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (SharesCanvas(children[i]) && HitTest(children[i], point) is { } hit)
                return hit;
        }

        return element.Find<UiRect>() is { CatchesPointer: true } rect && rect.Contains(point) ? element : null;
    }
}

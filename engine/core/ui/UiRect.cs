namespace Quarn.Engine.UI;

/// <summary>
/// An element's rectangle, anchored in its parent's. The object's transform stands at the pivot: moving either moves
/// the other, and turning or scaling the transform turns or scales the element about its pivot.
/// </summary>
public sealed class UiRect : Component
{
    private Vector2 _anchoredPosition;
    private Vector2 _placedAt;
    private SceneObject? _parentObject;
    private UiRect? _parent;

    /// <summary>Where the bottom-left corner is tied to the parent, in shares of the parent's size.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>Where the top-right corner is tied. Anchors that lie apart stretch the element with its parent.</summary>
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>The element's origin, in shares of its own size.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>The size beyond the distance between the anchors; for anchors that coincide, the size itself.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            FollowTransform();
            return _anchoredPosition;
        }
        set => Change(ref _anchoredPosition, value);
    }

    /// <summary>From the lower anchor to the bottom-left corner. Setting it leaves the opposite corner where it is.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper anchor to the top-right corner. Setting it leaves the opposite corner where it is.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The real size. Setting it keeps the anchors.</summary>
    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in the element's own space, whose origin is the pivot.</summary>
    public Rect Local => Size is var size ? new Rect(-size * Pivot, size) : default;

    /// <summary>The upright rectangle of the screen that holds the element, however it is turned.</summary>
    public Rect OnScreen => BoundsIn(null);

    /// <summary>Degrees anticlockwise.</summary>
    public float Rotation
    {
        get => Transform.LocalRotation.Angles.Z;
        set => Transform.LocalRotation = Quaternion.Around(Vector3.Forward, value);
    }

    public Sizing WidthSizing { get; set; }

    public Sizing HeightSizing { get; set; }

    /// <summary>Bounds a size that follows the content.</summary>
    public Vector2 MinSize { get; set; }

    /// <inheritdoc cref="MinSize"/>
    public Vector2 MaxSize { get; set; } = new(float.PositiveInfinity);

    /// <summary>Keeps its own anchors inside a layout group, as a backdrop or a badge does.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>Whether the pointer stops here, which hides from it everything underneath.</summary>
    public bool CatchesPointer { get; set; }

    public UiRect? Parent
    {
        get
        {
            var parentObject = HasOwner ? Owner.Parent : null;
            if (parentObject != _parentObject || _parent is null)
                (_parentObject, _parent) = (parentObject, parentObject?.Find<UiRect>());

            return _parent;
        }
    }

    /// <summary>The size the element asks of a layout group, as the last layout measured it.</summary>
    public Vector2 Wanted { get; internal set; }

    private Vector2 AnchorSpan => AnchorMin == AnchorMax || Parent is null ? Vector2.Zero : Parent.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint =>
        Parent is { } parent ? parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot - parent.Pivot) : Vector2.Zero;

    public Sizing SizingAlong(Axis axis) => axis == Axis.Horizontal ? WidthSizing : HeightSizing;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    public Vector2 ScreenToLocal(Vector2 screenPoint) => Transform.PointToLocal(new Vector3(screenPoint, 0)).XY;

    public Vector2 LocalToScreen(Vector2 localPoint) => Transform.PointToWorld(new Vector3(localPoint, 0)).XY;

    /// <summary>The upright rectangle that holds the element's corners in another transform's space, or with none on the screen.</summary>
    public Rect BoundsIn(Transform? space)
    {
        var local = Local;
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        for (var i = 0; i < 4; i++)
        {
            var corner = Transform.PointToWorld(new Vector3(local.Min + local.Size * new Vector2(i & 1, i >> 1), 0));
            var point = (space?.PointToLocal(corner) ?? corner).XY;
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return Rect.Between(min, max);
    }

    public bool Contains(Vector2 screenPoint) =>
        Transform.Scale is { X: not 0, Y: not 0 } && Local.Contains(ScreenToLocal(screenPoint));

    protected override void OnEnabled() => Place();

    /// <summary>Brings the transform to where the anchors say.</summary>
    internal void Place()
    {
        FollowTransform();
        var position = AnchorPoint + _anchoredPosition;
        if (position != _placedAt)
            Transform.LocalPosition = new Vector3(_placedAt = position, Transform.LocalPosition.Z);
    }

    private void FollowTransform()
    {
        if (!HasOwner || Transform.LocalPosition.XY == _placedAt)
            return;

        _placedAt = Transform.LocalPosition.XY;
        _anchoredPosition = _placedAt - AnchorPoint;
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        FollowTransform();
        if (setting == value)
            return;

        setting = value;
        if (HasOwner)
            PlaceBranch();
    }

    private void PlaceBranch()
    {
        Place();
        foreach (var child in Owner.ChildSpan)
            child.Find<UiRect>()?.PlaceBranch();
    }
}

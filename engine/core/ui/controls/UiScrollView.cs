using Quarn.Engine.Bindings;
using Quarn.Engine.Input;

namespace Quarn.Engine.UI;

/// <summary>
/// Moves a child that is larger than its rectangle, by dragging and by the wheel. The child is anchored and pivoted at the
/// top-left, so its anchored y is how far it has been scrolled down. Put a <see cref="UiClip"/> beside it.
/// </summary>
public sealed class UiScrollView : UiElement, IDragHandler, IScrollHandler, IValueControl<Vector2>
{
    private const float WheelStep = 120;
    private const float Friction = 6;

    private Vector2 _velocity;
    private bool _isDragged;

    /// <summary>The player has scrolled.</summary>
    public event Action<Vector2>? ValueChanged;

    public UiRect? Content { get; set; }

    public bool ScrollsHorizontally { get; init; }

    public bool ScrollsVertically { get; init; } = true;

    /// <summary>(0, 1) shows the content's top-left corner and (1, 0) its bottom-right. Content that fits reads 0.</summary>
    public Vector2 Value
    {
        get => new(Scalar.ShareOf(0, Range.X, Offset.X), Scalar.ShareOf(Range.Y, 0, Offset.Y));
        set
        {
            // Whoever has just filled the content means the size that it is about to have.
            if (IsRunning)
                Host.Ui.LayOut(Owner);

            _velocity = Vector2.Zero;
            Offset = Range * new Vector2(value.X, 1 - value.Y);
        }
    }

    /// <summary>How far the content can move.</summary>
    public Vector2 Range => Vector2.Max(Vector2.Zero, (Content?.Size ?? default) - Rect.Size)
        * new Vector2(ScrollsHorizontally ? 1 : 0, ScrollsVertically ? 1 : 0);

    /// <summary>How far the view has moved right and down over the content.</summary>
    public Vector2 Offset
    {
        get => Flip(Content?.AnchoredPosition ?? default);
        set => Content?.AnchoredPosition = Flip(Vector2.Clamp(value, Vector2.Zero, Range));
    }

    public void OnDragStarted(PointerEvent pointer) => _isDragged = true;

    public void OnDrag(PointerEvent pointer)
    {
        _velocity = Flip(pointer.Delta) / MathF.Max(Clock.UnscaledDelta, 0.01f);
        MoveBy(Flip(pointer.Delta));
    }

    public void OnDragEnded(PointerEvent pointer) => _isDragged = false;

    public void OnScroll(PointerEvent pointer)
    {
        _velocity = Vector2.Zero;
        MoveBy(-pointer.Scroll * WheelStep * (Range.Y > 0 ? Vector2.UnitY : Vector2.UnitX));
    }

    protected override void OnCreated() => Rect.CatchesPointer = true;

    protected override void OnDisabled() => (_velocity, _isDragged) = (Vector2.Zero, false);

    // This also brings the view back within content that has shrunk.
    protected override void OnLateUpdate()
    {
        MoveBy(_isDragged ? Vector2.Zero : _velocity * Clock.UnscaledDelta);
        _velocity *= _velocity.Length() < 10 ? 0 : MathF.Exp((_isDragged ? -5 : -1) * Friction * Clock.UnscaledDelta);
    }

    private static Vector2 Flip(Vector2 vector) => vector with { X = -vector.X };

    private void MoveBy(Vector2 step)
    {
        var before = Offset;
        Offset = before + step;
        if (Offset != before)
            ValueChanged?.Invoke(Value);
    }
}

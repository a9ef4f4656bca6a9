using Quarn.Engine.Bindings;
using Quarn.Engine.Input;

namespace Quarn.Engine.UI;

/// <summary>A value from 0 at the left end of its track to 1 at the right.</summary>
public sealed class UiSlider : UiControl, IDragHandler, IValueControl<float>
{
    public event Action<float>? ValueChanged;

    /// <summary>The player has let go, after a drag or a click.</summary>
    public event Action? Released;

    public required UiRect Track { get; init; }

    /// <summary>A child of the track, whose right edge is anchored at the value.</summary>
    public required UiRect Filled { get; init; }

    public float Value
    {
        get;
        set
        {
            field = Scalar.Clamp01(value);
            Filled.AnchorMax = Filled.AnchorMax with { X = field };
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var share = Scalar.ShareOf(Track.Local.X, Track.Local.Max.X, Track.ScreenToLocal(pointer.Position).X);
        if (!IsUsable || share == Value)
            return;

        Value = share;
        ValueChanged?.Invoke(share);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        if (IsUsable)
            Released?.Invoke();
    }
}

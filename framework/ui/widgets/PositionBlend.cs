using Quarn.Engine.UI;

namespace Tolvek.Vantholm.Ui;

/// <summary>Holds an element between two positions in its parent, as an animation of <see cref="Blend"/> says.</summary>
public sealed class PositionBlend : UiElement
{
    private float _blendUsed = -1;

    public float Blend { get; set; }

    public Vector3 PositionFrom { get; set; }

    public Vector3 PositionTo { get; set; }

    /// <summary>The point is taken into the element's own space, which is the parent's while the element stands at zero.</summary>
    public void SetPositionFrom(Vector3 screenPosition)
    {
        PositionFrom = new Vector3(Rect.ScreenToLocal(screenPosition.XY), 0);
        UpdatePosition();
    }

    protected override void OnUpdate()
    {
        if (Blend == _blendUsed)
            return;

        _blendUsed = Blend;
        UpdatePosition();
    }

    private void UpdatePosition() => Transform.LocalPosition = Vector3.Lerp(PositionFrom, PositionTo, Scalar.Clamp01(_blendUsed));
}

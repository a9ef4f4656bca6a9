using Quarn.App.Monos;

namespace Tolvek.Vantholm.Match.View;

/// <summary>A view with nothing but a place and a switch, such as the marker at the hero's destination.</summary>
public sealed class ViewBase : PoolableComponent, IViewBase
{
    private bool _isShown;

    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    /// <summary>Pitch, yaw and roll.</summary>
    public Vector3 Direction { set => Transform.Rotation = Quaternion.FromAngles(value); }

    bool IViewBase.Enabled
    {
        get => _isShown;
        set => Owner.ActiveSelf = _isShown = value;
    }

    public override void Activate(Transform? parent)
    {
        base.Activate(parent);
        Owner.ActiveSelf = _isShown;
    }
}

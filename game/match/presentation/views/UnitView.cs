namespace Tolvek.Vantholm.Match.View;

/// <summary>An enemy.</summary>
public sealed class UnitView : WalkerView
{
    /// <summary>An unchanged direction leaves the body as it is, so one that has turned to its target stays turned.</summary>
    public override Vector3 Direction
    {
        set
        {
            if (Differs(value, Direction))
                Root.Yaw = (base.Direction = value).Yaw;
        }
    }
}

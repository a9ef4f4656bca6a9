namespace Tolvek.Vantholm.Meta.Cameras;

/// <summary>Darkens the map behind the mission popup and the grades screen.</summary>
public interface IMetaCameraBlackout
{
    void Enable();

    void Disable();
}

public sealed class MetaCameraBlackout : Component, IMetaCameraBlackout
{
    public void Enable() => Owner.ActiveSelf = true;

    public void Disable() => Owner.ActiveSelf = false;
}

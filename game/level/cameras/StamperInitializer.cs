using Quarn.Engine.Rendering;

namespace Tolvek.Vantholm.Match.Helpers;

/// <summary>Wipes the texture of the stamper camera, on whose object it sits, so that a level starts without marks.</summary>
public sealed class StamperInitializer : Component
{
    protected override void OnCreated() => Owner.Get<Camera>().Target?.Clear(Color.Clear);

    protected override void OnDestroyed() => Owner.Get<Camera>().Target?.Release();
}

using Quarn.Engine.Rendering;

namespace Tolvek.Vantholm.Level.Utils;

/// <summary>A switch for the full-screen pass on the main camera's object.</summary>
public sealed class MainCameraView : Component
{
    private ScreenEffect? _postProcess;

    public void SetPostProcessState(bool enabled) => _postProcess?.Enabled = enabled;

    protected override void OnCreated() => _postProcess = Owner.Find<ScreenEffect>();
}

using Quarn.Engine.UI;

namespace Tolvek.Vantholm.App.Sounds;

/// <summary>Makes the button beside it click. It is silent on an object that no container has injected.</summary>
public sealed class PlayButtonSound : Component
{
    private ISoundManager? _soundManager;
    private SoundsConfig? _soundsConfig;

    protected override void OnCreated() => Owner.Get<UiButton>().Clicked += Play;

    protected override void OnDestroyed() => Owner.Find<UiButton>()?.Clicked -= Play;

    [Inject]
    private void Construct(ISoundManager soundManager, SoundsConfig soundsConfig) =>
        (_soundManager, _soundsConfig) = (soundManager, soundsConfig);

    private void Play() => _soundManager?.SetEvent(_soundsConfig?.UiClick);
}

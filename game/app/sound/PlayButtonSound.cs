using Quarn.Engine.UI;

namespace Tolvek.Vantholm.App.Sounds;

/// <summary>Makes the button beside it click.</summary>
public sealed class PlayButtonSound : Component
{
    private ISoundManager? _soundManager;
    private SoundsConfig? _soundsConfig;

    protected override void OnCreated() => Owner.Get<UiButton>().Clicked += Play;

    protected override void OnDestroyed() => Owner.Find<UiButton>()?.Clicked -= Play;

    [Inject]
    private void Construct(ISoundManager soundManager, SoundsConfig soundsConfig) =>
        (_soundManager, _soundsConfig) = (soundManager, soundsConfig);

    private void Play()
    {
        // Copies made by a pool or a list are not injected.
        _soundManager ??= Host.Scenes.TryResolve<ISoundManager>();
        _soundsConfig ??= Host.Scenes.TryResolve<SoundsConfig>();
        _soundManager?.SetEvent(_soundsConfig?.UiClick);
    }
}

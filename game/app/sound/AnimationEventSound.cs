/*
 * Posts its configured event through the injected sound manager, so it must be injected before the
 * clip's event fires.
 */
using Quarn.Engine.Audio;

namespace Tolvek.Vantholm.App.Sounds;

/// <summary>A sound that a clip's event plays.</summary>
public sealed class AnimationEventSound(SoundEvent eventSfx) : Component
{
    private ISoundManager _soundManager = null!;

    public void PlaySfx() => _soundManager.SetEvent(eventSfx);

    [Inject]
    private void Construct(ISoundManager soundManager) => _soundManager = soundManager;
}

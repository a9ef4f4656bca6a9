/*
 * Turns single shots into runs: Play opens or prolongs one, and Apply, given the time since the
 * last shot, closes it. At 0.8, shots 0.5 apart stay one run. Until Construct is called nothing is
 * heard.
 */
using Quarn.Engine.Audio;
using Tolvek.Vantholm.App.Sounds;

namespace Tolvek.Vantholm.Match.View;

/// <summary>Posts one sound for every shot, and another when a run of shots has ended.</summary>
public sealed class ShootSounds(SoundEvent? shootStartEvent = null, SoundEvent? shootEndEvent = null, float shootEndDuration = 0.8f)
{
    private ISoundManager? _soundManager;
    private bool _isWaitingForShootEnd;

    public IEnumerable<SoundEvent?> Events => [shootStartEvent, shootEndEvent];

    public void Construct(ISoundManager soundManager) => _soundManager = soundManager;

    public void Play()
    {
        _soundManager?.SetEvent(shootStartEvent);
        _isWaitingForShootEnd = shootEndEvent is not null;
    }

    public void Apply(float timeSinceLastShoot)
    {
        if (timeSinceLastShoot >= shootEndDuration)
            Stop();
    }

    /// <summary>
    /// Clearing the flag makes the end sound play once per run, however often this is called.
    /// </summary>
    public void Stop()
    {
        if (_isWaitingForShootEnd)
            _soundManager?.SetEvent(shootEndEvent);

        _isWaitingForShootEnd = false;
    }
}

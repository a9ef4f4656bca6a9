/*
 * Chooses the wave sounds from two calls: DuringWave while a wave runs, and DuringCountdown
 * between waves. Each call rearms the other's sound.
 */
using Tolvek.Vantholm.App.Sounds;

namespace Tolvek.Vantholm.Match.UI.Gameplay;

/// <summary>Ticks once a second through the end of the countdown, and announces each wave once.</summary>
internal sealed class WaveCountdownSounds(ISoundManager sounds, SoundsConfig config, float tickingSeconds)
{
    private bool _isTimerSoundEnabled;
    private float _timerSoundEnabledPlayTime;
    private int _nextTimerSoundEnabledPlayTime;
    private bool _isWaveStartSoundPlayed;

    public void DuringWave()
    {
        if (!_isWaveStartSoundPlayed)
            sounds.SetEvent(config.WaveStart);

        (_isTimerSoundEnabled, _isWaveStartSoundPlayed) = (false, true);
    }

    public void DuringCountdown(int secondsLeft, float deltaTime)
    {
        _isWaveStartSoundPlayed = false;
        // With tickingSeconds at 3, ticking starts when 2 whole seconds are left. The first tick
        // is immediate, the next ones come at 1, 2 and 3 seconds of summed time, and then it stays
        // silent until a wave has rearmed it.
        if (tickingSeconds > secondsLeft && secondsLeft != 0 && !_isTimerSoundEnabled)
            (_isTimerSoundEnabled, _timerSoundEnabledPlayTime, _nextTimerSoundEnabledPlayTime) = (true, 0, 0);

        if (!_isTimerSoundEnabled || tickingSeconds < _nextTimerSoundEnabledPlayTime)
            return;

        _timerSoundEnabledPlayTime += deltaTime;
        if (_timerSoundEnabledPlayTime < _nextTimerSoundEnabledPlayTime)
            return;

        _nextTimerSoundEnabledPlayTime++;
        sounds.SetEvent(config.StartEndOfTimerEvent);
    }
}

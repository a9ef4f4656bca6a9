using Quarn.Engine.Audio;

namespace Tolvek.Vantholm.App.Sounds;

/// <summary>The game's one gateway to the sound engine.</summary>
public interface ISoundManager
{
    float MusicVolume { get; }

    float SfxVolume { get; }

    /// <summary>Many of a view's events are optional, so none is allowed and does nothing.</summary>
    void SetEvent(SoundEvent? soundEvent);

    void SetState(SoundState state);

    void SetSwitch(SoundSwitch soundSwitch);

    /// <summary>Is heard at once, and not saved.</summary>
    void SetSfxVolume(float volume);

    /// <inheritdoc cref="SetSfxVolume"/>
    void SetMusicVolume(float volume);

    void DisableAllSounds();
}

/*
 * Passes the game's sounds to the engine's sound system. Events and switches go through an emitter
 * registered for the owner in OnCreated, while states and volumes go to Host.Sound directly.
 * Construct supplies the config and applies the stored volumes.
 */
using Quarn.Engine.Audio;
using Tolvek.Vantholm.App.Data;

namespace Tolvek.Vantholm.App.Sounds;

public sealed class SoundManager : Component, ISoundManager
{
    public const string BankName = "Main";

    private SoundsConfig _soundsConfig = null!;
    private SoundEmitter _emitter = null!;

    public float MusicVolume { get; private set; } = 1;

    public float SfxVolume { get; private set; } = 1;

    [Inject]
    public void Construct(IAppSettings appSettings, SoundsConfig soundsConfig)
    {
        // Must come first, since both volume setters take their parameter from the config.
        _soundsConfig = soundsConfig;
        SetSfxVolume(appSettings.SoundVolume);
        SetMusicVolume(appSettings.MusicVolume);
    }

    public void SetEvent(SoundEvent? soundEvent)
    {
        if (soundEvent is not null)
            _emitter.Post(soundEvent);
    }

    public void SetState(SoundState state) => Host.Sound.SetState(state);

    public void SetSwitch(SoundSwitch soundSwitch) => _emitter.SetSwitch(soundSwitch);

    /// <summary>
    /// The clamped value is both stored and sent: 1.3 becomes 1 in SfxVolume and in the engine.
    /// </summary>
    public void SetSfxVolume(float volume) => Host.Sound.SetParameter(_soundsConfig.SystemSfx, SfxVolume = Scalar.Clamp01(volume));

    public void SetMusicVolume(float volume) => Host.Sound.SetParameter(_soundsConfig.SystemMusic, MusicVolume = Scalar.Clamp01(volume));

    public void DisableAllSounds() => SetEvent(_soundsConfig.StopMusic);

    protected override void OnCreated()
    {
        _emitter = Host.Sound.Register(Owner);

        var result = Host.Sound.LoadBank(BankName);
        // A failed load is only logged, and the start goes on.
        if (result == BankLoadResult.Success)
            Log.Info("Sound bank load success");
        else
            Log.Error($"Sound bank didn't loaded! Result: {result}");
    }
}

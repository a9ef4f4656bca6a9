/*
 * Connects the volume widget with the sound manager and the settings. Slider changes go straight
 * to the manager; mute clicks and released sliders also save. The manager's clamped volumes are
 * what is saved, so it must have the new volume before SaveSoundVolumes runs.
 */
using Quarn.Engine.Audio;
using Tolvek.Vantholm.App.Data;

namespace Tolvek.Vantholm.App.Sounds;

public interface ISoundWidgetMediator
{
    void SaveSoundVolumes();
}

/// <summary>A volume is heard while its slider is dragged, and saved when the slider is let go.</summary>
public sealed class SoundWidgetMediator : ISoundWidgetMediator, IDisposable
{
    private readonly SoundWidgetViewModel _viewModel;
    private readonly ISoundManager _soundManager;
    private readonly IAppSettings _appSettings;
    private readonly SoundsConfig _soundsConfig;

    public SoundWidgetMediator(
        SoundWidgetViewModel viewModel, ISoundManager soundManager, IAppSettings appSettings, SoundsConfig soundsConfig)
    {
        (_viewModel, _soundManager, _appSettings, _soundsConfig) = (viewModel, soundManager, appSettings, soundsConfig);

        viewModel.OnSoundVolumeChanged += soundManager.SetSfxVolume;
        viewModel.OnMusicVolumeChanged += soundManager.SetMusicVolume;
        viewModel.OnSoundEnabledClick += ToggleSound;
        viewModel.OnMusicEnabledClick += ToggleMusic;
        viewModel.OnSoundSliderStopDrag += HandleSoundReleased;
        viewModel.OnMusicSliderStopDrag += HandleMusicReleased;

        // Set after subscribing, so a stored volume other than 0 also reaches the manager through
        // the change event.
        viewModel.SoundVolume = Scalar.Clamp01(appSettings.SoundVolume);
        viewModel.MusicVolume = Scalar.Clamp01(appSettings.MusicVolume);
    }

    public void SaveSoundVolumes()
    {
        // Writes both volumes, whichever of them changed.
        _appSettings.SoundVolume = _soundManager.SfxVolume;
        _appSettings.MusicVolume = _soundManager.MusicVolume;
    }

    public void Dispose()
    {
        // A method group matches the one subscribed when object and method are the same, so these
        // need no stored delegates.
        _viewModel.OnSoundVolumeChanged -= _soundManager.SetSfxVolume;
        _viewModel.OnMusicVolumeChanged -= _soundManager.SetMusicVolume;
        _viewModel.OnSoundEnabledClick -= ToggleSound;
        _viewModel.OnMusicEnabledClick -= ToggleMusic;
        _viewModel.OnSoundSliderStopDrag -= HandleSoundReleased;
        _viewModel.OnMusicSliderStopDrag -= HandleMusicReleased;
    }

    private void ToggleSound()
    {
        // The earlier volume is not remembered: 0.4 goes to 0, and the next click gives 1.
        _soundManager.SetSfxVolume(_soundManager.SfxVolume == 0 ? 1 : 0);
        // Moves the slider along. The change event this raises sets the same volume in the manager
        // again.
        _viewModel.SoundVolume = _soundManager.SfxVolume;
        SaveSoundVolumes();
    }

    private void ToggleMusic()
    {
        _soundManager.SetMusicVolume(_soundManager.MusicVolume == 0 ? 1 : 0);
        _viewModel.MusicVolume = _soundManager.MusicVolume;
        SaveSoundVolumes();
    }

    private void HandleSoundReleased() => SampleAndSave(_soundsConfig.UiClick);

    private void HandleMusicReleased() => SampleAndSave(_soundsConfig.PlayMusicSlider);

    /// <summary>
    /// Plays a sample for the player to judge the volume by, which the drag has already applied.
    /// Each slider has its own sample.
    /// </summary>
    private void SampleAndSave(SoundEvent sample)
    {
        _soundManager.SetEvent(sample);
        SaveSoundVolumes();
    }
}

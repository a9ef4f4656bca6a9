/*
 * Carries the volume widget's state and input. The view calls the handler methods, which raise
 * events for SoundWidgetMediator; the mediator sets the volumes, from which the percentages and
 * colours follow. The volumes are shares from 0 to 1, clamped by the mediator and not here.
 */
using Quarn.App.UI;

namespace Tolvek.Vantholm.App.Sounds;

/// <summary>The two volume sliders and their mute buttons.</summary>
public sealed class SoundWidgetViewModel(Gradient volumeGradiend) : MonoViewModel
{
    public event Action<float>? OnSoundVolumeChanged;

    public event Action<float>? OnMusicVolumeChanged;

    public event Action? OnSoundEnabledClick;

    public event Action? OnMusicEnabledClick;

    public event Action? OnSoundSliderStopDrag;

    public event Action? OnMusicSliderStopDrag;

    public float SoundVolume
    {
        get;
        set
        {
            // An equal value raises nothing, which also ends the round trip between the mediator
            // and this property.
            if (value == field)
                return;

            (field, SoundVolumePercent, SoundVolumeColor) = (value, (int)(value * 100), volumeGradiend.Evaluate(value));
            // The percentage and the colour are already up to date here, so a listener never sees
            // them lag behind the volume.
            OnSoundVolumeChanged?.Invoke(value);
            OnPropertyChanged();
        }
    }

    public float MusicVolume
    {
        get;
        set
        {
            if (value == field)
                return;

            (field, MusicVolumePercent, MusicVolumeColor) = (value, (int)(value * 100), volumeGradiend.Evaluate(value));
            OnMusicVolumeChanged?.Invoke(value);
            OnPropertyChanged();
        }
    }

    /// <summary>
    /// The fraction is cut off, not rounded: a volume of 0.555 shows as 55.
    /// </summary>
    public int SoundVolumePercent { get; private set => Set(ref field, value); }

    public int MusicVolumePercent { get; private set => Set(ref field, value); }

    /// <summary>
    /// Starts with the colour for 0 because the setter skips a volume of 0, which would otherwise
    /// leave the colour unset.
    /// </summary>
    public Color SoundVolumeColor { get; private set => Set(ref field, value); } = volumeGradiend.Evaluate(0);

    public Color MusicVolumeColor { get; private set => Set(ref field, value); } = volumeGradiend.Evaluate(0);

    public void OnSoundVolumeChange(float value) => OnSoundVolumeChanged?.Invoke(value);

    public void OnMusicVolumeChange(float value) => OnMusicVolumeChanged?.Invoke(value);

    public void OnSoundEnabledClickHandler() => OnSoundEnabledClick?.Invoke();

    public void OnMusicEnabledClickHandler() => OnMusicEnabledClick?.Invoke();

    public void OnSoundSliderStopDragHandler() => OnSoundSliderStopDrag?.Invoke();

    public void OnMusicSliderStopDragHandler() => OnMusicSliderStopDrag?.Invoke();
}

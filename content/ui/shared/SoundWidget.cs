/*
 * Builds one row for music and one for sounds, both bound to the single SoundWidgetViewModel
 * attached to the column. Clicks on a mute button and the release of a slider go to the view
 * model's handlers, while the icon, fill colour and percentage come back from it through bindings.
 */
using Quarn.Engine.Bindings;
using Quarn.Engine.Rendering;
using Quarn.Engine.UI;
using Tolvek.Vantholm.App.Sounds;
using static Quarn.Engine.Bindings.Bind<Tolvek.Vantholm.App.Sounds.SoundWidgetViewModel>;
using static Tolvek.Vantholm.Content.UI.Kit;

namespace Tolvek.Vantholm.Content.UI;

/// <summary>The volumes of music and sounds, each with a button that mutes it. It carries its own view model.</summary>
public static class SoundWidget
{
    public static SceneObject Build() => Column(
            Channel(
                "Music",
                Mute(Value(vm => vm.MusicVolume > 0 ? Icons.Music : Icons.MusicOff)).OnClick(Call(vm => vm.OnMusicEnabledClickHandler())),
                Slider(Value(vm => vm.MusicVolume)).OnRelease(Call(vm => vm.OnMusicSliderStopDragHandler())),
                Value(vm => vm.MusicVolumeColor),
                Value(vm => vm.MusicVolumePercent)),
            Channel(
                "Sound",
                Mute(Value(vm => vm.SoundVolume > 0 ? Icons.Sound : Icons.SoundOff)).OnClick(Call(vm => vm.OnSoundEnabledClickHandler())),
                Slider(Value(vm => vm.SoundVolume)).OnRelease(Call(vm => vm.OnSoundSliderStopDragHandler())),
                Value(vm => vm.SoundVolumeColor),
                Value(vm => vm.SoundVolumePercent)))
        .Named("SoundWidget").FillWidth().With(new SoundWidgetViewModel(Gradient.Through(Palette.Red, Palette.Signal, Palette.Green)));

    /// <summary>
    /// Icons.Sound is only the picture the button is built with; the binding then replaces it, with
    /// the crossed-out variant as soon as the volume is not above 0.
    /// </summary>
    private static SceneObject Mute(BoundValue<Sprite> icon) =>
        IconButton(Icons.Sound, Tone.Quiet, 72).Bound(icon, (UiImage image, Sprite sprite) => image.Sprite = sprite);

    private static SceneObject Channel(string name, SceneObject mute, SceneObject slider, BoundValue<Color> color, BoundValue<int> percent)
    {
        // The colour goes to the slider's fill alone, so the slider passed in must already have
        // one.
        slider.Get<UiSlider>().Filled!.Owner.Tinted(color);
        return Row(mute.Named(name + "Mute"), slider.Named(name + "Slider"), Label(percent, TextSize.Small).Wide(60))
            .Gap(Space.Tiny).FillWidth();
    }
}

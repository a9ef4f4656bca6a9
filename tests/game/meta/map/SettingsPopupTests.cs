/*
 * Drives the settings popup by pointer in one game, closes it, and starts a second game on the
 * same folder, so that the slider values it reads there can only have come from what the first one
 * saved.
 */
using Quarn.Engine.UI;
using Tolvek.Vantholm.App.Sounds;
using Tolvek.Vantholm.Meta.UI;
using static Tolvek.Vantholm.Tests.Meta.MenuVisits;

namespace Tolvek.Vantholm.Tests.Meta;

public sealed class SettingsPopupTests
{
    [Fact]
    public void Volumes_are_saved_on_closing_and_are_still_set_after_a_restart()
    {
        using var folder = new TemporaryFolder();
        using (var game = Visit(folder))
        {
            game.Click<MetaMainScreenViewModel>(vm => vm.OnSettingsPopupButtonClick());
            game.Click<SoundWidgetViewModel>(vm => vm.OnSoundEnabledClickHandler());
            var track = game.Named("MusicSlider").Get<UiSlider>().Track.OnScreen;
            // The track's centre stands for 0.5, and a quarter of its width to the left makes
            // 0.25, the value expected after the restart.
            game.Drag(track.Center, track.Center - new Vector2(track.Width / 4, 0));
            game.Click<SettingsPopupViewModel>(vm => vm.OnCloseButtonClick());

            Assert.False(game.Find<SettingsPopupViewModel>().IsActive);
        }

        using var again = Visit(folder);
        again.Click<MetaMainScreenViewModel>(vm => vm.OnSettingsPopupButtonClick());

        Assert.Equal(0.25f, again.Named("MusicSlider").Get<UiSlider>().Value, 0.01f);
        Assert.Equal(0, again.Named("SoundSlider").Get<UiSlider>().Value);
    }
}

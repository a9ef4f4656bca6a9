/*
 * Checks the way from stored volumes through SoundManager to the engine's sound parameters, and
 * back from the widget to the settings. Start builds the manager on a TestHost; a
 * SoundWidgetMediator then ties it to the widget and the settings. The tests change the shared
 * fields freely, because xUnit makes a new instance of the class for each case.
 */
using Quarn.Engine.Animation;
using Quarn.Engine.Assets;
using Quarn.Engine.UI;
using Tolvek.Vantholm.App.Sounds;
using Tolvek.Vantholm.Content.Sounds;

namespace Tolvek.Vantholm.Tests.App.Sounds;

public sealed class SoundTests
{
    private readonly SoundsConfig _config = new();
    private readonly FakeAppSettings _settings = new() { SoundVolume = 0.4f, MusicVolume = 0.6f };
    private readonly SoundWidgetViewModel _widget = new(Gradient.Through(Color.Black, Color.White));

    [Theory]
    [InlineData(0.3f, 0.6f, 0.3f, 0.6f)]
    [InlineData(7f, -1f, 1f, 0f)]
    public void Stored_volumes_are_applied_and_shown_clamped(float storedSound, float storedMusic, float sound, float music)
    {
        (_settings.SoundVolume, _settings.MusicVolume) = (storedSound, storedMusic);
        // The volumes have to be stored before Start, because Construct applies them: 7 becomes 1
        // and -1 becomes 0.
        using var host = Start(out var sounds);

        Assert.Equal((sound, music), (sounds.SfxVolume, sounds.MusicVolume));
        Assert.Equal((sound, music),
            (host.Engine.Sound.GetParameter(_config.SystemSfx), host.Engine.Sound.GetParameter(_config.SystemMusic)));

        using var mediator = new SoundWidgetMediator(_widget, sounds, _settings, _config);
        Assert.Equal((sound, music), (_widget.SoundVolume, _widget.MusicVolume));
    }

    [Fact]
    public void A_drag_is_heard_at_once_and_saved_on_release()
    {
        using var host = Start(out var sounds);
        // Held without using, since the test disposes it midway to see that the widget no longer
        // reaches the manager.
        var mediator = new SoundWidgetMediator(_widget, sounds, _settings, _config);

        _widget.MusicVolume = 0.259f;
        // During the drag the manager has 0.259 while the settings keep 0.6. The percentage is cut
        // off, not rounded: 25.9 shows as 25.
        Assert.Equal((0.259f, 0.6f, 25), (sounds.MusicVolume, _settings.MusicVolume, _widget.MusicVolumePercent));
        Assert.Equal(0.259f, _widget.MusicVolumeColor.R, 0.001f);

        _widget.OnMusicSliderStopDragHandler();
        Assert.Equal(0.259f, _settings.MusicVolume);
        Assert.True(host.Engine.Sound.IsPlaying(_config.PlayMusicSlider));

        mediator.Dispose();
        _widget.MusicVolume = 1;
        Assert.Equal(0.259f, sounds.MusicVolume);
    }

    [Fact]
    public void A_toggle_mutes_and_then_gives_the_full_volume()
    {
        using var host = Start(out var sounds);
        using var mediator = new SoundWidgetMediator(_widget, sounds, _settings, _config);

        // From 0.4 the first click gives 0 and the second gives 1, so the earlier volume is not
        // brought back. Both are saved at once, with no drag to release.
        foreach (var volume in new[] { 0f, 1f })
        {
            _widget.OnSoundEnabledClickHandler();
            Assert.Equal((volume, volume, volume, 0.6f),
                (sounds.SfxVolume, _widget.SoundVolume, _settings.SoundVolume, _settings.MusicVolume));
        }
    }

    [Fact]
    public void Buttons_and_clip_events_post_their_sounds()
    {
        using var host = Start(out var sounds);
        var container = new Container();
        container.BindInterfaces<SoundManager>().FromInstance(sounds);
        container.Bind<SoundsConfig>().FromInstance(_config);
        container.BindInterfaces<FakeAppSettings>().FromInstance(_settings);
        var button = host.Add(new SceneObject("Button", new UiRect(), new UiButton(), new PlayButtonSound(),
            new AnimationEventSound(Sfx.Reward),
            new Animator(Clip.Once(1).Call<AnimationEventSound>(0, sound => sound.PlaySfx()))));
        // The sound components get the manager and the configs from the container, so the tree is
        // injected before the click and before the step that fires the clip's event at time 0.
        container.InjectTree(button);

        button.Get<UiButton>().Invoke();
        host.Step();

        Assert.True(host.Engine.Sound.IsPlaying(_config.UiClick));
        Assert.True(host.Engine.Sound.IsPlaying(Sfx.Reward));
    }

    [Fact]
    public void Without_its_bank_the_game_reports_it_once_and_goes_on_silent()
    {
        // An empty catalog has no sound bank; the SetEvent that follows must add no second error
        // and no voice.
        using var host = Start(out var sounds, new Catalog());

        sounds.SetEvent(_config.UiClick);

        Assert.Equal(1, host.ExpectError("Sound bank didn't loaded! Result: NotFound"));
        Assert.Equal(0, host.Engine.Sound.VoiceCount);
    }

    private TestHost Start(out SoundManager sounds, Catalog? catalog = null)
    {
        var host = new TestHost(catalog ?? new Catalog().AddSounds());
        sounds = host.Add(new SoundManager());
        sounds.Construct(_settings, _config);
        return host;
    }
}

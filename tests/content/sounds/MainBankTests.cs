/*
 * Plays the game's sound bank through a real mixer and measures the outcome: peaks, voices left
 * over, and differences between samples. Start supplies a host, a sound manager and a running
 * recording to the tests that send events; the others synthesise clips directly and need no host.
 * Events and takes are found by reflection over the classes that declare them, so new ones are
 * covered without being listed.
 */
using Quarn.Engine.Assets;
using Quarn.Engine.Audio;
using Tolvek.Vantholm.App.Sounds;
using Tolvek.Vantholm.Content.Sounds;

namespace Tolvek.Vantholm.Tests.Content.Sounds;

public sealed class MainBankTests
{
    private static readonly SoundsConfig Config = new();

    /// <summary>
    /// GetValue(null) reads static fields; those of another type are dropped by OfType.
    /// </summary>
    private static readonly SoundEvent[] ViewEvents =
        [.. typeof(Sfx).GetFields().Select(field => field.GetValue(null)).OfType<SoundEvent>()];

    [Fact]
    public void Every_event_that_is_not_a_mere_control_is_audible_and_within_the_ceiling()
    {
        using var host = Start(out var sounds, out var mix);
        var events = typeof(SoundsConfig).GetProperties().Select(property => property.GetValue(Config)).OfType<SoundEvent>();
        // These events only stop or hold other sounds, so by themselves they must be wholly
        // silent.
        SoundEvent[] controls =
            [Config.StopAll, Config.StopMusic, Config.StopBaseAlert, Config.StopEndOfTimerEvent, Config.PauseSounds, Config.ResumeSounds];
        sounds.SetSwitch(Config.Win);

        Assert.All(events.Concat(ViewEvents), soundEvent =>
        {
            // Stops the previous event's sound and gives it 0.3 s to end before the recording is
            // cleared, so that the peak belongs to the event under test alone.
            sounds.SetEvent(Config.StopAll);
            host.StepSeconds(0.3f);
            mix.Clear();
            sounds.SetEvent(soundEvent);
            host.StepSeconds(3);

            var (least, most) = controls.Contains(soundEvent) ? (0, 0) : (0.03f, 0.89f);
            Assert.InRange(mix.Peak, least, most);
        });
    }

    [Fact]
    public void A_large_fight_does_not_clip()
    {
        using var host = Start(out var sounds, out var mix);
        sounds.SetSwitch(Config.Win);
        sounds.SetEvent(Config.PlayMusic);

        for (var frame = 0; frame < 300; frame++)
        {
            // Sends all the view events at once in each of 300 frames, far denser than single
            // shots.
            Array.ForEach([.. ViewEvents, Config.BombExplosion], sounds.SetEvent);
            host.Step();
        }

        // The lower bound proves that the fight was heard at all, the upper one that the mix
        // stayed under full scale.
        Assert.InRange(mix.Peak, 0.5f, 0.901f);
    }

    [Fact]
    public void The_pause_button_is_heard_and_a_match_left_from_its_pause_leaves_no_voice_behind()
    {
        using var host = Start(out var sounds, out var mix);

        // No frame runs between these events, so what is heard below was mixed after the pause was
        // asked for.
        Array.ForEach([Config.PlayBaseAlert, Sfx.Howitzer, Config.PauseButton, Config.PauseSounds], sounds.SetEvent);
        host.StepSeconds(3);
        Assert.True(mix.Peak > 0.03f);
        // Four events were sent, but only two voices may be left after three seconds;
        // DisableAllSounds must then end those too, although the pause is still on.
        Assert.Equal(2, host.Engine.Sound.VoiceCount);

        sounds.DisableAllSounds();
        Assert.Equal(0, host.Engine.Sound.VoiceCount);
    }

    [Fact]
    public void The_takes_of_a_sound_are_heard_apart()
    {
        // Keeps the play actions with more than one variant; events that the bank does not know
        // fall away in OfType.
        var actions = typeof(Sfx).GetFields().Select(field => field.GetValue(null)).OfType<SoundEvent>()
            .Select(soundEvent => MainBank.Create().Find(soundEvent)).OfType<SoundAction[]>().SelectMany(found => found)
            .OfType<PlaySound>().Where(play => play.Variants.Length > 1).ToList();

        Assert.NotEmpty(actions);
        Assert.All(actions, play =>
        {
            var heard = play.Variants.Select(Heard).ToArray();
            // Visits each pair once: three takes give 0-1, 0-2 and 1-2.
            foreach (var (one, other) in heard.SelectMany((one, i) => heard.Skip(i + 1).Select(other => (one, other))))
            {
                var length = Math.Min(one.Length, other.Length);
                // Sums the squared differences over the shorter length. A take that is merely the
                // other at 0.7 of its volume differs by 0.3 squared, 0.09 of the energy, and fails
                // the 0.1 below.
                var difference = Enumerable.Range(0, length).Sum(i => (double)(one[i] - other[i]) * (one[i] - other[i]));
                var energy = Enumerable.Range(0, length).Sum(i => (double)one[i] * one[i]);
                Assert.True(difference > 0.1 * energy, $"Two takes of {play.Variants[0].Seconds:0.00} s sound alike.");
            }
        });
    }

    [Fact]
    public void The_looping_themes_are_long_and_have_neither_a_gap_nor_a_seam()
    {
        Assert.True(Themes.March.Seconds >= 150);
        Assert.All([Themes.Island, Themes.March], theme =>
        {
            var samples = Heard(theme);

            Assert.True(theme is { Loops: true, Seconds: >= 30 });
            // Channels are interleaved, so SampleRate values make half a second of stereo. Each
            // such piece must be audible, which rules out a gap; the last one is skipped because
            // it may be short.
            Assert.All(samples.Chunk(Mixer.SampleRate).SkipLast(1), halfSecond => Assert.InRange(Mixer.PeakOf(halfSecond), 0.02f, 0.89f));
            // Compares the first channel of the last frame with that of the first, since a jump
            // there would click at each repeat.
            Assert.Equal(samples[^Mixer.Channels], samples[0], 0.01f);
        });
        Assert.InRange(Mixer.PeakOf(Heard(Themes.Defeat)), 0.1f, 0.89f);
    }

    /// <summary>
    /// Brings the samples to a scale where 1 is full, the same one the peaks are judged on.
    /// </summary>
    private static float[] Heard(SoundClip clip) => [.. clip.Synthesise().ToArray().Select(sample => sample / SoundClip.FullScale)];

    /// <summary>
    /// The caller owns the host and must dispose it; the recording runs from here on, before any
    /// event is sent.
    /// </summary>
    private static TestHost Start(out SoundManager sounds, out SoundRecording mix)
    {
        var host = new TestHost(new Catalog().AddSounds());
        sounds = host.Add(new SoundManager());
        sounds.Construct(new FakeAppSettings(), Config);
        mix = host.Engine.Sound.StartRecording();
        return host;
    }
}

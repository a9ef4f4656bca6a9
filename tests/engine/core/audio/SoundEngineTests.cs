/*
 * Posts events to a sound engine and judges the outcome by ear: the mix is recorded and searched
 * for the pitches of the voices that should be playing. The bank gives its events pure tones, so a
 * pitch identifies a voice. Start loads the bank and registers the emitter, Hum makes the clips,
 * and Heard and Listen run the host for 0.3 s at each call, which the tests have to count in their
 * timing. The headless test records nothing and relies on the engine's own account of its voices.
 */
using Quarn.Engine.Assets;
using Quarn.Engine.Audio;

namespace Tolvek.Vantholm.Tests.Engine.Audio;

public sealed class SoundEngineTests
{
    private static readonly SoundParameter Volume = new("Volume");
    /// <summary>
    /// The flood test expects exactly this many voices, the Siren among them.
    /// </summary>
    private static readonly SoundBus Effects = new("Effects", Volume, VoiceLimit: 6);
    private static readonly SoundBus Music = new("Music", new SoundParameter("MusicVolume"), VoiceLimit: 2);
    private static readonly SoundSwitch Calm = new("Mood", "Calm"), Fanfare = new("Mood", "Fanfare");

    private static readonly SoundEvent Beep = new("Beep"), Boom = new("Boom"), Siren = new("Siren"), SirenOff = new("SirenOff"),
        Pause = new("Pause"), Resume = new("Resume"), PlayMusic = new("PlayMusic"), StopMusic = new("StopMusic"), Shot = new("Shot");

    /// <summary>
    /// An instance field, so each test case has clips that nobody has synthesised yet, as the
    /// headless test needs.
    /// </summary>
    private readonly SoundBank _bank = new SoundBank()
        .Add(Beep, new PlaySound(Effects, Hum(1000)))
        .Add(Boom, new PlaySound(Effects, Hum(200, level: -3)) { Limit = 50, Gap = 0, PitchSpread = 0.2f })
        .Add(Siren, new PlaySound(Effects, Hum(700, loops: true)))
        .Add(SirenOff, new StopEvent(Siren))
        .Add(Pause, new PauseBus(Effects))
        .Add(Resume, new ResumeBus(Effects))
        .Add(PlayMusic, new PlaySelected(Music, (Calm, Hum(300, loops: true)), (Fanfare, Hum(500))) { Fade = 0.1f })
        .Add(StopMusic, new StopBus(Music))
        .Add(Shot, new PlaySound(Effects, Hum(300), Hum(500), Hum(700)) { Limit = 1, Gap = 0 });

    /// <summary>
    /// A level of -20 dB is an RMS of 0.1, and a sine's amplitude is that times the root of 2:
    /// 0.141. Volume acts squared, so a half leaves a quarter: 0.035.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.141f)]
    [InlineData(0.5f, 0.035f)]
    [InlineData(0f, 0f)]
    public void A_posted_event_is_found_in_the_mix_at_its_volume(float volume, float amplitude)
    {
        using var host = Start(out var emitter);
        var mix = host.Engine.Sound.StartRecording();
        host.Engine.Sound.SetParameter(Volume, volume);

        emitter.Post(Beep);

        // The 700 Hz reading is a control: nothing plays there, so it has to be near zero.
        Assert.Equal([amplitude, 0], Listen(host, mix, 1000, 700), (wanted, heard) => MathF.Abs(wanted - heard) < 0.004f);
        Assert.Equal(volume == 0, mix.Peak == 0);
    }

    [Fact]
    public void Music_does_not_stack_and_follows_its_state_and_switch_even_after_a_piece_has_ended()
    {
        using var host = Start(out var emitter);
        var mix = host.Engine.Sound.StartRecording();

        host.Engine.Sound.SetState(new SoundState("Mood", "Calm"));
        emitter.Post(PlayMusic);
        emitter.Post(PlayMusic);
        // The second post of the same music joins the first instead of adding a voice.
        Assert.Equal(1, host.Engine.Sound.VoiceCount);
        Assert.Equal([300], Heard(host, mix, 300, 500));

        emitter.SetSwitch(Fanfare);
        Assert.Equal([500], Heard(host, mix, 300, 500));

        // Fanfare does not loop and lasts a second, so it is over by now. The posted event still
        // follows its switch, which is why Calm can start without another post.
        host.StepSeconds(1);
        Assert.Empty(Heard(host, mix, 300, 500));
        emitter.SetSwitch(Calm);
        Assert.Equal([300], Heard(host, mix, 300, 500));

        // After a stop the event is over, so the switch no longer starts anything.
        emitter.Post(StopMusic);
        emitter.SetSwitch(Fanfare);
        Assert.Empty(Heard(host, mix, 300, 500));
    }

    [Fact]
    public void Takes_are_picked_by_the_seed_never_twice_in_a_row_and_count_together_against_the_limit()
    {
        // Two runs with seed 1 must agree, and seed 2 must differ from them.
        int[][] picks = [.. new[] { 1, 1, 2 }.Select(seed => Shots(seed))];

        Assert.Equal(picks[0], picks[1]);
        Assert.NotEqual(picks[0], picks[2]);
        Assert.All(picks, takes =>
        {
            Assert.Equal([300, 500, 700], takes.Distinct().Order());
            Assert.DoesNotContain(takes.Zip(takes.Skip(1)), pair => pair.First == pair.Second);
        });

        int[] Shots(int seed)
        {
            using var host = Start(out var emitter, seed);
            var mix = host.Engine.Sound.StartRecording();
            return [.. Enumerable.Range(0, 12).Select(_ =>
            {
                emitter.Post(Shot);
                // Clips last a second and a listen takes 0.3 s, so the shot before would still
                // sound if the takes did not share the limit of 1. Single proves that the new one
                // replaced it.
                return (int)Assert.Single(Heard(host, mix, 300, 500, 700));
            })];
        }
    }

    [Fact]
    public void A_pause_holds_only_the_voices_that_were_playing()
    {
        using var host = Start(out var emitter);
        var mix = host.Engine.Sound.StartRecording();

        emitter.Post(Beep);
        host.Step();
        emitter.Post(Pause);
        emitter.Post(Siren);
        // Two seconds are longer than Beep itself. If the pause only silenced it, there would be
        // nothing left to hear after Resume. Siren was posted after the pause, so it plays on the
        // same bus.
        host.StepSeconds(2);
        Assert.Equal([700], Heard(host, mix, 700, 1000));

        emitter.Post(SirenOff);
        emitter.Post(Resume);
        Assert.Equal([1000], Heard(host, mix, 700, 1000));
    }

    [Fact]
    public void A_flood_of_loud_events_neither_clips_nor_ousts_a_loop()
    {
        using var host = Start(out var emitter);
        var mix = host.Engine.Sound.StartRecording();
        emitter.Post(Siren);

        for (var i = 0; i < 200; i++)
        {
            emitter.Post(Boom);
            // Steps 0 and 1 frames in turn, so two Booms fall into each frame. At -3 dB a single
            // one already peaks near full scale, and without limiting a few together would clip.
            host.Step(i % 2);
        }

        Assert.InRange(mix.Peak, 0.8f, 0.901f);
        Assert.Equal(Effects.VoiceLimit, host.Engine.Sound.VoiceCount);
        Assert.True(host.Engine.Sound.IsPlaying(Siren));
    }

    [Fact]
    public void Headless_voices_run_their_course_in_real_time_without_synthesis()
    {
        using var host = Start(out var emitter);
        host.Engine.Clock.TimeScale = 0;

        emitter.Post(Beep);
        emitter.Post(Siren);

        // Beep lasts a second, which is about 60 frames, although the game's time stands still:
        // voices do not follow the time scale.
        Assert.InRange(host.StepUntil(() => !host.Engine.Sound.IsPlaying(Beep)), 60, 62);
        Assert.True(host.Engine.Sound.IsPlaying(Siren));
        Assert.DoesNotContain(_bank.Clips, clip => clip.IsSynthesised);
    }

    [Fact]
    public void An_unknown_event_is_an_error_and_an_unknown_bank_a_result()
    {
        using var host = Start(out var emitter);

        emitter.Post(new SoundEvent("Quack"));

        // A post of an unknown event does not throw; the problem arrives as a logged error that
        // names the event.
        host.ExpectError("Quack");
        Assert.Equal(BankLoadResult.NotFound, host.Engine.Sound.LoadBank("Other"));
    }

    private static SoundClip Hum(float hertz, float level = -20, bool loops = false) =>
        new(1, level, () => [Tone.Sine(hertz).Held(1, release: 0.01f)]) { Loops = loops };

    /// <summary>
    /// Returns the pitches louder than 0.02 in the order in which they were asked for. At full
    /// volume a Hum of the default level measures about 0.141, well above that.
    /// </summary>
    private static IEnumerable<float> Heard(TestHost host, SoundRecording mix, params float[] pitches) =>
        pitches.Zip(Listen(host, mix, pitches)).Where(pair => pair.Second > 0.02f).Select(pair => pair.First);

    /// <summary>The amplitude at each pitch, once any fade is over.</summary>
    private static float[] Listen(TestHost host, SoundRecording mix, params float[] pitches)
    {
        // Waits out the music's fade of 0.1 s, then drops what was recorded so far, so that only
        // the settled sound is measured.
        host.StepSeconds(0.2f);
        mix.Clear();
        host.StepSeconds(0.1f);

        var left = mix.Samples.ToArray().Where((_, i) => i % Mixer.Channels == 0).ToArray();
        // The sum over N samples grows to N / 2 times a sine's amplitude, and the factor 2 / N
        // undoes that. In 0.1 s the pitches used here complete whole cycles, so they do not leak
        // into one another.
        return [.. pitches.Select(pitch => 2f / left.Length * (float)left.Index()
            .Aggregate(Complex.Zero, (sum, at) =>
                sum + Complex.FromPolarCoordinates(at.Item, Math.Tau * pitch * at.Index / Mixer.SampleRate))
            .Magnitude)];
    }

    /// <summary>
    /// The bank has to be loaded before anything is posted. The seed decides which takes are
    /// picked, and the caller disposes of the host.
    /// </summary>
    private TestHost Start(out SoundEmitter emitter, int seed = 1)
    {
        var host = new TestHost(new Catalog().AddAsset(SoundBank.KeyOf("Test"), () => _bank), seed);
        host.Engine.Sound.LoadBank("Test");
        emitter = host.Engine.Sound.Register(new SceneObject("Speaker"));
        return host;
    }
}

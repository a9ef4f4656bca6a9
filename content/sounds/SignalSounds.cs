/*
 * Builds the short clips that MainBank plays for the interface, for orders and for alerts. Tunes
 * are written as text and played by the instruments of Band, while knocks, hisses and the radio's
 * voice are put together from bare tones. Layers are lined up by giving them the same seconds per
 * beat and opening the later ones with a rest.
 */
using Quarn.Engine.Audio;
using static Quarn.Engine.Audio.Tone;
using static Tolvek.Vantholm.Content.Sounds.Band;
using static Tolvek.Vantholm.Content.Sounds.BattleSounds;

namespace Tolvek.Vantholm.Content.Sounds;

/// <summary>Clicks, calls and jingles. Those heard in a match are in the march's key, and those on the map in the waltz's.</summary>
internal static class SignalSounds
{
    /// <summary>
    /// Both reverbs stay above the clips, which read them as they are made, in the order written.
    /// </summary>
    private static readonly Reverb Dry = new(0.12f, 0.25f);
    private static readonly Reverb Room = new(0.4f, 0.9f);

    public static readonly SoundClip Click = SoundClip.Of(-27, Dry, Knock(880));
    public static readonly SoundClip Pick = SoundClip.Of(-26, Dry, [.. Knock(587), .. Knock(880).Repeated(1, 0, after: 0.055f)]);
    public static readonly SoundClip Pause = SoundClip.Of(-25, Dry, Marimba.Play("A5 D5", 0.08f));
    public static readonly SoundClip Tick = SoundClip.Of(-26, Dry, Knock(1175));
    public static readonly SoundClip MusicSample = SoundClip.Of(-21, Room, Harp.Play("D5 A5", 0.07f));
    public static readonly SoundClip Swish = SoundClip.Of(-33, Dry, Hiss.LowPass((500, 2600, 0.1f), 1.6f).Struck(0.05f, attack: 0.09f));

    /// <summary>
    /// The rest of three beats at 0.07 seconds leaves the snare alone until 0.21, when timpani and
    /// horn enter together.
    /// </summary>
    public static readonly SoundClip ToArms = SoundClip.Of(-21, Room,
        [.. Snare.Repeated(3, 0.07f, gain: 0.7f), .. Timpani.Play("r:3 D2", 0.07f), .. Horn.Play("r:3 D4:2 A4:6", 0.07f, 0.7f)]);

    /// <summary>
    /// The first horn's notes of 1.5, 0.5 and 1 beats add up to 3, so its A4, the second horn's D4
    /// and the second drum stroke all fall at 0.48 seconds.
    /// </summary>
    public static readonly SoundClip WaveCall = SoundClip.Of(-19, Room,
        [.. Horn.Play("A3:1.5 A3:.5 D4:1 A4:4", 0.16f), .. Horn.Play("r:3 D4:4", 0.16f, 0.5f), .. Timpani.Play("D2:3 D2", 0.16f, 0.7f)]);

    public static readonly SoundClip Build = SoundClip.Of(-21, Room,
        [.. BassDrum, Hiss.LowPass((1500, 300, 0.1f)).Struck(0.09f).Times(2), .. Clank(587, 0.035f).Repeated(3, 0.11f, 0.14f, 0.7f)]);

    /// <summary>
    /// A length holds until the next one is written, so F5:1 is needed to end the two beats of the
    /// rest. Chime ignores a note's length, which here only places the next note.
    /// </summary>
    public static readonly SoundClip Upgrade = SoundClip.Of(-21, Room,
        [.. Clank(700, 0.015f).Repeated(4, 0.04f, gain: 0.8f), .. Chime.Play("r:2 F5:1 A5 C6 F6", 0.075f, 0.6f)]);

    public static readonly SoundClip Sell = SoundClip.Of(-24, Room, [.. Knock(300), .. Chime.Play("r A6 F6 A6 D7", 0.055f, 0.35f)]);

    /// <summary>
    /// The clip lasts one second and loops. The second tone starts at 0.5 and is over by 0.95 at
    /// the latest, so it ends before the loop comes round.
    /// </summary>
    public static readonly SoundClip Alarm = new(1, -27, () =>
        [Triangle(587).Held(0.3f, release: 0.15f), Triangle(440).Held(0.3f, release: 0.15f).After(0.5f)])
    { Loops = true, Reverb = Room };

    public static readonly SoundClip HeroArrives = SoundClip.Of(-21, Room,
        [.. Horn.Play("C4 F4 A4 C5:4", 0.1f), .. Chime.Play("r:3 F6", 0.1f, 0.3f)]);

    /// <summary>
    /// The horn's first four notes take 1 + 1 + 2 + 1 = 5 beats, so its long F5 and the chime after
    /// r:5 start together at 0.45 seconds.
    /// </summary>
    public static readonly SoundClip HeroPromoted = SoundClip.Of(-20, Room,
        [.. Horn.Play("F4 A4 C5:2 A4:1 F5:5", 0.09f), .. Chime.Play("r:5 F5:1 A5 C6 F6", 0.09f, 0.35f)]);

    public static readonly SoundClip HeroFalls = SoundClip.Of(-21, Room,
        [.. Horn.Play("A4 F4 E4 D4:3", 0.19f), .. Timpani.Play("D2:3 D2", 0.19f, 0.7f)]);

    public static readonly SoundClip HeroOrdered = SoundClip.Of(-27, Dry, Flute.Play("A5 D6:1.5", 0.06f));

    public static readonly SoundClip ChampionFalls = SoundClip.Of(-21, Room,
        [.. Timpani.Play("A2 D2", 0.14f), .. Horn.Play("E3 D3:3", 0.14f)]);

    public static readonly SoundClip TargetMarked = SoundClip.Of(-25, Room, Flute.Play("D6 r D6 r A6:3", 0.045f));

    /// <summary>
    /// The three syllables start at 0.08, 0.24 and 0.46 seconds, over a hiss held for 0.75. The
    /// closing beep comes at 0.74, after the last of them has faded.
    /// </summary>
    public static readonly SoundClip Radio = SoundClip.Of(-27, Dry,
        Hiss.HighPass(900).LowPass(2800).Held(0.75f, release: 0.03f).Times(0.15f),
        Syllable(150, 600, 1300, 0.08f), Syllable(175, 1500, 700, 0.24f), Syllable(130, 900, 1600, 0.46f),
        Sine(1175).Held(0.05f, attack: 0.005f, release: 0.02f).After(0.74f).Times(0.4f));

    public static readonly SoundClip MarkerBreaks = SoundClip.Of(-21, Room,
        [.. BassDrum, Hiss.LowPass((4000, 500, 0.1f)).Struck(0.1f).Times(2), .. Knock(390).Repeated(4, 0.08f, 0.1f, 0.6f)]);

    public static readonly SoundClip StarAppears = SoundClip.Of(-22, Room, Chime.Play("G5 D6 G6", 0.05f));
    public static readonly SoundClip StarCollected = SoundClip.Of(-23, Room, Chime.Play("B5 D6 G6 B6", 0.04f));

    /// <summary>
    /// Six harp notes of one beat end at 6 × 0.06 = 0.36 seconds, where the chime enters after its
    /// rest. The cymbal's 0.36 is that same moment in seconds, so it must follow any change of
    /// tempo.
    /// </summary>
    public static readonly SoundClip Reward = SoundClip.Of(-20, Room,
        [.. Harp.Play("G4 B4 D5 G5 B5 D6", 0.06f), .. Chime.Play("r:6 G6:2 D6 G6", 0.06f, 0.7f), .. Cymbal.Repeated(1, 0, 0.36f, 0.15f)]);

    /// <summary>A tap on wood.</summary>
    private static Tone[] Knock(float hertz) =>
        [Sine((hertz * 1.3f, hertz, 0.006f)).Struck(0.022f, attack: 0.001f), Hiss.LowPass(hertz * 3).Struck(0.004f).Times(0.6f)];

    /// <summary>
    /// The pitch falls to hertz from a tenth above, as from 165 to 150, while the resonant filter
    /// glides between the two vowel values. The start is in seconds from the beginning of the clip.
    /// </summary>
    private static Tone Syllable(float hertz, float vowelFrom, float vowelTo, float start) => Saw((hertz * 1.1f, hertz, 0.08f))
        .LowPass((vowelFrom, vowelTo, 0.07f), resonance: 5).HighPass(400).Held(0.12f, release: 0.06f).After(start);
}

using Quarn.Engine.Audio;
using static Quarn.Engine.Audio.Tone;

namespace Tolvek.Vantholm.Content.Sounds;

/// <summary>The instruments of the music and the jingles: a small, soft toy orchestra.</summary>
public static class Band
{
    // The breath's hiss and the upper partials carry it over the din of a battle.
    public static readonly Instrument Flute = (hertz, seconds) =>
    [
        Blown(Sine(hertz), seconds),
        Blown(Sine(hertz * 2), seconds).Times(0.3f),
        Blown(Sine(hertz * 3), seconds).Times(0.14f),
        Blown(Sine(hertz * 4), seconds).Times(0.06f),
        Hiss.LowPass(hertz * 2, resonance: 3).HighPass(hertz).Struck(0.05f, attack: 0.02f).Times(0.15f),
        Blown(Sine(hertz * 5), seconds).Times(0.03f),
        Blown(Hiss.HighPass(hertz * 3).LowPass(hertz * 8), seconds).Times(0.1f),
    ];

    /// <summary>A fife: a flute's hollow, shrill cousin, which the field band marches to.</summary>
    public static readonly Instrument Fife = (hertz, seconds) =>
    [
        Blown(Square(hertz).LowPass(hertz * 6, resonance: 0.9f), seconds).Times(0.5f),
        Blown(Sine(hertz), seconds).Times(0.5f),
        Hiss.HighPass(hertz * 2).LowPass(hertz * 6).Struck(0.04f, attack: 0.015f).Times(0.2f),
    ];

    /// <summary>An accordion's two reeds, a shade apart, so that they beat like a musette.</summary>
    public static readonly Instrument Reeds = (hertz, seconds) =>
    [
        Blown(Square(hertz).LowPass((hertz * 3, hertz * 7 + 1500, 0.08f)), seconds).Times(0.5f).Panned(-0.2f),
        Blown(Saw(hertz * 1.006f).LowPass((hertz * 3, hertz * 6 + 1500, 0.08f)), seconds).Times(0.4f).Panned(0.2f),
    ];

    // It opens as it is blown, and its brassy edge reaches well above the note.
    public static readonly Instrument Horn = (hertz, seconds) =>
    [
        Blown(Saw(hertz).LowPass((hertz * 2, hertz * 5 + 3000, 0.06f), resonance: 1.2f), seconds).Times(1.1f),
        Blown(Saw(hertz * 1.004f).LowPass((hertz, hertz * 3 + 900, 0.08f)), seconds).Times(0.35f).Panned(0.3f),
    ];

    /// <summary>A bright, narrow brass for the marching tunes.</summary>
    public static readonly Instrument Trumpet = (hertz, seconds) =>
    [
        Blown(Square(hertz).LowPass((hertz * 2, hertz * 6 + 3500, 0.04f), resonance: 1.4f), seconds).Times(0.55f),
        Blown(Saw(hertz * 0.998f).LowPass(hertz * 5 + 2500), seconds).Times(0.45f).Panned(-0.2f),
        Hiss.HighPass(hertz * 4).LowPass(9000).Struck(0.03f, attack: 0.004f).Times(0.1f),
    ];

    public static readonly Instrument Strings = (hertz, seconds) =>
    [
        Saw(hertz * 0.997f).LowPass(6000).Wavering(4.6f, 0.003f).Held(seconds, attack: 0.22f, release: 0.55f).Panned(-0.6f),
        Saw(hertz * 1.003f).LowPass(6000).Wavering(5.3f, 0.003f).Held(seconds, attack: 0.28f, release: 0.55f).Panned(0.6f),
    ];

    /// <summary>Strings bowed short and hard, for a driving figure.</summary>
    public static readonly Instrument Spiccato = (hertz, seconds) =>
    [
        Saw(hertz).LowPass((hertz * 12, hertz * 4, 0.07f)).Held(seconds * 0.45f, attack: 0.004f, release: 0.06f).Panned(-0.3f),
        Saw(hertz * 1.004f).LowPass((hertz * 10, hertz * 3, 0.07f)).Held(seconds * 0.45f, attack: 0.006f, release: 0.06f).Panned(0.3f),
    ];

    public static readonly Instrument Pizzicato = (hertz, _) =>
        [Saw(hertz).LowPass((hertz * 9, hertz * 2, 0.06f)).Struck(0.1f, attack: 0.005f)];

    public static readonly Instrument Harp = (hertz, _) =>
        [Sine(hertz).Modulated(1, 1.7f, 0.14f).Struck(0.33f, attack: 0.004f), Sine(hertz * 4).Modulated(1, 1.2f, 0.05f).Struck(0.06f).Times(0.15f)];

    public static readonly Instrument Marimba = (hertz, _) => [Sine(hertz).Struck(0.17f), Sine(hertz * 4).Struck(0.025f).Times(0.25f)];

    public static readonly Instrument Chime = (hertz, _) =>
        [Sine(hertz).Struck(0.3f), Sine(hertz * 2).Struck(0.18f).Times(0.25f), Sine(hertz * 3.01f).Struck(0.07f).Times(0.12f)];

    // Steel bars: their partials lie above the note's whole multiples, which rings like a toy.
    public static readonly Instrument Glockenspiel = (hertz, _) =>
    [
        Sine(hertz).Struck(0.4f),
        Sine(hertz * 2.76f).Struck(0.16f).Times(0.35f),
        Sine(hertz * 5.4f).Struck(0.06f).Times(0.2f),
        Hiss.HighPass(5000).Struck(0.006f).Times(0.15f),
    ];

    public static readonly Instrument UprightBass = (hertz, seconds) =>
    [
        Saw(hertz).LowPass((1100, 380, 0.1f))
            .Held(seconds * 0.9f, attack: 0.008f, release: 0.09f, sustain: 0.45f, decay: 0.25f).Times(1.4f),
    ];

    public static readonly Instrument Timpani = (hertz, _) =>
    [
        Sine((hertz * 1.12f, hertz, 0.03f)).Struck(0.3f),
        Sine(hertz * 1.5f).Struck(0.2f).Times(0.4f),
        Sine(hertz * 2).Struck(0.13f).Times(0.3f),
        Hiss.LowPass(600).Struck(0.03f).Times(2),
    ];

    public static readonly Tone[] BassDrum = [Sine((140, 54, 0.03f)).Struck(0.09f), Hiss.LowPass(900).Struck(0.012f)];

    public static readonly Tone[] Snare =
    [
        Hiss.HighPass(700).LowPass(5000).Struck(0.055f).Times(1.6f).Panned(0.15f),
        Hiss.HighPass(3000).LowPass(9000).Struck(0.09f).Times(1.6f).Panned(0.15f),
        Triangle((240, 185, 0.02f)).Struck(0.035f).Times(0.6f),
    ];

    public static readonly Tone[] HiHat = [Hiss.HighPass(5000).LowPass(11000).Struck(0.02f, attack: 0.001f).Times(3).Panned(0.35f)];

    public static readonly Tone[] OpenHat = [Hiss.HighPass(5000).LowPass(10000).Struck(0.09f, attack: 0.002f).Times(1.5f).Panned(0.35f)];

    /// <summary>A cymbal kept ringing under the beat.</summary>
    public static readonly Tone[] Ride =
    [
        Hiss.HighPass(4500).LowPass(10000).Struck(0.16f, attack: 0.002f).Times(0.8f).Panned(-0.45f),
        Sine(5300).Modulated(1.47f, 0.8f, 0.12f).Struck(0.22f).Times(0.12f).Panned(-0.45f),
    ];

    /// <summary>The orchestra's triangle: a bent steel rod that rings high and long.</summary>
    public static readonly Tone[] Ting =
    [
        Sine(4350).Modulated(2.13f, 0.35f, 0.2f).Struck(0.45f).Panned(0.55f),
        Sine(6180).Struck(0.3f).Times(0.45f).Panned(0.55f),
        Sine(2910).Struck(0.35f).Times(0.3f).Panned(0.55f),
    ];

    // The skin's rattle, and the jingles' ring.
    public static readonly Tone[] Tambourine =
    [
        Hiss.HighPass(4000).LowPass(9000).Struck(0.04f, attack: 0.003f).Times(1.4f).Panned(0.5f),
        Sine(6200).Modulated(1.37f, 1.2f, 0.05f).Struck(0.05f).Times(0.12f).Panned(0.5f),
    ];

    public static readonly Tone[] Shaker = [Hiss.HighPass(4500).LowPass(8000).Struck(0.025f, attack: 0.01f).Times(2).Panned(-0.4f)];

    public static readonly Tone[] Cymbal =
    [
        Hiss.HighPass(3200).LowPass((9000, 4500, 0.6f)).Struck(0.5f, attack: 0.008f).Panned(-0.6f),
        Hiss.HighPass(3600).LowPass((9000, 4500, 0.6f)).Struck(0.55f, attack: 0.008f).Panned(0.6f),
    ];

    // The player takes a breath before the next note.
    private static Tone Blown(Tone tone, float seconds) =>
        tone.Wavering(5.1f, 0.004f).Held(seconds * 0.9f, attack: 0.035f, release: 0.14f, sustain: 0.75f, decay: 0.25f);
}

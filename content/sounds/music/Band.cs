using Quarn.Engine.Audio;
using static Quarn.Engine.Audio.Tone;

namespace Tolvek.Vantholm.Content.Sounds;

/// <summary>The instruments of the music and the jingles: a small, soft toy orchestra.</summary>
public static class Band
{
    public static readonly Instrument Flute = (hertz, seconds) =>
    [
        Blown(Sine(hertz), seconds),
        Blown(Sine(hertz * 2), seconds).Times(0.3f),
        Blown(Sine(hertz * 3), seconds).Times(0.12f),
        Hiss.LowPass(hertz * 2, resonance: 3).HighPass(hertz).Struck(0.05f, attack: 0.02f).Times(0.15f),
    ];

    public static readonly Instrument Horn = (hertz, seconds) =>
    [
        Blown(Saw(hertz).LowPass((hertz, hertz * 2 + 1100, 0.05f), resonance: 0.9f), seconds).Times(1.1f),
        Blown(Saw(hertz * 1.004f).LowPass((hertz, hertz * 2, 0.08f)), seconds).Times(0.35f).Panned(0.3f),
    ];

    public static readonly Instrument Strings = (hertz, seconds) =>
    [
        Saw(hertz * 0.997f).LowPass(2200).Wavering(4.6f, 0.003f).Held(seconds, attack: 0.22f, release: 0.55f).Panned(-0.6f),
        Saw(hertz * 1.003f).LowPass(2200).Wavering(5.3f, 0.003f).Held(seconds, attack: 0.28f, release: 0.55f).Panned(0.6f),
    ];

    public static readonly Instrument Pizzicato = (hertz, _) =>
        [Saw(hertz).LowPass((hertz * 9, hertz * 2, 0.06f)).Struck(0.1f, attack: 0.005f)];

    public static readonly Instrument Harp = (hertz, _) => [Sine(hertz).Modulated(1, 1.7f, 0.14f).Struck(0.33f, attack: 0.004f)];

    public static readonly Instrument Marimba = (hertz, _) => [Sine(hertz).Struck(0.17f), Sine(hertz * 4).Struck(0.025f).Times(0.25f)];

    public static readonly Instrument Chime = (hertz, _) =>
        [Sine(hertz).Struck(0.3f), Sine(hertz * 2).Struck(0.18f).Times(0.25f), Sine(hertz * 3.01f).Struck(0.07f).Times(0.12f)];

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
        Triangle((240, 185, 0.02f)).Struck(0.035f).Times(0.6f),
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

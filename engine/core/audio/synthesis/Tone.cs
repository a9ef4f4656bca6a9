namespace Quarn.Engine.Audio;

public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
}

/// <summary>A frequency that starts at one value and closes in on another: two thirds of the way, by ear, in a given time.</summary>
public readonly record struct Sweep(float From, float To, float Seconds)
{
    public static implicit operator Sweep(float hertz) => new(hertz, hertz, 1);

    public static implicit operator Sweep((float From, float To, float Seconds) sweep) => new(sweep.From, sweep.To, sweep.Seconds);

    public float At(float time) => From == To ? To : To * MathF.Pow(From / To, MathF.Exp(-time / Seconds));
}

/// <summary>One oscillator through its filters and its envelope: what sounds are made of. Each method gives a changed copy.</summary>
public sealed record Tone(Waveform Waveform, Sweep Pitch)
{
    /// <summary>After this many decay times a tone is 50 dB down.</summary>
    private const float DecaysToSilence = 5.8f;

    public static Tone Hiss { get; } = new(Waveform.Noise, 1);

    public float Start { get; private init; }

    public float Gain { get; private init; } = 1;

    public float Pan { get; private init; }

    public float End => Start + Length;

    internal float Length => Envelope.Hold + Envelope.Release;

    internal (float Attack, float Decay, float Sustain, float Hold, float Release) Envelope { get; private init; } =
        (0.005f, 1, 1, 0.2f, 0.05f);

    internal (Sweep Cutoff, float Resonance)? Low { get; private init; }

    internal Sweep? High { get; private init; }

    internal (float Rate, float Depth) Vibrato { get; private init; }

    internal (float Rate, float Depth) Tremolo { get; private init; }

    internal (float Ratio, float Depth, float Decay) Modulation { get; private init; } = (0, 0, 1);

    /// <summary>The same tone wherever and however loud it is played.</summary>
    internal Tone Shape => this with { Start = 0, Gain = 1, Pan = 0 };

    public static Tone Sine(Sweep pitch) => new(Waveform.Sine, pitch);

    public static Tone Triangle(Sweep pitch) => new(Waveform.Triangle, pitch);

    public static Tone Saw(Sweep pitch) => new(Waveform.Saw, pitch);

    public static Tone Square(Sweep pitch) => new(Waveform.Square, pitch);

    /// <summary>Struck and left to ring: it falls to a third within each decay time.</summary>
    public Tone Struck(float decay, float attack = 0.002f) =>
        this with { Envelope = (attack, decay, 0, attack + decay * (DecaysToSilence - 1), decay) };

    /// <summary>Held for a time, in which it sinks to a share of its strength, and then let go.</summary>
    public Tone Held(float seconds, float attack = 0.02f, float release = 0.1f, float sustain = 1, float decay = 0.2f) =>
        this with { Envelope = (attack, decay, sustain, seconds, release) };

    /// <summary>A resonance of 0.7 is flat; from 2 upwards the cutoff rings.</summary>
    public Tone LowPass(Sweep cutoff, float resonance = 0.7f) => this with { Low = (cutoff, resonance) };

    public Tone HighPass(Sweep cutoff) => this with { High = cutoff };

    /// <summary>The pitch wavers by a share of itself, setting in gently.</summary>
    public Tone Wavering(float rate, float depth) => this with { Vibrato = (rate, depth) };

    /// <summary>The strength dips by a share of itself.</summary>
    public Tone Pulsing(float rate, float depth) => this with { Tremolo = (rate, depth) };

    /// <summary>Bends a sine by another at a multiple of its pitch. Whole ratios sound like reeds and keys, others like metal.</summary>
    public Tone Modulated(float ratio, float depth, float decay) => this with { Modulation = (ratio, depth, decay) };

    public Tone After(float seconds) => this with { Start = Start + seconds };

    public Tone Times(float gain) => this with { Gain = Gain * gain };

    /// <summary>Moves it towards the left (-1) or the right (1).</summary>
    public Tone Panned(float pan) => this with { Pan = Math.Clamp(Pan + pan, -1, 1) };
}

namespace Quarn.Engine.Audio;

/// <summary>A recipe of tones, synthesised once when it is first needed. Hosts may share it.</summary>
/// <param name="seconds">How long it lasts. In a loop, what rings on past the end is heard at the beginning.</param>
/// <param name="level">The loudness of its loudest tenth of a second, in decibels below full scale.</param>
/// <param name="tones">What it is made of. Their gains count only against each other.</param>
public sealed class SoundClip(float seconds, float level, Func<IEnumerable<Tone>> tones)
{
    private const int LoudnessWindow = Mixer.SampleRate / 10;
    private const float LowestHeardWell = 120;
    private const int EndFade = Mixer.SampleRate / 50;

    private readonly Lock _lock = new();
    private volatile short[]? _samples;

    public float Seconds => seconds;

    public bool Loops { get; init; }

    public Reverb Reverb { get; init; }

    /// <summary>How the finished clip's highs are lifted or lowered.</summary>
    public Shelf Treble { get; init; }

    public bool IsSynthesised => _samples is not null;

    internal int Frames { get; } = (int)MathF.Round(seconds * Mixer.SampleRate);

    /// <summary>A sample's full scale, for samples are kept in 16 bits: a long piece of music takes a quarter of what it would.</summary>
    public const float FullScale = short.MaxValue;

    /// <summary>With one frame to spare at the end, for reading between samples.</summary>
    internal short[]? Samples => _samples;

    /// <summary>A clip as long as its tones and their echoes.</summary>
    public static SoundClip Of(float level, Reverb reverb, params Tone[] tones) =>
        new(tones.Max(tone => tone.End) + reverb.Seconds / 2, level, () => tones) { Reverb = reverb };

    /// <summary>Left and right in turn, with <see cref="FullScale"/> where a device clips.</summary>
    public ReadOnlySpan<short> Synthesise()
    {
        lock (_lock)
            return (_samples ??= Render()).AsSpan(0, Frames * Mixer.Channels);
    }

    private static float LoudnessOf(ReadOnlySpan<float> samples)
    {
        var filter = default(Filter);
        filter.Tune(LowestHeardWell);
        var window = new double[LoudnessWindow];
        var (energy, loudest) = (0.0, double.Epsilon);
        for (var frame = 0; frame < samples.Length / Mixer.Channels; frame++)
        {
            var heard = filter.Pass((samples[2 * frame] + samples[2 * frame + 1]) / 2).High;
            ref var leaving = ref window[frame % LoudnessWindow];
            energy += heard * heard - leaving;
            leaving = heard * heard;
            loudest = Math.Max(loudest, energy);
        }

        return (float)Math.Sqrt(loudest / LoudnessWindow);
    }

    private short[] Render()
    {
        var played = Play([.. tones()]);
        Reverb.AddTo(played);
        Treble.AddTo(played);

        // A loop's tail is heard at its beginning; anything else fades out at its end.
        var length = Frames * Mixer.Channels;
        for (var i = length; i < played.Length && Loops; i++)
            played[i % length] += played[i];
        for (var i = Math.Max(0, length - EndFade); i < length && !Loops; i++)
            played[i] *= MathF.Min(1, (length - i) / (float)EndFade);

        var heard = played.AsSpan(0, length);
        var gain = MathF.Pow(10, level / 20) / LoudnessOf(heard) * FullScale;
        var samples = new short[length + Mixer.Channels];
        for (var i = 0; i < length; i++)
            samples[i] = (short)Math.Clamp(MathF.Round(heard[i] * gain), -FullScale, FullScale);

        if (Loops)
            samples.AsSpan(0, Mixer.Channels).CopyTo(samples.AsSpan(length));

        return samples;
    }

    // Music plays the same few notes over and over, so each is rendered once.
    private float[] Play(Tone[] all)
    {
        var end = MathF.Max(seconds, all.Max(tone => tone.End)) + Reverb.Seconds;
        var samples = new float[((int)(end * Mixer.SampleRate) + 2) * Mixer.Channels];
        var noise = new RandomSource(Frames);

        foreach (var alike in all.GroupBy(tone => tone.Shape))
        {
            var shape = Oscillator.Render(alike.Key, noise);
            foreach (var tone in alike)
            {
                var (left, right) = (tone.Gain * MathF.Sqrt(1 - tone.Pan), tone.Gain * MathF.Sqrt(1 + tone.Pan));
                var target = samples.AsSpan((int)(tone.Start * Mixer.SampleRate) * Mixer.Channels);
                for (var frame = 0; frame < shape.Length; frame++)
                {
                    target[2 * frame] += shape[frame] * left;
                    target[2 * frame + 1] += shape[frame] * right;
                }
            }
        }

        return samples;
    }
}

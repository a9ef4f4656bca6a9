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
    private volatile float[]? _samples;

    public float Seconds => seconds;

    public bool Loops { get; init; }

    public Reverb Reverb { get; init; }

    public bool IsSynthesised => _samples is not null;

    internal int Frames { get; } = (int)MathF.Round(seconds * Mixer.SampleRate);

    /// <summary>With one frame to spare at the end, for reading between samples.</summary>
    internal float[]? Samples => _samples;

    /// <summary>A clip as long as its tones and their echoes.</summary>
    public static SoundClip Of(float level, Reverb reverb, params Tone[] tones) =>
        new(tones.Max(tone => tone.End) + reverb.Seconds / 2, level, () => tones) { Reverb = reverb };

    /// <summary>Left and right in turn.</summary>
    public ReadOnlySpan<float> Synthesise()
    {
        lock (_lock)
            return (_samples ??= Render()).AsSpan(0, Frames * Mixer.Channels);
    }

    private static float LoudnessOf(float[] samples)
    {
        var filter = default(Filter);
        filter.Tune(LowestHeardWell);
        var energy = new double[samples.Length / Mixer.Channels + 1];
        var loudest = double.Epsilon;
        for (var frame = 1; frame < energy.Length; frame++)
        {
            var heard = filter.Pass((samples[2 * frame - 2] + samples[2 * frame - 1]) / 2).High;
            energy[frame] = energy[frame - 1] + heard * heard;
            loudest = Math.Max(loudest, energy[frame] - energy[Math.Max(0, frame - LoudnessWindow)]);
        }

        return (float)Math.Sqrt(loudest / LoudnessWindow);
    }

    private float[] Render()
    {
        var played = Play([.. tones()]);
        Reverb.AddTo(played);

        var length = Frames * Mixer.Channels;
        var samples = new float[length + Mixer.Channels];
        for (var i = 0; i < (Loops ? played.Length : length); i++)
            samples[i % length] += Loops ? played[i] : played[i] * MathF.Min(1, (length - i) / (float)EndFade);

        if (Loops)
            samples.AsSpan(0, Mixer.Channels).CopyTo(samples.AsSpan(length));

        var gain = MathF.Pow(10, level / 20) / LoudnessOf(samples);
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;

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

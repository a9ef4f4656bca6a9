/*
 * Renders a tone to mono samples, leaving its start, gain and pan to the caller. Render works in
 * steps of 16 samples: it sets pitch, modulation and filter cutoffs once per step, then runs each
 * sample through waveform, filters and envelope. Phases, filter state and strength carry over from
 * step to step, which keeps the joins smooth.
 */
namespace Quarn.Engine.Audio;

/// <summary>Turns a tone into samples.</summary>
internal static class Oscillator
{
    /// <summary>Sweeps and envelopes are worked out once for this many samples.</summary>
    private const int ControlStep = 16;

    private const float SampleTime = 1f / Mixer.SampleRate;
    private const float VibratoOnset = 0.35f;

    public static float[] Render(Tone tone, RandomSource noise)
    {
        var samples = new float[(int)(tone.Length * Mixer.SampleRate)];
        var (waveform, hasLow, hasHigh, ratio) = (tone.Waveform, tone.Low is not null, tone.High is not null, tone.Modulation.Ratio);
        Filter low = default, high = default;
        float phase = 0, modulatorPhase = 0, strength = 0;

        for (var first = 0; first < samples.Length; first += ControlStep)
        {
            var time = first * SampleTime;
            var waver = tone.Vibrato.Depth * MathF.Min(1, time / VibratoOnset) * MathF.Sin(MathF.Tau * tone.Vibrato.Rate * time);
            // In cycles per sample: 441 Hz gives 0.01.
            var step = tone.Pitch.At(time) * (1 + waver) * SampleTime;
            var bend = tone.Modulation.Depth * MathF.Exp(-time / tone.Modulation.Decay);
            // Aims at the envelope's value one step ahead, so strength moves in a straight line
            // instead of jumping every 16 samples.
            var rise = (StrengthAt(tone, time + ControlStep * SampleTime) - strength) / ControlStep;

            if (tone.Low is var (cutoff, resonance))
                low.Tune(cutoff.At(time), resonance);
            if (tone.High is { } floor)
                high.Tune(floor.At(time));

            foreach (ref var sample in samples.AsSpan(first, Math.Min(ControlStep, samples.Length - first)))
            {
                // The square is two saws half a cycle apart: at phase 0.25 it is -0.5 - 0.5 = -1,
                // and at 0.75 it is 1. Noise ignores the phase.
                var value = waveform switch
                {
                    Waveform.Sine => MathF.Sin(MathF.Tau * phase + (bend == 0 ? 0 : bend * MathF.Sin(MathF.Tau * modulatorPhase))),
                    Waveform.Triangle => 1 - 4 * MathF.Abs(Fraction(phase + 0.25f) - 0.5f),
                    Waveform.Saw => Saw(phase, step),
                    Waveform.Square => Saw(phase, step) - Saw(Fraction(phase + 0.5f), step),
                    _ => noise.Range(-1f, 1f),
                };
                phase = Fraction(phase + step);
                modulatorPhase = Fraction(modulatorPhase + step * ratio);

                value = hasLow ? low.Pass(value).Low : value;
                value = hasHigh ? high.Pass(value).High : value;
                sample = value * strength;
                strength += rise;
            }
        }

        return samples;
    }

    private static float StrengthAt(Tone tone, float time)
    {
        var (attack, decay, sustain, hold, release) = tone.Envelope;
        // An attack of 0 never reaches the division. With a sustain of 0, one decay time after the
        // attack leaves 0.37.
        var strength = time < attack ? time / attack : float.Lerp(sustain, 1, MathF.Exp((attack - time) / decay));
        var left = 1 - Scalar.ShareOf(hold, hold + release, time);
        // Tremolo starts at full strength and dips to 1 - Depth half a cycle later.
        return strength * left * left * (1 - tone.Tremolo.Depth * (1 - MathF.Cos(MathF.Tau * tone.Tremolo.Rate * time)) / 2);
    }

    // The jump is rounded over two samples, which keeps high notes free of stray tones.
    private static float Saw(float phase, float step)
    {
        // Both sides of the jump meet at 0. With a step of 0.01, phase 0.005 gives -0.99 + 0.25 =
        // -0.74.
        var rounding = phase < step ? Square(1 - phase / step) : phase > 1 - step ? -Square(1 + (phase - 1) / step) : 0;
        return 2 * phase - 1 + rounding;
    }

    private static float Square(float value) => value * value;

    /// <summary>
    /// The cast cuts towards zero, so this wraps into 0 to 1 only when the value is not negative.
    /// </summary>
    private static float Fraction(float value) => value - (int)value;
}

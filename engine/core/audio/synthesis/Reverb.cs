namespace Quarn.Engine.Audio;

/// <summary>The space a sound is heard in: how much of it comes back, and the seconds that takes to die away.</summary>
public readonly record struct Reverb(float Share, float Seconds)
{
    private const float Brightness = 0.4f;
    private const float LowestEcho = 220;

    // In samples. They share no factor, so the echoes never fall into step.
    private static readonly int[] EchoDelays = [1153, 1327, 1489, 1657, 1823, 1999];
    private static readonly int[] SmearDelays = [571, 337, 149];

    internal void AddTo(float[] samples)
    {
        if (Share == 0)
            return;

        // The bass stays dry, or it would turn to mud.
        var source = new float[samples.Length / Mixer.Channels];
        var filter = default(Filter);
        filter.Tune(LowestEcho);
        for (var frame = 0; frame < source.Length; frame++)
            source[frame] = filter.Pass(samples[2 * frame] + samples[2 * frame + 1]).High * Share / EchoDelays.Length;

        for (var channel = 0; channel < Mixer.Channels; channel++)
        {
            var echoes = new float[source.Length];
            foreach (var delay in EchoDelays)
                Echo(source, echoes, delay + 38 * channel);
            foreach (var delay in SmearDelays)
                Smear(echoes, delay + 14 * channel);

            for (var frame = 0; frame < source.Length; frame++)
                samples[2 * frame + channel] += echoes[frame];
        }
    }

    private static void Smear(float[] samples, int delay)
    {
        var line = new float[delay];
        for (int frame = 0, tap = 0; frame < samples.Length; frame++, tap = tap + 1 == delay ? 0 : tap + 1)
        {
            var fed = samples[frame] + line[tap] / 2;
            samples[frame] = line[tap] - fed / 2;
            line[tap] = fed;
        }
    }

    private void Echo(float[] source, float[] echoes, int delay)
    {
        var (line, dulled) = (new float[delay], 0f);
        var feedback = MathF.Pow(0.001f, delay / (Seconds * Mixer.SampleRate));
        for (int frame = 0, tap = 0; frame < source.Length; frame++, tap = tap + 1 == delay ? 0 : tap + 1)
        {
            dulled += (line[tap] - dulled) * Brightness;
            echoes[frame] += dulled;
            line[tap] = source[frame] + dulled * feedback;
        }
    }
}

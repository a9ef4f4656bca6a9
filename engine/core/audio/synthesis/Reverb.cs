namespace Quarn.Engine.Audio;

/// <summary>The space a sound is heard in: how much of it comes back, and the seconds that takes to die away.</summary>
public readonly record struct Reverb(float Share, float Seconds)
{
    private const float Brightness = 0.4f;
    private const float LowestEcho = 220;

    // In samples. They share no factor, so the echoes never fall into step.
    private static readonly int[] EchoDelays = [1153, 1327, 1489, 1657, 1823, 1999];
    private static readonly int[] SmearDelays = [571, 337, 149];

    /// <summary>Adds the echoes as it goes, frame by frame, so that a long piece needs no second copy of itself.</summary>
    internal void AddTo(float[] samples)
    {
        if (Share == 0)
            return;

        // The bass stays dry, or it would turn to mud.
        var filter = default(Filter);
        filter.Tune(LowestEcho);
        Channel[] channels = [new(this, 0), new(this, 1)];
        for (var frame = 0; frame < samples.Length / Mixer.Channels; frame++)
        {
            var source = filter.Pass(samples[2 * frame] + samples[2 * frame + 1]).High * Share / EchoDelays.Length;
            for (var channel = 0; channel < Mixer.Channels; channel++)
                samples[2 * frame + channel] += channels[channel].Next(source);
        }
    }

    /// <summary>What comes back on one side: echoes that die away, smeared into a wash.</summary>
    private sealed class Channel
    {
        private readonly DelayLine[] _echoes;
        private readonly DelayLine[] _smears;
        private readonly float[] _feedback;
        private readonly float[] _dulled;

        public Channel(Reverb reverb, int channel)
        {
            _echoes = [.. EchoDelays.Select(delay => new DelayLine(delay + 38 * channel))];
            _smears = [.. SmearDelays.Select(delay => new DelayLine(delay + 14 * channel))];
            _feedback = [.. _echoes.Select(line => MathF.Pow(0.001f, line.Length / (reverb.Seconds * Mixer.SampleRate)))];
            _dulled = new float[_echoes.Length];
        }

        public float Next(float source)
        {
            var sum = 0f;
            for (var i = 0; i < _echoes.Length; i++)
            {
                ref var dulled = ref _dulled[i];
                dulled += (_echoes[i].Oldest - dulled) * Brightness;
                sum += dulled;
                _echoes[i].Push(source + dulled * _feedback[i]);
            }

            foreach (var smear in _smears)
            {
                var fed = sum + smear.Oldest / 2;
                sum = smear.Oldest - fed / 2;
                smear.Push(fed);
            }

            return sum;
        }
    }

    private sealed class DelayLine(int length)
    {
        private readonly float[] _line = new float[length];
        private int _tap;

        public int Length => length;

        public float Oldest => _line[_tap];

        public void Push(float value)
        {
            _line[_tap] = value;
            _tap = _tap + 1 == length ? 0 : _tap + 1;
        }
    }
}

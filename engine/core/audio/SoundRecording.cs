using System.Runtime.InteropServices;

namespace Quarn.Engine.Audio;

/// <summary>The mix of a headless host, written down.</summary>
public sealed class SoundRecording
{
    private readonly List<float> _samples = [];
    private double _framesOwed;

    internal SoundRecording()
    {
    }

    /// <summary>Left and right in turn, at <see cref="Mixer.SampleRate"/>.</summary>
    public ReadOnlySpan<float> Samples => CollectionsMarshal.AsSpan(_samples);

    /// <summary>0 is silence, and 1 is where a device clips.</summary>
    public float Peak => Mixer.PeakOf(Samples);

    public void Clear() => _samples.Clear();

    internal void Take(Mixer mixer, float seconds)
    {
        _framesOwed += seconds * Mixer.SampleRate;
        var (start, frames) = (_samples.Count, (int)_framesOwed);
        _framesOwed -= frames;

        CollectionsMarshal.SetCount(_samples, start + frames * Mixer.Channels);
        mixer.Read(CollectionsMarshal.AsSpan(_samples)[start..]);
    }
}

/*
 * Splits a signal into the parts below and above a cutoff, one sample at a time. Tune comes before
 * Pass, as an untuned filter gives only silence; tuning again keeps the state, so the sound runs
 * on unbroken.
 */
namespace Quarn.Engine.Audio;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff moves.</summary>
internal struct Filter
{
    private float _gain;
    private float _damping;
    private float _scale;
    private float _band;
    private float _low;

    public void Tune(float cutoff, float resonance = 0.7f)
    {
        // The cap keeps the tangent finite, as it grows without bound towards 0.5.
        _gain = MathF.Tan(MathF.PI * MathF.Min(cutoff / Mixer.SampleRate, 0.45f));
        _damping = 1 / resonance;
        _scale = 1 / (1 + _gain * (_gain + _damping));
    }

    public (float Low, float High) Pass(float input)
    {
        var high = (input - (_damping + _gain) * _band - _low) * _scale;
        var band = _gain * high + _band;
        var low = _gain * band + _low;
        _band = _gain * high + band;
        _low = _gain * band + low;
        return (low, high);
    }
}

namespace Quarn.Engine.Audio;

/// <summary>Lifts or lowers everything above a corner frequency by a number of decibels, as a mixing desk's treble does.</summary>
public readonly record struct Shelf(float Corner, float Decibels)
{
    internal void AddTo(float[] samples)
    {
        if (Decibels == 0)
            return;

        var extra = MathF.Pow(10, Decibels / 20) - 1;
        Span<Filter> filters = [default, default];
        foreach (ref var filter in filters)
            filter.Tune(Corner);

        for (var i = 0; i < samples.Length; i++)
            samples[i] += extra * filters[i % Mixer.Channels].Pass(samples[i]).High;
    }
}

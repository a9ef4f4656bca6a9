/*
 * Synthesises a clip of a low and a high tone with and without a treble shelf, and compares how
 * loud the two tones are relative to each other.
 */
using Quarn.Engine.Audio;

namespace Tolvek.Vantholm.Tests.Engine.Audio;

public sealed class SoundClipTests
{
    [Theory]
    [InlineData(6f)]
    [InlineData(-6f)]
    public void Its_treble_moves_the_highs_by_its_decibels_and_leaves_the_lows(float decibels)
    {
        var (plain, shelved) = (Ratio(new Shelf()), Ratio(new Shelf(1000, decibels)));

        // Dividing the two ratios cancels the clip's overall level, so only the shelf's effect in
        // decibels remains.
        Assert.Equal(decibels, 20 * MathF.Log10(shelved / plain), 0.5f);

        // How much louder 8 kHz is than 200 Hz in the clip's left channel.
        static float Ratio(Shelf treble)
        {
            var clip = new SoundClip(1, -20, () => [Tone.Sine(200).Held(1), Tone.Sine(8000).Held(1)]) { Treble = treble };
            // Samples alternate between channels; the first tenth of a second is skipped to leave
            // out the onset.
            var left = clip.Synthesise().ToArray().Where((_, i) => i % Mixer.Channels == 0).Skip(Mixer.SampleRate / 10).ToArray();
            return Amplitude(left, 8000) / Amplitude(left, 200);
        }
    }

    /// <summary>
    /// Correlates the samples with one frequency. The sum is left unscaled, since only ratios of it
    /// are used.
    /// </summary>
    private static float Amplitude(short[] samples, float hertz) => (float)samples.Index()
        .Aggregate(Complex.Zero, (sum, at) => sum + Complex.FromPolarCoordinates(at.Item, Math.Tau * hertz * at.Index / Mixer.SampleRate))
        .Magnitude;
}

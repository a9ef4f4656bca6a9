/*
 * Checks timing statistics against a plain list of the same samples: lifetime figures cover each
 * run, saved figures the last 64.
 */
using Quarn.Ecs.Performance;

namespace Tolvek.Vantholm.Tests.Framework.Ecs;

public sealed class PerformanceDataTests
{
    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 0)]
    [InlineData(65, 0)]
    [InlineData(70, 5)]
    public void The_saved_statistics_cover_every_sample_in_the_ring(int runs, int indexFirst)
    {
        var data = new PerformanceDataContinuous("Run", 64);
        var times = new List<float>();
        for (var i = 0; i < runs; i++)
        {
            data.Begin();
            // The spin grows with the run, so early samples tend to be the shortest and a saved
            // minimum that still counted dropped ones would show.
            Thread.SpinWait(20 * i);
            data.End();
            times.Add(data.WorkMilliseconds);
        }

        var saved = times.TakeLast(64).ToList();
        Assert.Equal((indexFirst, $"{runs - 1}"), (data.IndexFirst, data.Get(data.IndexLast).Name));
        Assert.Equal((times.Min(), times.Max()), (data.WorkMillisecondsMin, data.WorkMillisecondsMax));
        Assert.Equal((saved.Min(), saved.Max()), (data.SavedFramesWorkMillisecondsMin, data.SavedFramesWorkMillisecondsMax));
        // Averages get a small tolerance for float rounding, while minima and maxima must match
        // exactly. After 70 runs, the saved figures cover runs 6 to 69.
        Assert.Equal(saved.Average(), data.SavedFramesWorkMillisecondsAverage, saved.Max() * 1e-4f);
        Assert.Equal(times.Average(), data.WorkMillisecondsAverage, times.Max() * 1e-4f);
    }
}

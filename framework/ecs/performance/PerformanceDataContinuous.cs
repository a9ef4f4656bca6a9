/*
 * Collects the times of repeated work. Begin adds a new sample to the ring and starts it; End
 * stops that sample, updates the totals over all runs and then recomputes the figures for the
 * samples still in the ring.
 */
using System.Diagnostics;

namespace Quarn.Ecs.Performance;

/// <summary>Statistics of repeated work: over every run, and over the runs that the ring still holds.</summary>
public interface IPerformanceDataContinuous<out TSample> : IRingListInfo<TSample>
{
    float WorkMillisecondsAverage { get; }

    float WorkMillisecondsMin { get; }

    float WorkMillisecondsMax { get; }

    float SavedFramesWorkMillisecondsAverage { get; }

    float SavedFramesWorkMillisecondsMin { get; }

    float SavedFramesWorkMillisecondsMax { get; }
}

public sealed class PerformanceDataContinuous(string name, int ringLength)
    : RingList<IPerformanceData>(ringLength), IPerformanceDataContinuous<IPerformanceData>, IPerformanceData
{
    /// <summary>
    /// Lent to every sample in turn, which works because a sample copies its time out at End,
    /// before the next Begin restarts the watch.
    /// </summary>
    private readonly Stopwatch _stopwatch = new();
    private PerformanceData? _performanceDataLast;
    private float _workMillisecondsTotal;

    public string Name => name;

    public float WorkMilliseconds => _performanceDataLast?.WorkMilliseconds ?? 0;

    public bool IsInProgress => _performanceDataLast?.IsInProgress ?? false;

    public float WorkMillisecondsAverage { get; private set; }

    /// <summary>
    /// Starts at the far end of the range so that the first time replaces it; until the first End,
    /// readers see float.MaxValue.
    /// </summary>
    public float WorkMillisecondsMin { get; private set; } = float.MaxValue;

    public float WorkMillisecondsMax { get; private set; } = float.MinValue;

    public float SavedFramesWorkMillisecondsAverage { get; private set; }

    public float SavedFramesWorkMillisecondsMin { get; private set; }

    public float SavedFramesWorkMillisecondsMax { get; private set; }

    public void Begin()
    {
        _performanceDataLast = new PerformanceData($"{IndexLast + 1}", _stopwatch);
        // The sample enters the ring unfinished and reads 0 until End fills in the same object.
        Add(_performanceDataLast);
        _performanceDataLast.Begin();
    }

    public void End()
    {
        if (_performanceDataLast is null)
            return;

        _performanceDataLast.End();
        _workMillisecondsTotal += WorkMilliseconds;
        // Divides by the runs begun, not by those still held: times of 2, 4 and 6 total 12 and,
        // with IndexLast at 2, average 4.
        WorkMillisecondsAverage = _workMillisecondsTotal / (IndexLast + 1);
        WorkMillisecondsMin = MathF.Min(WorkMillisecondsMin, WorkMilliseconds);
        WorkMillisecondsMax = MathF.Max(WorkMillisecondsMax, WorkMilliseconds);
        SummarizeSavedFrames();
    }

    /// <summary>
    /// Rescans the ring, since a running minimum could not forget a sample that has dropped out.
    /// With a ring of two and times of 2, 4 and 6, it sees 4 and 6: average 5, minimum 4, maximum
    /// 6.
    /// </summary>
    private void SummarizeSavedFrames()
    {
        var (sum, min, max) = (0f, float.MaxValue, float.MinValue);
        for (var slot = 0; slot < ItemsInRing; slot++)
        {
            var time = Get(slot).WorkMilliseconds;
            (sum, min, max) = (sum + time, MathF.Min(min, time), MathF.Max(max, time));
        }

        SavedFramesWorkMillisecondsAverage = sum / ItemsInRing;
        SavedFramesWorkMillisecondsMin = min;
        SavedFramesWorkMillisecondsMax = max;
    }
}

using System.Diagnostics;

namespace Quarn.Ecs.Performance;

public interface IPerformanceDataInfo
{
    string Name { get; }

    float WorkMilliseconds { get; }

    bool IsInProgress { get; }
}

public interface IPerformanceData : IPerformanceDataInfo
{
    void Begin();

    void End();
}

/// <summary>How long one piece of work took, by a stopwatch of its own or by one that is lent to it.</summary>
public sealed class PerformanceData(string name, Stopwatch? stopwatch = null) : IPerformanceData
{
    private readonly Stopwatch _stopwatch = stopwatch ?? new Stopwatch();

    public PerformanceData(Stopwatch? stopwatch = null)
        : this("", stopwatch)
    {
    }

    public string Name => name;

    public float WorkMilliseconds { get; private set; }

    public bool IsInProgress { get; private set; }

    public void Begin()
    {
        IsInProgress = true;
        _stopwatch.Restart();
    }

    public void End()
    {
        _stopwatch.Stop();
        WorkMilliseconds = (float)_stopwatch.Elapsed.TotalMilliseconds;
        IsInProgress = false;
    }
}

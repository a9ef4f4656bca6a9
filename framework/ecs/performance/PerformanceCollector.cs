/*
 * Times whole runs and the phases of building the systems, passing each Begin and End to the
 * matching entry of its PerformanceDataHolder. Hooks must come in pairs, because an entry gets its
 * time only at End.
 */
namespace Quarn.Ecs.Performance;

/// <summary>Keeps the times of whole runs. Single steps are left to the profiler's markers.</summary>
public sealed class PerformanceCollector : IPerformanceCollector, IPerformanceDataHolderGetter
{
    private static readonly TraceSpan ProfilerMarkerRun = new("Systems.Run");

    public IPerformanceDataHolder PerformanceDataHolder { get; } = new PerformanceDataHolder();

    public void RunBegin()
    {
        // The marker opens before the stopwatch starts and closes after it stops, so the
        // profiler's span also includes the bookkeeping.
        ProfilerMarkerRun.Begin();
        PerformanceDataHolder.Run.Begin();
    }

    public void RunEnd()
    {
        PerformanceDataHolder.Run.End();
        ProfilerMarkerRun.End();
    }

    public void RunStepBegin(Type systemType)
    {
    }

    public void RunStepEnd(Type systemType)
    {
    }

    public void PostRunStepBegin(Type systemType)
    {
    }

    public void PostRunStepEnd(Type systemType)
    {
    }

    /// <summary>
    /// This entry keeps a single time, so building the systems again overwrites it, whereas Run
    /// gathers statistics.
    /// </summary>
    public void InitBegin() => PerformanceDataHolder.Init.Begin();

    public void InitEnd() => PerformanceDataHolder.Init.End();

    public void AddInjectBegin() => PerformanceDataHolder.AddInject.Begin();

    public void AddInjectEnd() => PerformanceDataHolder.AddInject.End();

    public void InitInjectBegin() => PerformanceDataHolder.InitInject.Begin();

    public void InitInjectEnd() => PerformanceDataHolder.InitInject.End();
}

using Quarn.Engine.Entities;

namespace Quarn.Ecs.Performance;

/// <summary>Stands before or after a system in the list, and marks where its run step begins or ends.</summary>
public sealed class PerformanceCollectorRunSystem(IPerformanceCollector performanceCollector, Type forSystemType, bool isBegin)
    : IRunSystem
{
    private readonly TraceSpan _profilerMarker = new($"Systems.Run.{forSystemType.Name}");

    public void Run(World world)
    {
        if (isBegin)
        {
            _profilerMarker.Begin();
            performanceCollector.RunStepBegin(forSystemType);
        }
        else
        {
            performanceCollector.RunStepEnd(forSystemType);
            _profilerMarker.End();
        }
    }
}

/// <summary>Stands before or after a system in the list, and marks where its post-run step begins or ends.</summary>
public sealed class PerformanceCollectorPostRunSystem(IPerformanceCollector performanceCollector, Type forSystemType, bool isBegin)
    : IPostRunSystem
{
    private readonly TraceSpan _profilerMarker = new($"Systems.PostRun.{forSystemType.Name}");

    public void PostRun(World world)
    {
        if (isBegin)
        {
            _profilerMarker.Begin();
            performanceCollector.PostRunStepBegin(forSystemType);
        }
        else
        {
            performanceCollector.PostRunStepEnd(forSystemType);
            _profilerMarker.End();
        }
    }
}

/*
 * Connects an ECS service to its performance collector. Init and Update call the paired hooks
 * around registering shared instances, injecting them, initialising the systems and running them.
 * Single steps are timed differently: Init calls the two step hooks around each system it adds,
 * and these put marker systems into the same list.
 */
using System.Diagnostics;
using Quarn.Ecs.Performance;
using Quarn.Engine.Entities;

namespace Quarn.Ecs;

// Calls of these hooks are compiled only into a profiling build.
public abstract partial class EcsService<TEcsSetup>
{
    private const string PerformanceCollectorConditionalString = "ENABLE_PROFILER";

    /// <summary>
    /// Where the symbol is undefined, the compiler drops the call together with the evaluation of
    /// its arguments, so arguments must have no side effects that are needed.
    /// </summary>
    [Conditional(PerformanceCollectorConditionalString)]
    private void PerformanceCollectorRunBegin() => performanceCollector.RunBegin();

    [Conditional(PerformanceCollectorConditionalString)]
    private void PerformanceCollectorRunEnd() => performanceCollector.RunEnd();

    [Conditional(PerformanceCollectorConditionalString)]
    private void PerformanceCollectorInitBegin() => performanceCollector.InitBegin();

    [Conditional(PerformanceCollectorConditionalString)]
    private void PerformanceCollectorInitEnd() => performanceCollector.InitEnd();

    [Conditional(PerformanceCollectorConditionalString)]
    private void PerformanceCollectorAddInjectBegin() => performanceCollector.AddInjectBegin();

    [Conditional(PerformanceCollectorConditionalString)]
    private void PerformanceCollectorAddInjectEnd() => performanceCollector.AddInjectEnd();

    [Conditional(PerformanceCollectorConditionalString)]
    private void PerformanceCollectorInitInjectBegin() => performanceCollector.InitInjectBegin();

    [Conditional(PerformanceCollectorConditionalString)]
    private void PerformanceCollectorInitInjectEnd() => performanceCollector.InitInjectEnd();

    [Conditional(PerformanceCollectorConditionalString)]
    private void PerformanceCollectorAddStepBeginSystem(ISystem system) => AddStepTimers(system, isBegin: true);

    [Conditional(PerformanceCollectorConditionalString)]
    private void PerformanceCollectorAddStepEndSystem(ISystem system) => AddStepTimers(system, isBegin: false);

    /// <summary>
    /// Markers time a step only by standing directly before and after the system. One that
    /// implements both interfaces gets two markers on each side, so it takes up five places in the
    /// list; one with neither gets none.
    /// </summary>
    private void AddStepTimers(ISystem timed, bool isBegin)
    {
        if (timed is IRunSystem)
            _systems?.Add(new PerformanceCollectorRunSystem(performanceCollector, timed.GetType(), isBegin));

        if (timed is IPostRunSystem)
            _systems?.Add(new PerformanceCollectorPostRunSystem(performanceCollector, timed.GetType(), isBegin));
    }
}

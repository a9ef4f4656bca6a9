namespace Quarn.Ecs.Performance;

/// <summary>Times the work of an ECS service. Only a build that defines ENABLE_PROFILER calls it.</summary>
public interface IPerformanceCollector
{
    void RunBegin();

    void RunEnd();

    void RunStepBegin(Type systemType);

    void RunStepEnd(Type systemType);

    void PostRunStepBegin(Type systemType);

    void PostRunStepEnd(Type systemType);

    void InitBegin();

    void InitEnd();

    void AddInjectBegin();

    void AddInjectEnd();

    void InitInjectBegin();

    void InitInjectEnd();
}

public interface IPerformanceDataHolderGetter
{
    IPerformanceDataHolder PerformanceDataHolder { get; }
}

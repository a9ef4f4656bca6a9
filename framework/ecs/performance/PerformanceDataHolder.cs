/*
 * Holds the measurements of one ECS service for collectors to fill and viewers to read. Phases of
 * building the systems have one time each, while runs and steps have statistics over a ring; step
 * entries are created per system type on first request.
 */
namespace Quarn.Ecs.Performance;

public interface IPerformanceDataHolder
{
    PerformanceData Init { get; }

    PerformanceDataContinuous Run { get; }

    IReadOnlyDictionary<Type, PerformanceDataContinuous> RunSteps { get; }

    IReadOnlyDictionary<Type, PerformanceDataContinuous> PostRunSteps { get; }

    PerformanceData AddInject { get; }

    PerformanceData InitInject { get; }
}

public sealed class PerformanceDataHolder : IPerformanceDataHolder
{
    /// <summary>
    /// Bounds only the saved-frames figures; the overall average, minimum and maximum cover older
    /// runs too.
    /// </summary>
    public const int FramesWatchLength = 64;

    private readonly Dictionary<Type, PerformanceDataContinuous> _runSteps = [];
    private readonly Dictionary<Type, PerformanceDataContinuous> _postRunSteps = [];

    public PerformanceData Init { get; } = new("Init Systems");

    public PerformanceDataContinuous Run { get; } = new("Run Systems", FramesWatchLength);

    /// <summary>
    /// A live view of the dictionary: steps added later show up in it.
    /// </summary>
    public IReadOnlyDictionary<Type, PerformanceDataContinuous> RunSteps => _runSteps;

    public IReadOnlyDictionary<Type, PerformanceDataContinuous> PostRunSteps => _postRunSteps;

    public PerformanceData AddInject { get; } = new("AddInject to Systems");

    public PerformanceData InitInject { get; } = new("InitInject to Systems");

    public PerformanceDataContinuous TryAddRunStep(Type systemType) => GetOrAdd(_runSteps, systemType);

    public PerformanceDataContinuous TryAddPostRunStep(Type systemType) => GetOrAdd(_postRunSteps, systemType);

    /// <summary>
    /// Returns the entry already stored, or stores and returns a new one. Keys are types, so
    /// classes that share a simple name keep separate entries under equal names.
    /// </summary>
    private static PerformanceDataContinuous GetOrAdd(Dictionary<Type, PerformanceDataContinuous> steps, Type systemType) =>
        steps.GetValueOrDefault(systemType) ?? (steps[systemType] = new(systemType.Name, FramesWatchLength));
}

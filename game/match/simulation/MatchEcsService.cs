using Quarn.App.Monos;
using Quarn.App.Services;
using Quarn.Ecs;
using Quarn.Ecs.Performance;

namespace Tolvek.Vantholm.Match.Ecs;

public interface IMatchEcsService : IUpdatableService
{
    /// <summary>Builds the world. The service stays paused until it is unpaused.</summary>
    void Init();
}

/// <summary>A set of systems that belongs to the match.</summary>
public interface IMatchEcsSetup : IEcsSetup;

/// <summary>Runs the match's systems once a frame. It keeps running after the match is decided, with the clock at 0.</summary>
public sealed class MatchEcsService(
    List<IMatchEcsSetup> ecsSetups, IWorld world, IMonoUpdater monoUpdater, UpdateType updateType, IPerformanceCollector collector)
    : EcsService<IMatchEcsSetup>(ecsSetups, world, monoUpdater, updateType, collector), IMatchEcsService;

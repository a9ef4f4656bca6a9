/*
 * Closes the general ECS service over the match's own setup interface. Only setups that implement
 * ISampleEcsSetup reach it, which keeps this world's systems apart from those of another.
 */
using Quarn.App.Monos;
using Quarn.Ecs;
using Quarn.Ecs.Performance;

namespace Quarn.Example.Match.Ecs;

public interface ISampleEcsSetup : IEcsSetup;

public interface ISampleEcsService : IUpdatableService
{
    /// <summary>Builds the systems, which must be done before the start.</summary>
    void Init();
}

public sealed class SampleEcsService(
    IReadOnlyList<ISampleEcsSetup> setups, IWorld world, IMonoUpdater updater, UpdateType updateType, IPerformanceCollector collector)
    : EcsService<ISampleEcsSetup>(setups, world, updater, updateType, collector), ISampleEcsService;

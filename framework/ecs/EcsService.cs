using Dravel.SharedInjection;
using Quarn.App.Monos;
using Quarn.App.Services;
using Quarn.Ecs.Performance;
using Quarn.Engine.Entities;

namespace Quarn.Ecs;

public interface IEcsService
{
    void Pause();

    void Unpause();
}

/// <summary>Runs the systems of its setups over one world, which it owns. Call <see cref="Init"/>, and then unpause it.</summary>
public abstract partial class EcsService<TEcsSetup>(
    IReadOnlyList<TEcsSetup> ecsSetups,
    IWorld world,
    IMonoUpdater monoUpdater,
    UpdateType updateType,
    IPerformanceCollector performanceCollector)
    : UpdatableService(monoUpdater, updateType, isImmediateStart: false), IEcsService
    where TEcsSetup : IEcsSetup
{
    private readonly World _world = world.World;
    private SystemList? _systems;

    /// <summary>The systems in the order in which they run; none before they are built.</summary>
    public IReadOnlyList<ISystem> Systems => _systems?.Systems ?? [];

    /// <summary>Builds and initialises the systems, replacing earlier ones. Starting the service does not do this.</summary>
    public new virtual void Init()
    {
        _systems?.Destroy();
        var systems = _systems = new SystemList(_world);
        var orderSystems = new List<EcsOrderSystem>();

        foreach (var setup in ecsSetups)
            setup.Init(orderSystems, systems);

        foreach (var setup in ecsSetups)
            setup.AddSystems();

        // The sort is stable: equal orders keep the order of their registration.
        foreach (var (_, system) in orderSystems.OrderBy(entry => entry.Order))
        {
            PerformanceCollectorAddStepBeginSystem(system);
            systems.Add(system);
            PerformanceCollectorAddStepEndSystem(system);
        }

        PerformanceCollectorAddInjectBegin();
        foreach (var setup in ecsSetups)
            setup.AddInjects();
        PerformanceCollectorAddInjectEnd();

        PerformanceCollectorInitInjectBegin();
        systems.InitShared();
        PerformanceCollectorInitInjectEnd();

        PerformanceCollectorInitBegin();
        systems.Init();
        PerformanceCollectorInitEnd();
    }

    public override void Dispose()
    {
        base.Dispose();
        _systems?.Destroy();
        _systems = null;
        _world.Destroy();
    }

    protected override void Update()
    {
        // The updater still calls a service that was disposed earlier in the same frame.
        if (_systems is null)
            return;

        PerformanceCollectorRunBegin();
        _systems.Run();
        PerformanceCollectorRunEnd();
    }
}

using Dravel.SharedInjection;
using Quarn.Engine.Entities;
using Tolvek.Vantholm.App.Cheats;

namespace Quarn.Ecs;

public readonly record struct EcsOrderSystem(int Order, ISystem EcsSystem);

public interface IEcsSetup
{
    void Init(List<EcsOrderSystem> orderSystems, SystemList systems);

    void AddSystems();

    void AddInjects();
}

/// <summary>A set of systems, and of instances they share. Several sets may fill one <see cref="EcsService{TEcsSetup}"/>.</summary>
public abstract class EcsSetup(ICheatsProvider cheatsProvider) : IEcsSetup
{
    private List<EcsOrderSystem> _orderSystems = null!;
    private SystemList _systems = null!;

    public void Init(List<EcsOrderSystem> orderSystems, SystemList systems) => (_orderSystems, _systems) = (orderSystems, systems);

    public abstract void AddSystems();

    public abstract void AddInjects();

    /// <summary>A lower order runs earlier. An order that any set has taken already moves up.</summary>
    protected void AddSystem(int order, ISystem system)
    {
        // One pass only, so the result may still equal an order that was passed. The frame order of a match relies on it.
        foreach (var registered in _orderSystems)
        {
            if (registered.Order == order)
                order++;
        }

        _orderSystems.Add(new EcsOrderSystem(order, system));
        if (system is ICheatExecutor executor)
            cheatsProvider.AddSystem(executor);
    }

    /// <summary>Shares an instance with every <see cref="EcsInjectAttribute"/> field that is declared as exactly this type.</summary>
    protected void AddInject<T>(T instance) where T : notnull => _systems.InjectShared(instance);
}

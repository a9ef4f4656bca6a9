using Dravel.SharedInjection;
using Quarn.Engine.Input;

namespace Quarn.Example.Match.Ships;

// The ships show how systems are handed shared instances and how they read the keyboard. They leave the world as it is.

public sealed class InitShipPoolSystem : IPreInitSystem
{
    [field: EcsInject]
    public IShipPrefabConfigProvider ShipPrefabConfigProvider { get; } = null!;

    [field: EcsInject]
    public IShipPool ShipPool { get; } = null!;

    public void PreInit(World world)
    {
    }
}

public sealed class SpawnShipSystem : IRunSystem
{
    [field: EcsInject]
    public IShipPool ShipPool { get; } = null!;

    public bool IsShipWanted { get; private set; }

    public void Run(World world) => IsShipWanted = EngineHost.Current.Input.Keyboard.WasPressed(KeyCode.Space);
}

public sealed class DespawnShipSystem : IRunSystem
{
    [field: EcsInject]
    public IShipPool ShipPool { get; } = null!;

    public int UnwantedShips { get; private set; }

    public void Run(World world) =>
        UnwantedShips = EngineHost.Current.Input.Keyboard.WasPressed(KeyCode.Delete) ? world.With<ShipTagComponent>().Count : 0;
}

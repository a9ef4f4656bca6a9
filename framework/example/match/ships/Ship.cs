/*
 * Defines the ships' ids, their classes and the tag that marks a ship in the world. The id ties
 * these together and also picks the prefab, while DespawnShipSystem counts the tags.
 */
using Quarn.Ecs.Common.MonoLinks;

namespace Quarn.Example.Match.Ships;

public enum ShipId
{
    SmallShip,
    BigShip,
}

public interface IShip
{
    ShipId ShipId { get; }
}

public abstract class Ship : IShip
{
    protected Ship(ShipId shipId, int initialPoolSize) => ShipId = shipId;

    public ShipId ShipId { get; }
}

public sealed class SmallShip(ShipId shipId, int initialPoolSize) : Ship(shipId, initialPoolSize);

public sealed class BigShip(ShipId shipId, int initialPoolSize) : Ship(shipId, initialPoolSize);

public interface IShipPool;

public sealed class ShipPool : IShipPool;

public record struct ShipTagComponent(ShipId ShipId);

public sealed class ShipTagMonoLink : MonoLink<ShipTagComponent>;

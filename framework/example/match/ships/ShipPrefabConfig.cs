/*
 * Finds a ship's prefab by its id, searching the list from the front.
 */
namespace Quarn.Example.Match.Ships;

public interface IShipPrefabConfigProvider
{
    Template GetShipPrefabById(ShipId shipId);
}

public sealed record ShipPrefabData(ShipId ShipId, Template Prefab);

public sealed class ShipPrefabConfig(IReadOnlyList<ShipPrefabData> shipPrefabData) : IShipPrefabConfigProvider
{
    /// <summary>
    /// The first entry with the id wins, and a missing one throws rather than returning null.
    /// </summary>
    public Template GetShipPrefabById(ShipId shipId) =>
        shipPrefabData.FirstOrDefault(data => data.ShipId == shipId)?.Prefab
        ?? throw new KeyNotFoundException($"Missing ship prefab with {shipId} ship id");
}

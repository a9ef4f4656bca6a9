/*
 * Serves the enemies' configurations by id or as a list, typed as an interface through which the
 * id cannot be set.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tolvek.Vantholm.Configs;

public interface IUnitsConfigsProvider
{
    IUnitConfig? GetItem(string id);

    bool TryGetItem(string id, [NotNullWhen(true)] out IUnitConfig? item);

    IReadOnlyList<IUnitConfig> GetItems();
}

public sealed class UnitsCollection : AssetsCollection<UnitConfig>, IUnitsConfigsProvider
{
    public new IUnitConfig? GetItem(string id) => base.GetItem(id);

    public bool TryGetItem(string id, [NotNullWhen(true)] out IUnitConfig? item)
    {
        // The base method yields the concrete type, so its result passes through a local. A miss
        // gives null and false.
        item = base.TryGetItem(id, out var unit) ? unit : null;
        return item is not null;
    }

    public IReadOnlyList<IUnitConfig> GetItems() => CopyItems();

    protected override void SetId(UnitConfig item, string id) => item.Id = id;
}

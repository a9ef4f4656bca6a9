/*
 * Serves the tower trees by id or by kind of tower, as read-only interfaces over the graphs.
 */
using Tolvek.Vantholm.Configs.Towers.Graph;
using Tolvek.Vantholm.Configs.Towers.Interfaces;

namespace Tolvek.Vantholm.Configs;

public interface ITowerTreeConfigsProvider
{
    IReadOnlyList<ITowerTreeConfig> GetItems();

    ITowerTreeConfig? GetItem(string id);

    ITowerTreeConfig? GetItem(UnitVariant type);
}

public sealed class TowerTreeCollection : AssetsCollection<TowerTreeConfigGraph>, ITowerTreeConfigsProvider
{
    public IReadOnlyList<ITowerTreeConfig> GetItems() => CopyItems();

    public new ITowerTreeConfig? GetItem(string id) => base.GetItem(id);

    /// <summary>
    /// Where two trees share a kind, the first in the collection wins. Null means that no tree has
    /// it.
    /// </summary>
    public ITowerTreeConfig? GetItem(UnitVariant type) => this.FirstOrDefault(tree => tree.Type == type);

    protected override void SetId(TowerTreeConfigGraph item, string id) => item.Id = id;
}

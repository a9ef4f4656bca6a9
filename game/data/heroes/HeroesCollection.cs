/*
 * Offers the authored heroes through an interface that cannot add to them.
 */
namespace Tolvek.Vantholm.Configs;

public interface IHeroesConfigsProvider
{
    IHeroConfig? GetItem(string id);

    IReadOnlyList<IHeroConfig> GetItems();
}

public sealed class HeroesCollection : AssetsCollection<HeroConfig>, IHeroesConfigsProvider
{
    /// <summary>
    /// Replaces the protected lookup with a public one; an unknown id is logged and gives null.
    /// </summary>
    public new IHeroConfig? GetItem(string id) => base.GetItem(id);

    public IReadOnlyList<IHeroConfig> GetItems() => CopyItems();

    protected override void SetId(HeroConfig item, string id) => item.Id = id;
}

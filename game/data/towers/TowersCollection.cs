/*
 * Serves tower configurations by id or as a list, and finds abilities by type in any owner's list.
 * The result of each search is kept as an index under the pair of owner and type, so a list is
 * walked once for each pair.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tolvek.Vantholm.Configs;

public interface ITowersConfigsProvider
{
    /// <summary>Finds the first battle ability of a type. It serves any owner of abilities, not only towers.</summary>
    bool TryGetAbility<T>(IBattleAbilitiesConfig towerConfig, [NotNullWhen(true)] out T? abilityConfig) where T : class;

    ITowerConfig? GetItem(string id);

    IReadOnlyList<ITowerConfig> GetItems();
}

public sealed class TowersCollection : AssetsCollection<TowerConfig>, ITowersConfigsProvider
{
    /// <summary>
    /// Stands for a search that found nothing. It is cached like an index, so a miss is not
    /// searched for again.
    /// </summary>
    private const int Absent = -1;

    // The placement preview asks at every turn, and an ability list never changes.
    private readonly Dictionary<(IBattleAbilitiesConfig Owner, Type Ability), int> _abilityIndices = [];

    public bool TryGetAbility<T>(IBattleAbilitiesConfig towerConfig, [NotNullWhen(true)] out T? abilityConfig) where T : class
    {
        var key = (towerConfig, typeof(T));
        if (!_abilityIndices.TryGetValue(key, out var index))
            _abilityIndices[key] = index = IndexOf<T>(towerConfig.Abilities);

        // The cached index holds only as long as the owner's list keeps its order.
        abilityConfig = index == Absent ? null : towerConfig.Abilities[index] as T;
        return abilityConfig is not null;
    }

    public new ITowerConfig? GetItem(string id) => base.GetItem(id);

    public IReadOnlyList<ITowerConfig> GetItems() => CopyItems();

    protected override void SetId(TowerConfig item, string id) => item.Id = id;

    private static int IndexOf<T>(IReadOnlyList<IBattleAbilityConfig> abilities)
    {
        for (var i = 0; i < abilities.Count; i++)
        {
            // Derived types and implementers of an interface match too, so the order of the list
            // decides: if entries 1 and 3 both fit, the result is 1.
            if (abilities[i] is T)
                return i;
        }

        return Absent;
    }
}

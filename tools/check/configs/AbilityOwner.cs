/*
 * Gives the rules one way to look at whatever has abilities, together with the place to report.
 * AllIn and the factory methods build the owners from the configs; Has and All then query their
 * lists. Places are derived from the owner's own, so an error leads to the exact entry.
 */
using Tolvek.Vantholm.Content.Configs;

namespace Tolvek.Vantholm.Tools.Check.Configs;

/// <summary>A tower, an enemy or one level of a hero, with the place where its abilities are written.</summary>
public sealed record AbilityOwner(IAllAbilities Config, DataPlace Place)
{
    public DataPlace BattleList => Place["battleAbilities"];

    public DataPlace DamageList => Place["damageAbilities"];

    public static AbilityOwner Of(UnitConfig unit) => new(unit, ConfigFiles.Unit(unit.Id));

    public static AbilityOwner Of(TowerConfig tower) => new(tower, ConfigFiles.Tower(tower.Id));

    /// <summary>
    /// Each level has its own lists and so becomes an owner of its own; the first level is placed
    /// under index 0.
    /// </summary>
    public static IEnumerable<AbilityOwner> LevelsOf(HeroConfig hero) =>
        hero.Levels.Select((level, index) => new AbilityOwner(level, ConfigFiles.Hero(hero.Id)["levels"][index]));

    public static IEnumerable<AbilityOwner> AllIn(GameConfigs configs) =>
        [.. configs.Units.Select(Of), .. configs.Towers.Select(Of), .. configs.Heroes.SelectMany(LevelsOf)];

    /// <summary>
    /// Looks in the battle list alone; damage abilities have a type enum of their own.
    /// </summary>
    public bool Has(AbilityType type) => Config.BattleAbilities.Any(ability => ability.AbilityType == type);

    /// <summary>The abilities of a class, from both lists, each with its place.</summary>
    public IEnumerable<(T Ability, DataPlace Place)> All<T>() =>
        [.. Among<T>(Config.BattleAbilities, BattleList), .. Among<T>(Config.DamageAbilities, DamageList)];

    public void RequireAbilities(CheckedContent content, params ReadOnlySpan<AbilityType> types)
    {
        // A missing ability has no entry to point at, so the error is placed on the list, one for
        // each type.
        foreach (var type in types)
            content.Require(Has(type), BattleList, $"{type} is missing");
    }

    /// <summary>
    /// Index comes before the filter, so the number is the position in the full list: in Health,
    /// Move, Attack the attack is at 2, not 0.
    /// </summary>
    private static IEnumerable<(T, DataPlace)> Among<T>(IEnumerable<object> abilities, DataPlace list) =>
        abilities.Index().Where(entry => entry.Item is T).Select(entry => ((T)entry.Item, list[entry.Index]));
}

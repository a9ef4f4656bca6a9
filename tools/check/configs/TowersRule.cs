/*
 * Requires of a tower an attack and prices of zero or more, and reports any Health ability at that
 * ability's own place. AbilityOwner supplies both the abilities and the places, so the config is
 * wrapped first.
 */
using Tolvek.Vantholm.Configs.Match.Abilities.BattleAbilities;

namespace Tolvek.Vantholm.Tools.Check.Configs;

/// <summary>A tower shoots, cannot be shot, and has prices.</summary>
public sealed class TowersRule : IContentRule
{
    public void Check(CheckedContent content)
    {
        foreach (var config in content.Configs.Towers)
        {
            var tower = AbilityOwner.Of(config);
            tower.RequireAbilities(content, AbilityType.Attack);
            foreach (var (_, place) in tower.All<HealthAbilityConfig>())
                content.Report(place, "a tower must not have Health");

            content.RequireAtLeast(0, config.Price, tower.Place["price"]);
            content.RequireAtLeast(0, config.SellPrice, tower.Place["sellPrice"]);
        }
    }
}

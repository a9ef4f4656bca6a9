/*
 * Finds the air strikes among the abilities of each hero and checks their times and the number of
 * their levels. The hero's level count is passed along, because the strike's config does not hold
 * it.
 */
using Tolvek.Vantholm.Configs.Match.Hero.Abilities;
using Tolvek.Vantholm.Content.Configs;

namespace Tolvek.Vantholm.Tools.Check.Configs;

/// <summary>An air strike has values for each level of its hero, and takes time: its speeds are distances over its times.</summary>
public sealed class AirStrikesRule : IContentRule
{
    public void Check(CheckedContent content)
    {
        foreach (var hero in content.Configs.Heroes)
        {
            foreach (var (index, ability) in hero.Abilities.Index())
            {
                if (ability is AirStrikeAbilityConfig strike)
                    Check(content, strike, hero.Levels.Count, ConfigFiles.Hero(hero.Id)["abilities"][index]);
            }
        }
    }

    private static void Check(CheckedContent content, AirStrikeAbilityConfig strike, int heroLevels, DataPlace place)
    {
        content.RequireAbove(0, strike.ExplosionVariationDelay, place["explosionVariationDelay"]);
        // For a hero with 5 levels, a strike with 4 entries gets this error on the list as a
        // whole, and the loop below still checks the 4 that are there.
        content.Require(strike.Levels.Count == heroLevels, place["levels"], $"must have {heroLevels} entries, as the hero has levels");
        foreach (var (index, level) in strike.Levels.Index())
        {
            content.RequireAbove(0, level.BombDropTime, place["levels"][index]["bombDropTime"]);
            content.RequireAbove(0, level.TotalFlightTime, place["levels"][index]["totalFlightTime"]);
        }
    }
}

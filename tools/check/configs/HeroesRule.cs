using Tolvek.Vantholm.Content.Configs;

namespace Tolvek.Vantholm.Tools.Check.Configs;

/// <summary>A hero has tokens of a known kind, and at each level can fight, fall and come back.</summary>
public sealed class HeroesRule : IContentRule
{
    // The corpse lies for five seconds, and the new hero must not meet it.
    private const int ShortestRebornDelay = 6;

    public void Check(CheckedContent content)
    {
        foreach (var hero in content.Configs.Heroes)
        {
            var file = ConfigFiles.Hero(hero.Id);
            content.RequireId(content.Configs.Rewards, "reward", hero.TokensId, file["tokensId"]);
            content.Require(hero.Levels.Count > 0, file["levels"], "there is no level");
            foreach (var (level, owner) in hero.Levels.Zip(AbilityOwner.LevelsOf(hero)))
            {
                owner.RequireAbilities(content, AbilityType.Health, AbilityType.Move, AbilityType.Attack);
                content.RequireAtLeast(ShortestRebornDelay, level.RebornDelay, owner.Place["rebornDelay"]);
                content.RequireAtLeast(0, level.TokensNeeded, owner.Place["tokensNeeded"]);
            }
        }
    }
}

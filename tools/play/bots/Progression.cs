using Tolvek.Vantholm.App.Data;
using Tolvek.Vantholm.Configs.Campaign.Interfaces;
using Tolvek.Vantholm.Configs.Towers.Interfaces;
using Tolvek.Vantholm.Meta.PlayerProfile.Campaign;

namespace Tolvek.Vantholm.Tools.Play;

/// <summary>The way through the campaign for which the levels are balanced: what is played in which order, and what is bought.</summary>
public sealed class Progression(GameConfigs configs)
{
    /// <summary>Every playable mission on the lowest difficulty, then on the next, and so on.</summary>
    public List<(IMissionConfig Mission, int Difficulty)> Levels { get; } =
    [
        .. from difficulty in Enumerable.Range(0, ProfileMissionProgress.LevelsCount)
           from mission in configs.Campaign.Missions
           where !mission.IsShowUnavailableLevelPopup
           select (mission, difficulty),
    ];

    /// <summary>The cheapest that is on offer, if the stars cover it.</summary>
    public (ITowerTreeConfig Tree, ITowerGrade Grade)? NextGrade(IPlayerProfileProvider profile) =>
        (from tree in configs.TowerTrees
         from owned in tree.Grades
         where profile.IsGradeUnlocked(owned.Id, tree.Type)
         from grade in owned.NextGrades.Select(tree.GetGrade)
         where !profile.IsGradeUnlocked(grade.Id, tree.Type) && grade.Price <= profile.StarsCount
         orderby grade.Price
         select ((ITowerTreeConfig, ITowerGrade)?)(tree, grade)).FirstOrDefault();

    /// <summary>Gives a new profile the wins before a level, and spends their stars and tokens. The highest hero fights.</summary>
    public void AdvanceTo(string missionId, int difficulty, IPlayerProfileProvider profile)
    {
        foreach (var won in Levels.TakeWhile(level => (level.Mission.Id, level.Difficulty) != (missionId, difficulty)))
        {
            profile.CompleteMission(won.Mission.Id, won.Difficulty, out _, out _);
            while (NextGrade(profile) is var (tree, grade))
                profile.TryUnlockGrade(grade, tree);
        }

        foreach (var hero in configs.Heroes)
            Train(hero, profile);

        if (configs.Heroes.Ids.Where(profile.IsHeroCollected).OrderBy(profile.GetHeroLevel).LastOrDefault() is { } highest)
            profile.SetActualHeroId(highest);

        profile.DropRewardsToShowInMeta();
        profile.UpdateLastShownMissionsProgress();
    }

    private static void Train(HeroConfig hero, IPlayerProfileProvider profile)
    {
        foreach (var level in hero.Levels.TakeWhile(level => level.TokensNeeded <= profile.GetHeroTokensCount(hero.TokensId)))
        {
            profile.RemoveHeroTokens(hero.TokensId, level.TokensNeeded);
            if (profile.IsHeroCollected(hero.Id))
                profile.IncreaseHeroLevel(hero.Id);
            else
                profile.CollectHero(hero.Id);
        }
    }
}

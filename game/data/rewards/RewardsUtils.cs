namespace Tolvek.Vantholm.Configs.Rewards;

public static class RewardsUtils
{
    /// <summary>Merges the second list into the first. The first takes over its objects, so pass copies of authored rewards.</summary>
    public static void CombineRewards(List<Reward> mainList, List<Reward> secondaryList)
    {
        foreach (var reward in secondaryList)
        {
            var matches = mainList.FindAll(entry => entry.RewardId == reward.RewardId);
            if (matches.Count == 0)
                mainList.Add(reward);

            foreach (var entry in matches)
                entry.Count += reward.Count;
        }
    }

    /// <summary>Hero tokens first, and otherwise in the order given.</summary>
    public static IEnumerable<Reward> GetSortedRewards(IEnumerable<Reward> rewards, IRewardsConfigProvider rewardsConfigProvider) =>
        rewards.OrderBy(reward => rewardsConfigProvider.GetRewardType(reward.RewardId)?.Category != RewardCategory.HeroToken);

    public static Reward GetMainReward(IEnumerable<Reward> rewards, IRewardsConfigProvider rewardsConfigProvider) =>
        GetSortedRewards(rewards, rewardsConfigProvider).First();

    public static List<Reward> SortRewardList(IEnumerable<Reward> rewards, IRewardsConfigProvider rewardsConfigProvider) =>
        [.. GetSortedRewards(rewards, rewardsConfigProvider)];
}

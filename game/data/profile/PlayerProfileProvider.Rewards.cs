/*
 * Grants hero tokens for won levels and remembers which levels have paid out. CollectRewards
 * passes through TryGrantRewards, which takes copies of the level's rewards, adds each through
 * CollectReward and marks the level in LevelsRewardsCollected; the tokens and the mark then reach
 * the file in one save. MigrateCurrency replays the same path for levels won earlier and leaves
 * the result in RewardsToShowInMeta until DropRewardsToShowInMeta empties it.
 */
using Tolvek.Vantholm.Analytics.ProductAnalytics.AnalyticInfos;
using Tolvek.Vantholm.Analytics.ProductAnalytics.Signals;
using Tolvek.Vantholm.Configs.Rewards;
using Tolvek.Vantholm.Meta.PlayerProfile.Campaign;

namespace Tolvek.Vantholm.App.Data;

public sealed partial class PlayerProfileProvider
{
    /// <summary>Copies of a level's rewards, unless they have been granted already.</summary>
    public bool TryGetAvailableRewardsFromLevel(string levelId, out List<Reward> rewards)
    {
        if (_currency.LevelsRewardsCollected.Contains(levelId))
        {
            rewards = [];
            return false;
        }

        var level = _levelConfigs.GetItem(levelId) ?? throw new ArgumentException($"There is no level {levelId}.", nameof(levelId));
        rewards = [.. level.Rewards.Select(reward => new Reward(reward))];
        return true;
    }

    public void CollectRewards(string levelId, out List<Reward> rewards)
    {
        if (TryGrantRewards(levelId, out rewards))
            _currency.SaveItem();
    }

    /// <summary>
    /// Adds to the stored count, a missing id counting as 0. The analytics signal fires even when
    /// saveData is false; the caller must then save.
    /// </summary>
    public void CollectReward(string rewardId, int count, bool saveData, bool isCheat)
    {
        _currency.HeroesTokens[rewardId] = GetHeroTokensCount(rewardId) + count;
        if (saveData)
            _currency.SaveItem();

        var category = isCheat ? HeroTokenAnalyticsCategory.Cheat : HeroTokenAnalyticsCategory.MissionReward;
        _signalBus.Fire(new HeroTokenAnalyticsSignal(new(rewardId, category, count)));
    }

    public int GetHeroTokensCount(string heroTokenId) => _currency.HeroesTokens.GetValueOrDefault(heroTokenId);

    public int GetTotalHeroesTokensCount() => _currency.HeroesTokens.Values.Sum();

    public void RemoveHeroTokens(string heroTokenId, int count)
    {
        _currency.HeroesTokens[heroTokenId] = GetHeroTokensCount(heroTokenId) - count;
        _currency.SaveItem();
    }

    public bool HaveRewardsToShowInMeta() => _currency.RewardsToShowInMeta.Count > 0;

    public List<Reward> GetRewardsToShowInMeta() =>
        [.. _currency.RewardsToShowInMeta.Select(reward => new Reward { RewardId = reward.Key, Count = reward.Value })];

    public void DropRewardsToShowInMeta()
    {
        _currency.RewardsToShowInMeta.Clear();
        _currency.SaveItem();
    }

    /// <summary>
    /// Changes _currency in memory only, so the caller has to save. For a level already marked it
    /// returns false with an empty list.
    /// </summary>
    private bool TryGrantRewards(string levelId, out List<Reward> rewards)
    {
        if (!TryGetAvailableRewardsFromLevel(levelId, out rewards))
            return false;

        foreach (var reward in rewards)
            CollectReward(reward.RewardId, reward.Count, saveData: false, isCheat: false);

        _currency.LevelsRewardsCollected.Add(levelId);
        return true;
    }

    /// <summary>Grants the tokens of the levels that were won before there were tokens.</summary>
    private void MigrateCurrency()
    {
        if (_currency.Version >= CurrencyStorageItem.CurrentVersion)
            return;

        _currency.HeroesTokens = [];
        foreach (var (missionId, progress) in CampaignProgress.MissionsProgress)
        {
            // Progress may name a mission that the configuration does not have; it has no rewards
            // to look up and is skipped.
            if (_campaignConfig.GetMission(missionId) is not { } mission)
                continue;

            // Flags of true, true, false grant the first two levels; if each gives 5 of one token,
            // the player ends with 10.
            for (var level = 0; level < ProfileMissionProgress.LevelsCount; level++)
            {
                if (progress.CompletedLevels[level])
                    TryGrantRewards(mission.Levels[level], out _);
            }
        }

        // A copy, because clearing the shown rewards would otherwise empty the player's tokens as
        // well.
        _currency.RewardsToShowInMeta = new(_currency.HeroesTokens);
        _currency.UpdateVersion(CurrencyStorageItem.CurrentVersion);

        // Only now: a file of the old version with levels marked would lose their tokens when the migration ran again.
        _currency.SaveItem();
    }
}

/*
 * Handles the campaign part of the player's profile, where each mission has a record with one flag
 * per level. CompleteMission turns a win into stars, rewards and flags, and GetStarsProgress sums
 * the records up. The private methods bring stored records into shape by padding short flag
 * arrays, adding missing missions and migrating older data. CompleteMission writes flags by index,
 * so the arrays must be long enough before it runs.
 */
using Tolvek.Vantholm.Configs.Rewards;
using Tolvek.Vantholm.Meta.PlayerProfile;
using Tolvek.Vantholm.Meta.PlayerProfile.Campaign;

namespace Tolvek.Vantholm.App.Data;

public sealed partial class PlayerProfileProvider
{
    public string? LastPlayedMissionId => _campaign.LastPlayedMissionId;

    public ProfileCampaignProgress CampaignProgress => _campaign.CampaignProgress;

    public ProfileCampaignProgress LastShownCampaignProgress => _campaign.LastShownCampaignProgress;

    private IEnumerable<ProfileMissionProgress> AllMissionRecords =>
        LastShownCampaignProgress.MissionsProgress.Values.Concat(CampaignProgress.MissionsProgress.Values);

    public void CompleteMission(string missionId, int completedLevelIndex, out List<Reward> rewards, out int rewardStarsCount)
    {
        // Looked up first, so an unknown id throws before any star or reward is granted.
        var mission = _campaignConfig.GetMission(missionId)
            ?? throw new ArgumentException($"The campaign has no mission {missionId}.", nameof(missionId));
        var progress = CampaignProgress.MissionsProgress.GetValueOrDefault(missionId) ?? new ProfileMissionProgress();

        // Must come before the loop, which sets flags in the same record that the stars are
        // counted from.
        rewardStarsCount = GetStarForLevel(completedLevelIndex, progress);
        AddStars(rewardStarsCount);

        rewards = [];
        for (var level = 0; level <= completedLevelIndex; level++)
        {
            // A win at index 2 marks levels 0, 1 and 2.
            progress.CompletedLevels[level] = true;
            CollectRewards(mission.Levels[level], out var granted);
            RewardsUtils.CombineRewards(rewards, granted);
        }

        // Stores a record created above; for one that was already there, it puts the same object
        // back.
        CampaignProgress.MissionsProgress[missionId] = progress;
        _campaign.LastPlayedMissionId = missionId;
        _campaign.SaveItem();
    }

    /// <summary>Counts only the missions that can be played, so a flag that is not open yet promises no stars.</summary>
    public StarsProgress GetStarsProgress()
    {
        var missions = _campaignConfig.Missions
            .Where(mission => !mission.IsShowUnavailableLevelPopup)
            .Select(mission => CampaignProgress.MissionsProgress.GetValueOrDefault(mission.Id))
            .OfType<ProfileMissionProgress>()
            .ToList();
        // Missions without a record are left out of both numbers. Four recorded missions of three
        // levels make a maximum of 12.
        return new StarsProgress(missions.Sum(mission => mission.CountStars()), missions.Count * ProfileMissionProgress.LevelsCount);
    }

    public void UpdateLastShownMissionsProgress()
    {
        _campaign.UpdateLastShownMissionsProgress();
        _campaign.SaveItem();
    }

    public void ResetCampaignProgress()
    {
        ResetCurrency();
        _campaign.ResetCampaignProgress();
        _campaign.SaveItem();
        // Gives a fresh record to each mission that the reset left without one.
        AddMissingMissions();
    }

    /// <summary>
    /// Index 2 is worth 3 stars, so with 1 already earned the win adds 2. Index 0 with 2 earned
    /// comes to -1, which is raised to 0, so replaying an easier level takes nothing away.
    /// </summary>
    private static int GetStarForLevel(int completedLevelIndex, ProfileMissionProgress before) =>
        Math.Max(0, completedLevelIndex + 1 - before.CountStars());

    private void PadCompletedLevels()
    {
        foreach (var mission in AllMissionRecords)
        {
            // Two flags where three are needed get one false at the end; longer arrays stay as
            // they are. Nothing is saved here.
            if (ProfileMissionProgress.LevelsCount - mission.CompletedLevels.Length is > 0 and var missing)
                mission.CompletedLevels = [.. mission.CompletedLevels, .. new bool[missing]];
        }
    }

    private void AddMissingMissions()
    {
        var anyAdded = false;
        // TryAdd keeps existing records, and |= still calls it for each mission after one was
        // added, so a single save covers them all.
        foreach (var mission in _campaignConfig.Missions)
            anyAdded |= CampaignProgress.MissionsProgress.TryAdd(mission.Id, new ProfileMissionProgress());

        if (anyAdded)
            _campaign.SaveItem();
    }

    /// <summary>A win used to mark its own level alone.</summary>
    private void MigrateCampaign()
    {
        if (_campaign.Version >= CampaignProgressStorageItem.CurrentVersion)
            return;

        // A record that counts 2 stars gets its first two flags set, in place.
        foreach (var mission in AllMissionRecords)
            mission.CompletedLevels.AsSpan(0, mission.CountStars()).Fill(true);

        // Raised only after the records are filled and saved along with them, so the next start
        // returns early.
        _campaign.UpdateVersion(CampaignProgressStorageItem.CurrentVersion);
        _campaign.SaveItem();
    }
}

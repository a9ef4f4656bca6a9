namespace Tolvek.Vantholm.Meta.PlayerProfile.Campaign;

public sealed class ProfileCampaignProgress
{
    public ProfileCampaignProgress()
    {
    }

    /// <summary>A deep copy.</summary>
    public ProfileCampaignProgress(ProfileCampaignProgress byProgress) => MissionsProgress = byProgress.MissionsProgress.ToDictionary(
        mission => mission.Key, mission => new ProfileMissionProgress { CompletedLevels = [.. mission.Value.CompletedLevels] });

    public Dictionary<string, ProfileMissionProgress> MissionsProgress { get; init; } = [];

    public override string ToString() => string.Concat(MissionsProgress.Select(mission =>
        $"mission: {mission.Key} {string.Concat(mission.Value.CompletedLevels.Select(isWon => $"[{isWon}]"))}\n"));
}

public sealed class ProfileMissionProgress
{
    public const int LevelsCount = 3;

    /// <summary>Whether each difficulty has been won. Winning one wins all below it.</summary>
    public bool[] CompletedLevels { get; set; } = new bool[LevelsCount];

    /// <summary>One for each difficulty up to the hardest that has been won.</summary>
    public int CountStars() => Array.LastIndexOf(CompletedLevels, true, LevelsCount - 1) + 1;
}

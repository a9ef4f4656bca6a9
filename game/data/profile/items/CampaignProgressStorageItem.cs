using Tolvek.Vantholm.Meta.PlayerProfile.Campaign;

namespace Tolvek.Vantholm.App.Data;

public sealed class CampaignProgressStorageItem() : VersionedStorageItem(CurrentVersion)
{
    public const int CurrentVersion = 5;

    /// <summary>The mission of the last match that was won.</summary>
    public string? LastPlayedMissionId { get; set; }

    public ProfileCampaignProgress CampaignProgress { get; set; } = new();

    /// <summary>The progress as the campaign map last showed it; the map animates the difference.</summary>
    public ProfileCampaignProgress LastShownCampaignProgress { get; set; } = new();

    public void ResetCampaignProgress() => (CampaignProgress, LastShownCampaignProgress) = (new(), new());

    public void UpdateLastShownMissionsProgress() => LastShownCampaignProgress = new ProfileCampaignProgress(CampaignProgress);

    /// <summary>For reading in a debugger or a log: a line for each mission, with a flag for each difficulty.</summary>
    public override string ToString() =>
        $"LastPlayedMissionId: {LastPlayedMissionId}; CampaignProgress\n{CampaignProgress}LastShownCampaignProgress\n{LastShownCampaignProgress}";
}

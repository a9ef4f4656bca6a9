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
}

/*
 * Pins the exact ToString output of four saved profile items built by hand, so that a new, renamed
 * or reordered field in that text fails here.
 */
using Tolvek.Vantholm.App.Data;
using Tolvek.Vantholm.Meta.PlayerProfile.Campaign;
using Tolvek.Vantholm.Meta.PlayerProfile.Grades;

namespace Tolvek.Vantholm.Tests.Data.Profile;

public sealed class StorageItemTextTests
{
    [Fact]
    public void Saved_items_read_as_their_fields_for_inspection()
    {
        // IsFirstLaunch and IsSoundEnabled are left unset yet expected as True below, so their
        // defaults are pinned too.
        var personal = new PersonalInfoStorageItem { WasPrivacyPolicyAccepted = true, BattlesCount = 12, TotalSpentStarsCount = 3, RegistrationDate = "29/12/2026" };
        var campaign = new CampaignProgressStorageItem { LastPlayedMissionId = "Mission 2" };
        campaign.CampaignProgress.MissionsProgress["Mission 1"] = new ProfileMissionProgress { CompletedLevels = [true, true, false] };
        var grades = new GradesProgressStorageItem();
        grades.GradesProgress.GradeTreesProgress["Gun"] = new GradeTreeProgress { UnlockedGrades = ["Gun 1", "Gun 2"] };

        Assert.Equal(
            "IsFirstLaunch: TrueWasPrivacyPolicyAccepted: TrueIsSoundEnabled: TrueBattlesCount: 12TotalSpentStarsCount: 3RegistrationDate: 29/12/2026",
            personal.ToString());
        // LastShownCampaignProgress was never filled, so its heading stands with no mission row
        // after it.
        Assert.Equal(
            "LastPlayedMissionId: Mission 2; CampaignProgress\nmission: Mission 1 [True][True][False]\nLastShownCampaignProgress\n",
            campaign.ToString());
        Assert.Equal("GradesProgress\nmission: Gun [Gun 1][Gun 2]\n", grades.ToString());
        Assert.Equal("StarsCount: 7", new CurrencyStorageItemV3 { StarsCount = 7 }.ToString());
    }
}

using Tolvek.Vantholm.App.Configs;
using Tolvek.Vantholm.Content.Configs;

namespace Tolvek.Vantholm.Tools.Check.Configs;

/// <summary>No tuning value that the game reads is left at zero or out of its useful range.</summary>
public sealed class GeneralValuesRule : IContentRule
{
    // Frames come at 60 a second at most, and a median just under that is no reason to lower the quality.
    private const int HighestFpsLimit = 45;

    // The countdown shows hours, minutes and seconds only.
    private const int SecondsInDay = 24 * 60 * 60;

    private static readonly string[] Unread =
    [
        nameof(GeneralConfigs.TowerOverviewDuration),
        nameof(GeneralConfigs.TowerBuildRotationSpeed),
        nameof(GeneralConfigs.CampaignZoneHiddenMaterial),
    ];

    // At 0 the popup's line ends on the marker's pole. Below it, the line would reach past the marker.
    private static readonly string[] MayBeZero =
        [nameof(GeneralConfigs.QuestLineVerticalOffset), nameof(GeneralConfigs.QuestLineHorizontalOffset)];

    public void Check(CheckedContent content)
    {
        var (general, file) = (content.Configs.General, ConfigFiles.General);
        // An empty link stands for the policy that comes with the game.
        var mayBeBlank = Unread.Append(nameof(GeneralConfigs.PrivacyPolicyLink)).Concat(MayBeZero);
        foreach (var property in typeof(GeneralConfigs).GetProperties().ExceptBy(mayBeBlank, property => property.Name))
            content.Require(!IsBlank(property.GetValue(general)), file[DataPlace.FieldFor(property.Name)], "must be set, and above 0");

        content.Require(
            general.HighGraphicsFPSLimit <= HighestFpsLimit, file["highGraphicsFPSLimit"], $"must be {HighestFpsLimit} or less");
        content.RequireAtLeast(0, general.QuestLineVerticalOffset, file["questLineVerticalOffset"]);
        content.RequireAtLeast(0, general.QuestLineHorizontalOffset, file["questLineHorizontalOffset"]);
        content.Require(general.GradeResetDurationSec < SecondsInDay, file["gradeResetDurationSec"], "must be under a day");
        content.Require(
            general.PrivacyPolicyLink == ""
                || (Uri.TryCreate(general.PrivacyPolicyLink, UriKind.Absolute, out var page) && page.Scheme == Uri.UriSchemeHttps),
            file["privacyPolicyLink"],
            "must be empty, for the policy that comes with the game, or an https address");
        content.RequireAbove(0, content.Configs.Headquarters.Health, ConfigFiles.Headquarters["health"]);
    }

    private static bool IsBlank(object? value) => value
        is <= 0 or <= 0f or "" or Color { A: 0 } or Curve { Keys.Count: 0 }
        or VfxResources { TowerSpawn: null } or VfxResources { TowerLevelUp: null } or VfxResources { TowerSold: null };
}

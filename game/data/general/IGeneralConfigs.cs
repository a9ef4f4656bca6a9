using Assets.Scripts.Tolvek.Vantholm.Configs.Campaign;

namespace Tolvek.Vantholm.App.Configs;

/// <summary>General tuning values. Times are in seconds; materials are named by their catalog keys.</summary>
public interface IGeneralConfigs
{
    /// <summary>The median frame rate below which automatic quality switches to low.</summary>
    float HighGraphicsFPSLimit { get; }

    float HealthBarAutoHideDelay { get; }

    /// <summary>The outline of a tower preview that can be placed.</summary>
    Color AvailableOutline { get; }

    Color UnavailableOutline { get; }

    VfxResources VfxResources { get; }

    /// <summary>The wait left before a wave at which the countdown starts to tick.</summary>
    float TimeForPlayTimerSound { get; }

    float CameraMoveToTargetSpeed { get; }

    Curve CampaignMapMoveAnimation { get; }

    float CampaignProgressAnimationDelay { get; }

    /// <summary>The distance at which the map's camera counts as arrived.</summary>
    float CameraMoveToTargetTolerance { get; }

    /// <summary>The camera's size when it moves to a target.</summary>
    float CameraZoomToTargetValue { get; }

    float CameraOffsetMultiplicationValue { get; }

    float QuestLineVerticalOffset { get; }

    float QuestLineHorizontalOffset { get; }

    string CampaignZonePassesMaterial { get; }

    string CampaignZoneAvailableMaterial { get; }

    string CampaignZoneNotAvailableMaterial { get; }

    string CampaignZoneHiddenMaterial { get; }

    float CampaignStarFlyAnimationDuration { get; }

    Curve CampaignStarFlyAnimationX { get; }

    Curve CampaignStarFlyAnimationY { get; }

    Curve CampaignStarFlyAnimationScale { get; }

    /// <summary>The difficulty that a win of the first-run match is recorded at.</summary>
    MissionDifficulty TutorialMissionDifficulty { get; }

    float TowerOverviewDuration { get; }

    /// <summary>The cooldown between two resets of an upgrade tree.</summary>
    int GradeResetDurationSec { get; }

    /// <summary>Only an https address is opened; when it is empty, the policy that comes with the game is.</summary>
    string PrivacyPolicyLink { get; }
}

/*
 * Stores the tuning values that the rest of the game reads through IGeneralConfigs. They can be
 * set only while the object is being initialized, and a number with no default here stays zero
 * when it is not authored.
 */
using Assets.Scripts.Tolvek.Vantholm.Configs.Campaign;

namespace Tolvek.Vantholm.App.Configs;

public sealed class GeneralConfigs : IGeneralConfigs
{
    public float HighGraphicsFPSLimit { get; init; }

    public float HealthBarAutoHideDelay { get; init; } = 3;

    public Color AvailableOutline { get; init; } = new(0, 1, 0);

    public Color UnavailableOutline { get; init; } = new(1, 0, 0);

    /// <summary>
    /// When unset, its three effects are null and GetAllPathValues skips them, giving an empty
    /// array.
    /// </summary>
    public VfxResources VfxResources { get; init; } = new();

    public float TimeForPlayTimerSound { get; init; }

    public float CameraMoveToTargetSpeed { get; init; }

    public Curve CampaignMapMoveAnimation { get; init; } = new();

    public float CampaignProgressAnimationDelay { get; init; }

    public float CameraMoveToTargetTolerance { get; init; } = 0.36f;

    public float CameraZoomToTargetValue { get; init; }

    public float CameraOffsetMultiplicationValue { get; init; }

    public float QuestLineVerticalOffset { get; init; } = 1.5f;

    public float QuestLineHorizontalOffset { get; init; } = 1.3f;

    /// <summary>
    /// An unset zone material is an empty string, so a null check does not detect it; the other
    /// three behave alike.
    /// </summary>
    public string CampaignZonePassesMaterial { get; init; } = "";

    public string CampaignZoneAvailableMaterial { get; init; } = "";

    public string CampaignZoneNotAvailableMaterial { get; init; } = "";

    public string CampaignZoneHiddenMaterial { get; init; } = "";

    public float CampaignStarFlyAnimationDuration { get; init; }

    public Curve CampaignStarFlyAnimationX { get; init; } = new();

    public Curve CampaignStarFlyAnimationY { get; init; } = new();

    public Curve CampaignStarFlyAnimationScale { get; init; } = new();

    /// <summary>
    /// Easy when unset. TutorialMatchParametersSetter casts it to int for the match's difficulty,
    /// so reordering the enum's members would change which level an authored number means.
    /// </summary>
    public MissionDifficulty TutorialMissionDifficulty { get; init; }

    public float TowerOverviewDuration { get; init; }

    public float TowerBuildRotationSpeed { get; init; }

    public int GradeResetDurationSec { get; init; }

    public string PrivacyPolicyLink { get; init; } = "";
}

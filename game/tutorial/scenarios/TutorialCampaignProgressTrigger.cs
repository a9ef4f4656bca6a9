namespace Tolvek.Vantholm.Tutorial.Service;

/// <summary>Lets a scenario start only once a mission is won on some difficulty, or only until it is.</summary>
public sealed class TutorialCampaignProgressTrigger
{
    /// <summary>Empty for no condition.</summary>
    public string MissionId { get; init; } = "";

    public bool NeedCompletedAny { get; init; }
}

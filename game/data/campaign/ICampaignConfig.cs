namespace Tolvek.Vantholm.Configs.Campaign.Interfaces;

public interface ICampaignConfig
{
    IMissionConfig? GetMission(string id);

    IMissionConfig? GetTutorialMission();

    /// <summary>Every mission in authored order, the tutorial included.</summary>
    IReadOnlyList<IMissionConfig> Missions { get; }
}

public interface IMissionConfig
{
    string Id { get; }

    IReadOnlyList<string> UnlockByMissions { get; }

    IReadOnlyList<string> UnlocksMissions { get; }

    IReadOnlyList<string> ShowsMissions { get; }

    IReadOnlyList<string> ShownByMissions { get; }

    /// <summary>The ids of the mission's three levels, by difficulty.</summary>
    IReadOnlyList<string> Levels { get; }

    string Scene { get; }

    string NameLocale { get; }

    string DescriptionLocale { get; }

    string LevelPreviewName { get; }

    bool IsShowUnavailableLevelPopup { get; }
}

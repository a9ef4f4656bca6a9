using Quarn.Engine.Graphs;
using Tolvek.Vantholm.Configs.Campaign.Interfaces;

namespace Tolvek.Vantholm.Configs.Campaign.Graph;

public sealed class MissionUnlockConnection;

public sealed class MissionShowConnection;

public sealed record MissionLevel(string Id);

/// <summary>A mission of the campaign. Its lists of neighbours are fixed at their first reading.</summary>
public class MissionConfig : Node, IMissionConfig
{
    public MissionConfig()
    {
        Unlocks = new(this, PortCapacity.Many);
        Shows = new(this, PortCapacity.Many);
        UnlockedBy = new(this, PortCapacity.Many);
        ShownBy = new(this, PortCapacity.Many);
    }

    /// <summary>Leads to the missions that a win of this one opens.</summary>
    public OutputPort<MissionUnlockConnection> Unlocks { get; }

    /// <summary>Leads to the missions that this one reveals on the map.</summary>
    public OutputPort<MissionShowConnection> Shows { get; }

    public InputPort<MissionUnlockConnection> UnlockedBy { get; }

    public InputPort<MissionShowConnection> ShownBy { get; }

    public string Id => Name;

    public string NameLocale { get; init; } = "";

    public string DescriptionLocale { get; init; } = "";

    public string LevelPreviewName { get; init; } = "";

    public string Scene { get; init; } = "";

    public bool IsShowUnavailableLevelPopup { get; init; }

    public IReadOnlyList<MissionLevel> Levels { get; init; } = [];

    public IReadOnlyList<string> UnlockByMissions => field ??= IdsAt(UnlockedBy);

    public IReadOnlyList<string> UnlocksMissions => field ??= IdsAt(Unlocks);

    public IReadOnlyList<string> ShowsMissions => field ??= IdsAt(Shows);

    public IReadOnlyList<string> ShownByMissions => field ??= IdsAt(ShownBy);

    IReadOnlyList<string> IMissionConfig.Levels => field ??= [.. Levels.Select(level => level.Id)];

    private static string[] IdsAt(Port port) => [.. port.Connected<MissionConfig>().Select(mission => mission.Id)];
}

/// <summary>The mission that a first run starts in.</summary>
public sealed class TutorialMissionConfig : MissionConfig;

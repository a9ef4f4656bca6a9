/*
 * Holds the campaign's missions as graph nodes and answers lookups from two views of them, a list
 * and a dictionary by id. AddNode and RemoveNode rebuild both views, so a node renamed afterwards
 * is found by its old id until the next rebuild.
 */
using Quarn.Engine.Graphs;
using Tolvek.Vantholm.Configs.Campaign.Interfaces;

namespace Tolvek.Vantholm.Configs.Campaign.Graph;

public sealed class CampaignConfigGraph : NodeGraph, ICampaignConfig
{
    /// <summary>How a mission that is added without a name is called.</summary>
    public const string MissionNameFormat = "Mission {0}";

    private Dictionary<string, IMissionConfig> _missionsById = [];

    public IReadOnlyList<IMissionConfig> Missions { get; private set; } = [];

    public IMissionConfig? GetMission(string id) => _missionsById.GetValueOrDefault(id);

    public IMissionConfig? GetTutorialMission() => Missions.OfType<TutorialMissionConfig>().FirstOrDefault();

    public override T AddNode<T>(T node)
    {
        // Named before indexing, since the name serves as the id. The count is taken before the
        // node is added, so in an empty graph the first is "Mission 0".
        if (node.Name == "")
            node.Name = string.Format(MissionNameFormat, Missions.Count);

        base.AddNode(node);
        IndexMissions();
        return node;
    }

    public override void RemoveNode(Node node)
    {
        base.RemoveNode(node);
        IndexMissions();
    }

    private void IndexMissions()
    {
        Missions = [.. Nodes.OfType<MissionConfig>()];
        // Ids must be unique: a second mission with the same id makes this throw.
        _missionsById = Missions.ToDictionary(mission => mission.Id);
    }
}

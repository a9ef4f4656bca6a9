using Quarn.Engine.Documents;
using Quarn.Engine.Graphs;
using Tolvek.Vantholm.Configs.Campaign.Graph;
using Tolvek.Vantholm.Configs.Match.Level.Graph;
using Tolvek.Vantholm.Configs.Rewards;
using Tolvek.Vantholm.Configs.Towers.Graph;

namespace Tolvek.Vantholm.Content.Configs;

/// <summary>How the node graphs are written: nodes under their names, and connections as lists of the names they lead to.</summary>
internal static class GraphForms
{
    /// <summary>The start values, with "waves" in the order of play and "rewards".</summary>
    public static LevelConfigGraph ReadLevel(DataNode file)
    {
        var waves = file.Require("waves")?.Read<Wave[]>() ?? [];
        var rewards = file.Take("rewards")?.Read<Reward[]>() ?? [];
        return new LevelConfigGraph(file.Fill(new LevelValues()), waves) { Rewards = rewards };
    }

    /// <summary>The tree's own fields, with "grades", each of which lists the grades it leads to as "next".</summary>
    public static TowerTreeConfigGraph ReadTree(DataNode file)
    {
        var tree = new TowerTreeConfigGraph();
        var grades = AddNodes(tree, file.Require("grades"), _ => new TowerGradeNode());
        Connect(grades, "next", grade => grade.NextGradeConnection, grade => grade.PreviousGradeConnection);
        FillNodes(grades);
        return file.Fill(tree);
    }

    /// <summary>The missions, each with what it "unlocks" and "shows"; one of them has "tutorial": true.</summary>
    public static CampaignConfigGraph ReadCampaign(DataNode file)
    {
        var campaign = new CampaignConfigGraph();
        var missions = AddNodes(
            campaign, file, data => data.Take("tutorial")?.Read<bool>() == true ? new TutorialMissionConfig() : new MissionConfig());
        Connect(missions, "unlocks", mission => mission.Unlocks, mission => mission.UnlockedBy);
        Connect(missions, "shows", mission => mission.Shows, mission => mission.ShownBy);
        FillNodes(missions);
        return campaign;
    }

    private static Dictionary<T, DataNode> AddNodes<T>(NodeGraph graph, DataNode? named, Func<DataNode, T> create) where T : Node
    {
        var nodes = new Dictionary<T, DataNode>();
        foreach (var (name, data) in named?.Fields ?? Enumerable.Empty<KeyValuePair<string, DataNode>>())
        {
            var node = create(data);
            node.Name = name;
            nodes.Add(graph.AddNode(node), data);
        }

        return nodes;
    }

    private static void Connect<T, TKind>(
        Dictionary<T, DataNode> nodes, string field, Func<T, OutputPort<TKind>> output, Func<T, InputPort<TKind>> input)
        where T : Node
    {
        foreach (var (node, data) in nodes)
        {
            foreach (var link in data.Take(field)?.Items() ?? [])
            {
                if (link.Read<string>() is not { } name)
                    continue;

                if (nodes.Keys.FirstOrDefault(other => other.Name == name) is not { } target)
                    link.Report($"there is no \"{name}\" in this file");
                else if (input(target).IsFull || output(node).Connected<T>().Contains(target))
                    link.Report($"\"{name}\" is led to more than once");
                else
                    output(node).Connect(input(target));
            }
        }
    }

    private static void FillNodes<T>(Dictionary<T, DataNode> nodes) where T : Node
    {
        foreach (var (node, data) in nodes)
            data.Fill(node);
    }
}

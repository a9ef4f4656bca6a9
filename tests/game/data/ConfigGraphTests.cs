/*
 * Builds small level, tower and campaign graphs by hand and checks what is read from their
 * connections. In the first two tests the nodes are added in another order than the expected one,
 * so a result that followed the node list would fail.
 */
using Tolvek.Vantholm.Configs.Campaign.Graph;
using Tolvek.Vantholm.Configs.Match.Level.Graph;
using Tolvek.Vantholm.Configs.Towers.Graph;

namespace Tolvek.Vantholm.Tests.Data;

public sealed class ConfigGraphTests
{
    [Fact]
    public void Waves_come_in_slot_order_without_empty_slots_and_loose_nodes()
    {
        var values = new LevelValues();
        var level = new LevelConfigGraph(values);
        var (late, early) = (level.AddNode(new Wave()), level.AddNode(new Wave()));
        level.AddNode(new Wave());

        values.AddSlot().Connect(early.Parent);
        // This slot stays empty and must leave no gap in Waves.
        values.AddSlot();
        values.AddSlot().Connect(late.Parent);

        Assert.Equal([early, late], level.Waves);
        // late already hangs on the third slot, and a wave cannot be connected to a second one.
        Assert.Throws<InvalidOperationException>(() => values.AddSlot().Connect(late.Parent));
    }

    [Fact]
    public void A_tree_is_read_from_its_connections_whatever_the_order_of_its_nodes()
    {
        var tree = new TowerTreeConfigGraph();
        var d = tree.AddNode(new TowerGradeNode { Name = "D", Position = new(120, 80) });
        var (c, b, a) = (Grade("C"), Grade("B"), Grade("A"));
        a.NextGradeConnection.Connect(b.PreviousGradeConnection);
        a.NextGradeConnection.Connect(c.PreviousGradeConnection);
        b.NextGradeConnection.Connect(d.PreviousGradeConnection);

        Assert.Same(a, tree.StartGrade);
        // B comes before C because it was connected first, although C was added first.
        Assert.Equal(["B", "C"], a.NextGrades);
        Assert.Equal((null, "B"), (a.PreviousGrade, d.PreviousGrade));
        // The count runs from the start and includes both ends: A alone gives 1, and A, B, D give
        // 3.
        Assert.Equal((1, 3), (tree.GetGradeCount("A"), tree.GetGradeCount("D")));
        // Reading turns the sign of y: 80 on the node becomes -80 on the grade.
        Assert.Equal(new Vector2(120, -80), tree.GetGrade("D")!.Position);
        Assert.Null(tree.GetGrade("E"));

        TowerGradeNode Grade(string name) => tree.AddNode(new TowerGradeNode { Name = name });
    }

    [Fact]
    public void Unlocking_and_showing_are_kept_apart_and_a_removed_mission_takes_its_links_along()
    {
        var campaign = new CampaignConfigGraph();
        var first = campaign.AddNode(new MissionConfig());
        var second = campaign.AddNode(new TutorialMissionConfig());
        var third = campaign.AddNode(new MissionConfig());
        var removed = campaign.AddNode(new MissionConfig());
        first.Unlocks.Connect(second.UnlockedBy);
        first.Shows.Connect(third.ShownBy);
        removed.Unlocks.Connect(third.UnlockedBy);

        // Unnamed missions are known by their place, so removed is Mission 3. Its link to third
        // must go with it, while the Shows link from first to third stays.
        campaign.RemoveNode(removed);

        Assert.Equal(["Mission 1"], first.UnlocksMissions);
        Assert.Equal(["Mission 2"], first.ShowsMissions);
        Assert.Equal(["Mission 0"], second.UnlockByMissions);
        Assert.Equal(["Mission 0"], third.ShownByMissions);
        Assert.Empty(third.UnlockByMissions);
        Assert.Same(second, campaign.GetTutorialMission());
        Assert.Null(campaign.GetMission("Mission 3"));
    }
}

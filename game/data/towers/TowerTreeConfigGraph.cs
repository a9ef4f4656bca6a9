/*
 * Reads a graph of grade nodes as a tree that can be searched by id and measured in depth. Grades
 * gathers the nodes once and the other lookups work on that list, so nodes must be added before
 * any of them is used.
 */
using System.Text.Json.Serialization;
using Quarn.Engine.Graphs;
using Tolvek.Vantholm.Configs.Towers.Interfaces;

namespace Tolvek.Vantholm.Configs.Towers.Graph;

/// <summary>The upgrade tree of one kind of tower. Its grades are fixed at their first reading.</summary>
public sealed class TowerTreeConfigGraph : NodeGraph, ITowerTreeConfig
{
    /// <summary>How a grade that is added without a name is called.</summary>
    public const string NodeNameFormat = "Grade {0}";

    public UnitVariant Type { get; init; }

    public string Icon { get; init; } = "";

    public string SelectedIcon { get; init; } = "";

    [JsonIgnore]
    public string Id { get; set; } = "";

    /// <summary>
    /// A tree without a root is searched again at each reading, since ??= keeps no null.
    /// </summary>
    public ITowerGrade? StartGrade => field ??= Grades.FirstOrDefault(grade => grade.PreviousGrade is null);

    public IReadOnlyList<ITowerGrade> Grades => field ??= [.. Nodes.OfType<TowerGradeNode>()];

    public ITowerGrade? GetGrade(string? id)
    {
        for (var i = 0; i < Grades.Count; i++)
        {
            if (Grades[i].Id == id)
                return Grades[i];
        }

        return null;
    }

    /// <summary>
    /// Climbs from grade to grade until no previous one is found. In a chain A, B, C, the depth of
    /// C is B's 2 plus 1. The links must not form a ring, or the climb would not end.
    /// </summary>
    public int GetGradeCount(ITowerGrade grade) => GetGrade(grade.PreviousGrade) is { } previous ? GetGradeCount(previous) + 1 : 1;

    public int GetGradeCount(string gradeId) =>
        GetGradeCount(GetGrade(gradeId) ?? throw new ArgumentException($"The tree {Id} has no grade {gradeId}.", nameof(gradeId)));

    public override T AddNode<T>(T node)
    {
        // The name is also the grade's id. The count is taken before the node is added, so the
        // first in an empty graph becomes "Grade 0".
        if (node.Name == "")
            node.Name = string.Format(NodeNameFormat, Nodes.Count);

        return base.AddNode(node);
    }
}

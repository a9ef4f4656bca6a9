/*
 * Checks a tree's kind and root, then collects what can be reached from the root and compares the
 * tree's grades with it. The set of kinds is shared by all trees, so the second tree of a kind is
 * the one reported.
 */
using Tolvek.Vantholm.Configs.Towers.Interfaces;
using Tolvek.Vantholm.Content.Configs;

namespace Tolvek.Vantholm.Tools.Check.Configs;

/// <summary>A kind of tower has one tree, which grows from one free root, and whose grades name towers.</summary>
public sealed class TreesRule : IContentRule
{
    public void Check(CheckedContent content)
    {
        var kinds = new HashSet<UnitVariant>();
        foreach (var tree in content.Configs.TowerTrees)
        {
            var file = ConfigFiles.Tree(tree.Id);
            // A kind is a single bit: 4 passes, while 6, which is 4 and 2 together, and 0 do not.
            content.Require(BitOperations.IsPow2((int)tree.Type), file["type"], "must name one kind");
            content.Require(kinds.Add(tree.Type), file["type"], $"{tree.Type} has a tree already");
            content.Require(tree.StartGrade is not null, file["grades"], "there is no root");

            // Without a root nothing is reached, so the tree's grades are reported too.
            var grown = tree.StartGrade is { } root ? BranchOf(tree, root).ToHashSet() : [];
            foreach (var grade in tree.Grades)
            {
                var place = ConfigFiles.Grade(tree.Id, grade.Id);
                content.RequireId(content.Configs.Towers, "tower", grade.Config, place["config"]);
                content.RequireAtLeast(0, grade.Price, place["price"]);
                content.Require(grade != tree.StartGrade || grade.Price == 0, place["price"], "the root must cost no stars");
                content.Require(grown.Contains(grade), place, "the root does not lead to it");
            }
        }
    }

    /// <summary>
    /// Gives the grade and then the branches of its next grades. A grade reached by two ways comes
    /// twice, which the caller's set evens out.
    /// </summary>
    private static IEnumerable<ITowerGrade> BranchOf(ITowerTreeConfig tree, ITowerGrade grade) =>
        [grade, .. grade.NextGrades.SelectMany(id => BranchOf(tree, tree.GetGrade(id)!))];
}

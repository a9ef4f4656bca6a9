using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Configs.Towers.Interfaces;
using Tolvek.Vantholm.Match.UI.Gameplay;
using Tolvek.Vantholm.Meta.Grades.View;

namespace Tolvek.Vantholm.Meta.Grades;

public sealed partial class GradesScreen
{
    /// <summary>In the tree's own units. Less than this is a slip of the designer's hand, not a column or a row.</summary>
    private const float SmallestCell = 30;

    /// <summary>Lets an offset that is a hair short of a whole step count as one.</summary>
    private const float StepTolerance = 1.1f;

    /// <summary>
    /// Snaps a freely drawn tree to a grid. The grade nearest to the start that lies clearly beside it gives the width of a
    /// column, and the nearest that lies clearly above or below it the height of a row.
    /// </summary>
    public static Dictionary<string, Vector2> CalculatePositions(ITowerTreeConfig tree, Vector2 startOffset, Vector2 gradesSpace)
    {
        var origin = tree.StartGrade!.Position;
        var positions = new Dictionary<string, Vector2>();
        float? cellWidth = null, cellHeight = null;

        foreach (var grade in tree.Grades.OrderBy(grade => Vector2.Distance(grade.Position, origin)))
        {
            var offset = grade.Position - origin;
            var cell = new Vector2(Snap(offset.X, ref cellWidth), Snap(offset.Y, ref cellHeight));
            positions.Add(grade.Id, startOffset + gradesSpace * cell);
        }

        return positions;

        static float Snap(float offset, ref float? cellSize)
        {
            if (MathF.Abs(offset) > SmallestCell)
                cellSize ??= MathF.Abs(offset);

            return cellSize is { } size ? MathF.Round(offset / size, MidpointRounding.AwayFromZero) : 0;
        }
    }

    private void BuildGrades()
    {
        var (tree, nodes) = (CurrentTree, ViewModel.Grades);
        var positions = CalculatePositions(tree, ViewModel.StartOffset, ViewModel.GradesSpace);
        nodes.SetCount(tree.Grades.Count, AddGradeView, RemoveGradeView);

        foreach (var (node, grade) in nodes.Zip(tree.Grades))
            UpdateGradeView(node, grade, positions[grade.Id]);

        foreach (var node in nodes)
        {
            if (nodes.FirstOrDefault(other => other.ID == node.PreviousGrade) is { } previous)
                Connect(previous, node);
        }
    }

    private void AddGradeView(GradeViewModel node) => node.OnClick += TrySelectGrade;

    private void RemoveGradeView(GradeViewModel node) => node.OnClick -= TrySelectGrade;

    private void UpdateGradeView(GradeViewModel node, ITowerGrade grade, Vector2 position)
    {
        var tower = _towers.GetItem(grade.Config)!;
        (node.ID, node.TowerConfigID, node.Name) = (grade.Id, grade.Config, "Grade_" + grade.Config);
        (node.Price, node.PreviousGrade, node.Position) = (grade.Price, grade.PreviousGrade, position);
        node.Selected = node.StraightConnectionVisible = node.TopConnectionVisible = node.BottomConnectionVisible = false;

        // Nodes are reused, so this one may stand for another tower by the time the icon arrives.
        LoadIcon(tower.ButtonIcon, icon =>
        {
            if (node.TowerConfigID == tower.Id)
                node.Icon = icon;
        });
    }

    private void Connect(GradeViewModel from, GradeViewModel to)
    {
        var steps = (to.Position - from.Position) * StepTolerance / ViewModel.GradesSpace;
        if (steps.X < 1)
            return;

        if (steps.Y >= 1)
            from.TopConnectionVisible = true;
        else if (steps.Y <= -1)
            from.BottomConnectionVisible = true;
        else
            from.StraightConnectionVisible = true;
    }

    private void LoadIcon(string path, Action<Sprite> onResult) =>
        _resources.LoadIcon(path, onResult, _upgradeScreenCancel.Token).Forget();
}

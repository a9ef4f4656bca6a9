/*
 * Makes one grade of a tower tree out of a graph node, whose two ports link it to the grade before
 * and those after. The neighbours' ids are read from the ports on demand, so the connections must
 * be in place before NextGrades is first read, as that list is then kept.
 */
using Quarn.Engine.Graphs;
using Tolvek.Vantholm.Configs.Towers.Interfaces;

namespace Tolvek.Vantholm.Configs.Towers.Graph;

public sealed class GradeConnection;

public sealed class TowerGradeNode : Node, ITowerGrade
{
    public TowerGradeNode()
    {
        PreviousGradeConnection = new(this, PortCapacity.One);
        NextGradeConnection = new(this, PortCapacity.Many);
    }

    public InputPort<GradeConnection> PreviousGradeConnection { get; }

    public OutputPort<GradeConnection> NextGradeConnection { get; }

    public string Id => Name;

    public string NameLocale { get; init; } = "";

    public string DescriptionLocale { get; init; } = "";

    public int Price { get; init; }

    public string Config { get; init; } = "";

    /// <summary>
    /// Only an id that was found is kept. For a start grade the port is asked at each reading.
    /// </summary>
    public string? PreviousGrade => field ??= PreviousGradeConnection.Connected<TowerGradeNode>().FirstOrDefault()?.Id;

    public IReadOnlyList<string> NextGrades =>
        field ??= [.. NextGradeConnection.Connected<TowerGradeNode>().Select(grade => grade.Id)];

    /// <summary>
    /// Turns y over: a node at (2, 5) in the graph is reported at (2, -5).
    /// </summary>
    Vector2 ITowerGrade.Position => new(Position.X, -Position.Y);
}

namespace Tolvek.Vantholm.Meta.PlayerProfile.Grades;

public sealed class GradesProgress
{
    public Dictionary<string, GradeTreeProgress> GradeTreesProgress { get; init; } = [];

    /// <summary>For reading in a debugger or a log: a line for each tree, with the grades it has.</summary>
    public override string ToString() => "GradesProgress\n" + string.Concat(GradeTreesProgress.Select(tree =>
        $"mission: {tree.Key} {string.Concat(tree.Value.UnlockedGrades.Select(grade => $"[{grade}]"))}\n"));
}

public sealed class GradeTreeProgress
{
    /// <summary>In the order bought, the start grade included.</summary>
    public List<string> UnlockedGrades { get; init; } = [];

    /// <summary>A UTC time in the invariant culture; null for a tree that was never reset.</summary>
    public string? LastReset { get; set; }
}

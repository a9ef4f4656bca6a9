namespace Tolvek.Vantholm.Meta.PlayerProfile.Grades;

public sealed class GradesProgress
{
    public Dictionary<string, GradeTreeProgress> GradeTreesProgress { get; init; } = [];
}

public sealed class GradeTreeProgress
{
    /// <summary>In the order bought, the start grade included.</summary>
    public List<string> UnlockedGrades { get; init; } = [];

    /// <summary>A UTC time in the invariant culture; null for a tree that was never reset.</summary>
    public string? LastReset { get; set; }
}

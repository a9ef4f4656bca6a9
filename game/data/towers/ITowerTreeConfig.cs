namespace Tolvek.Vantholm.Configs.Towers.Interfaces;

public interface ITowerTreeConfig
{
    /// <summary>The kind of tower; each kind has one tree.</summary>
    UnitVariant Type { get; }

    /// <summary>The root: the grade at which a tower is built. Null only in a tree without one.</summary>
    ITowerGrade? StartGrade { get; }

    string Id { get; }

    ITowerGrade? GetGrade(string? id);

    IReadOnlyList<ITowerGrade> Grades { get; }

    string Icon { get; }

    string SelectedIcon { get; }

    /// <summary>A grade's depth in the tree, 1 for the start grade.</summary>
    int GetGradeCount(ITowerGrade grade);

    /// <inheritdoc cref="GetGradeCount(ITowerGrade)"/>
    int GetGradeCount(string gradeId);
}

public interface ITowerGrade
{
    string NameLocale { get; }

    string DescriptionLocale { get; }

    /// <summary>In stars.</summary>
    int Price { get; }

    /// <summary>The id of the tower that this grade builds.</summary>
    string Config { get; }

    string? PreviousGrade { get; }

    IReadOnlyList<string> NextGrades { get; }

    string Id { get; }

    /// <summary>Where the grade lies in its tree, with y growing upward.</summary>
    Vector2 Position { get; }
}

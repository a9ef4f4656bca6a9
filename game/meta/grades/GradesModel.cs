namespace Tolvek.Vantholm.Meta.Grades;

/// <summary>Which tree the grades screen shows.</summary>
public interface IGradesModel
{
    event Action? OnModelChanged;

    UnitVariant CurrentType { get; set; }

    /// <summary>Raises <see cref="OnModelChanged"/>, for a change within the tree.</summary>
    void UpdateModel();
}

public sealed class GradesModel : IGradesModel
{
    public event Action? OnModelChanged;

    public UnitVariant CurrentType
    {
        get;
        set
        {
            if (value == field)
                return;

            field = value;
            UpdateModel();
        }
    }

    public void UpdateModel() => OnModelChanged?.Invoke();
}

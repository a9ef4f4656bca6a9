using Quarn.Engine.UI;
using Tolvek.Vantholm.App.UI.Pool;
using Tolvek.Vantholm.Meta.UI;

namespace Tolvek.Vantholm.Meta.Grades.View;

public sealed class GradesScreenViewModel : MenuScreenViewModel
{
    private readonly List<GradesTabViewModel> _tabs = [];

    public event Action? OnScrollUpClick;

    public event Action? OnScrollDownClick;

    public event Action? OnResetGradesClick;

    /// <summary>Where a tree's start grade lies.</summary>
    public Vector2 StartOffset { get; init; }

    /// <summary>From one column of grades to the next, and from one row to the next.</summary>
    public required Vector2 GradesSpace { get; init; }

    public required UiScrollView TabsScroll { get; init; }

    public required UiScrollView GradesScroll { get; init; }

    public required Template TabTemplate { get; init; }

    public required MonoPoolViewModelList<GradeViewModel> Grades { get; init; }

    public GradeDialogueViewModel GradeDialogue { get; } = new();

    public IReadOnlyList<GradesTabViewModel> Tabs => _tabs;

    public string PageTitle { get; set => Set(ref field, value); } = "";

    /// <summary>The stars that are left to spend.</summary>
    public int StarsCount { get; set => Set(ref field, value); }

    /// <summary>More than the start grade is unlocked, so there is something to reset.</summary>
    public bool HasAnyGrades { get; set => Set(ref field, value); }

    public bool GradeOnCooldown { get; set => Set(ref field, value); }

    public string GradeResetCooldown { get; set => Set(ref field, value); } = "";

    public GradesTabViewModel AddTab()
    {
        var tab = TabTemplate.Instantiate(TabsScroll.Content!.Transform).Get<GradesTabViewModel>();
        tab.SetActive(true);
        _tabs.Add(tab);
        return tab;
    }

    public void HandleScrollUpClick() => OnScrollUpClick?.Invoke();

    public void HandleScrollDownClick() => OnScrollDownClick?.Invoke();

    public void ResetGradesClick() => OnResetGradesClick?.Invoke();
}

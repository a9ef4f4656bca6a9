using Quarn.App.UI;
using Quarn.Engine.Rendering;

namespace Tolvek.Vantholm.Meta.Grades.View;

/// <summary>One node of a tree. It draws the lines that lead on from it.</summary>
public sealed class GradeViewModel : MonoViewModel
{
    public event Action<GradeViewModel>? OnClick;

    public string ID { get; set; } = "";

    public string TowerConfigID { get; set; } = "";

    public string? PreviousGrade { get; set; }

    /// <summary>In stars.</summary>
    public int Price { get; set => Set(ref field, value); }

    /// <summary>The name of its button, by which a lesson finds it.</summary>
    public string Name { get; set => Set(ref field, value); } = "";

    public bool IsUnlocked { get; set => Set(ref field, value); }

    public bool IsEnoughCurrency { get; set => Set(ref field, value); }

    /// <summary>It is not bought, but the grade before it is.</summary>
    public bool CanBeUnlocked { get; set => Set(ref field, value); }

    public bool Selected { get; set => Set(ref field, value); }

    public Sprite? Icon { get; set => Set(ref field, value); }

    public Vector2 Position { get; set => Set(ref field, value); }

    public bool StraightConnectionVisible { get; set => Set(ref field, value); }

    public bool TopConnectionVisible { get; set => Set(ref field, value); }

    public bool BottomConnectionVisible { get; set => Set(ref field, value); }

    public void HandleClick() => OnClick?.Invoke(this);
}

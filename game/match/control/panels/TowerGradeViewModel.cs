using Quarn.App.UI;
using Quarn.Engine.Rendering;

namespace Tolvek.Vantholm.Match.UI.Gameplay;

/// <summary>A grade that the inspected tower can become. The first click selects it, and the second buys it.</summary>
public sealed class TowerGradeViewModel : MonoViewModel
{
    public event Action<TowerGradeViewModel>? OnUpgradeButtonClicked;

    public string GradeId { get; set; } = "";

    /// <summary>The money does not cover the price.</summary>
    public bool IsUpgradeBlocked { get; set => Set(ref field, value); }

    public bool IsSelected { get; set => Set(ref field, value); }

    /// <summary>The key of a text.</summary>
    public string Name { get; set => Set(ref field, value); } = "";

    public int Price { get; set => Set(ref field, value); }

    public Sprite? Icon { get; set => Set(ref field, value); }

    public void UpgradeButtonHandler() => OnUpgradeButtonClicked?.Invoke(this);
}

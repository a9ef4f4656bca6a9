/*
 * Holds the state of one tab and passes itself along with its click, so that GradesScreen can read
 * the tree to open from Type.
 */
using Quarn.App.UI;
using Quarn.Engine.Rendering;

namespace Tolvek.Vantholm.Meta.Grades.View;

public sealed class GradesTabViewModel : MonoViewModel
{
    public event Action<GradesTabViewModel>? OnClick;

    /// <summary>
    /// Set by BuildTabs, which also files the tab under this value, so a later change would leave
    /// that entry behind.
    /// </summary>
    public UnitVariant Type { get; set => Set(ref field, value); }

    public bool IsSelected { get; set => Set(ref field, value); }

    /// <summary>The tab's tree is the one on the screen.</summary>
    public bool IsVisible { get; set => Set(ref field, value); }

    public Vector2 Position { get; set => Set(ref field, value); }

    public string Title { get; set => Set(ref field, value); } = "";

    public Sprite? Icon { get; set => Set(ref field, value); }

    public Sprite? IconSelected { get; set => Set(ref field, value); }

    public void HandleClick() => OnClick?.Invoke(this);
}

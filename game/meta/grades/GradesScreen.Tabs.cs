/*
 * Runs the column of tabs on the grades screen, one tab for each tower tree. The constructor calls
 * BuildTabs once, and OnShow then fills in titles and icons, so a tab has neither until the first
 * show. A click travels from the tab through TrySelectPage to ShowPage, which rebuilds the grades
 * for the chosen tree. The two scroll buttons share SnapToFirstTab and differ just in the test
 * they hand it.
 */
using Quarn.Engine.UI;
using Tolvek.Vantholm.Meta.Grades.View;

namespace Tolvek.Vantholm.Meta.Grades;

public sealed partial class GradesScreen
{
    private static readonly Vector2 ScrolledToStart = new(0, 1);

    private readonly Dictionary<UnitVariant, GradesTabViewModel> _tabsByType = [];

    private UiScrollView TabList => ViewModel.TabsScroll;

    /// <summary>The key of a tree's name.</summary>
    public static string TitleKeyOf(UnitVariant type) => $"{type.ToString().ToLowerInvariant()}_title";

    private string GetTitle(UnitVariant type) => _localization.GetString(TitleKeyOf(type));

    private void BuildTabs()
    {
        foreach (var tree in _trees.GetItems())
        {
            var tab = ViewModel.AddTab();
            tab.Type = tree.Type;
            tab.OnClick += HandleTabClick;
            // Add throws on a duplicate key, so two trees may not share a Type.
            _tabsByType.Add(tree.Type, tab);
        }
    }

    private void HandleTabClick(GradesTabViewModel tab) => TrySelectPage(tab.Type);

    private void TrySelectPage(UnitVariant type)
    {
        // A click on the open tab is ignored, which keeps its selected grade and dialogue as they
        // are.
        if (type != CurrentType)
            ShowPage(type);
    }

    private void UpdateTabLocales()
    {
        foreach (var tab in ViewModel.Tabs)
            tab.Title = GetTitle(tab.Type);
    }

    private void SetTabIcons()
    {
        foreach (var tab in ViewModel.Tabs)
        {
            var tree = _trees.GetItem(tab.Type)!;
            LoadIcon(tree.Icon, icon => tab.Icon = icon);
            LoadIcon(tree.SelectedIcon, icon => tab.IconSelected = icon);
        }
    }

    private void SnapToNextUpperElement() => SnapToFirstTab(bottom => bottom >= 0);

    private void SnapToNextLowerElement() => SnapToFirstTab(bottom => bottom < -TabList.Rect.Size.Y);

    // Scrolls the first tab whose lower edge passes the test, measured up from the top of the view, to that top.
    private void SnapToFirstTab(Func<float, bool> isOutOfView)
    {
        foreach (var tab in ViewModel.Tabs)
        {
            var bounds = tab.Owner.Get<UiRect>().BoundsIn(TabList.Content!.Transform);
            if (isOutOfView(TabList.Offset.Y + bounds.Min.Y))
            {
                // In a view 300 high at offset 0, a tab from -250 down to -350 passes the lower
                // test, as -350 < -300. The offset becomes 250, which brings its upper edge to 0.
                TabList.Offset = TabList.Offset with { Y = -bounds.Max.Y };
                return;
            }
        }
    }
}

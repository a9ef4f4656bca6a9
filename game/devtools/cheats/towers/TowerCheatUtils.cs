/*
 * Lists each grade of each tower tree as a button in a debug window, and a click starts a search
 * for a place to build that tower. The buttons share one TowerSpotSearch, so they draw on the same
 * untried points, and the window's title follows its progress.
 */
using Tolvek.Vantholm.App.Cheats.Categories;

namespace Tolvek.Vantholm.Match.Ecs.Features.Tower.Cheats;

public static class TowerCheatUtils
{
    public static void TowersSpawner(BaseCheatCategory category)
    {
        var window = category.CheatUtils.CreateDebugWindow("Spawn towers");
        var search = new TowerSpotSearch(category, window);

        // Null equals no percentage, so the first update writes the title even at 0%; later ones
        // write it only on a change.
        int? shownPercent = null;
        window.OnUpdateEvent += () =>
        {
            if (shownPercent != search.PercentChecked)
                window.WindowName = $"Spawn towers({shownPercent = search.PercentChecked}% checked)";
        };

        var towers = category.Resolve<ITowersConfigsProvider>();
        foreach (var tree in category.Resolve<ITowerTreeConfigsProvider>().GetItems())
        {
            foreach (var grade in tree.Grades)
            {
                var tower = towers.GetItem(grade.Config)!;
                window.CreateButton($"{tower.Name}({tree.Type})", () => search.Start(tree.Id, grade.Id, tower));
            }
        }
    }
}

/*
 * Opens a debug window whose buttons complete the listed tutorial scenarios, with or without
 * quitting afterwards. Both go through SkipAll.
 */
using Tolvek.Vantholm.App.Cheats.Categories;
using Tolvek.Vantholm.Tutorial.Config;
using Tolvek.Vantholm.Tutorial.Service;

namespace Tolvek.Vantholm.Tutorial.Cheats;

public static class TutorialCheatsUtil
{
    public static void TutorialCheats(BaseCheatCategory category)
    {
        var window = category.CheatUtils.CreateDebugWindow("Tutorial");
        var (tutorial, list) = (category.Resolve<ITutorialService>(), category.Resolve<TutorialScenariosListConfig>());
        window.CreateButton("Skip All and Quit", () =>
        {
            // Completing comes first, so that each scenario has been passed to the service before
            // quitting is asked for.
            SkipAll();
            EngineHost.Current.Application.Quit();
        });
        window.CreateButton("Skip All", SkipAll);

        void SkipAll() => list.Scenarios.ForEach(tutorial.CompleteScenario);
    }
}

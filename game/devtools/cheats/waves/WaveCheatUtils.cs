using Tolvek.Vantholm.App.Cheats.Categories;
using Tolvek.Vantholm.App.Cheats.ViewModels;

namespace Tolvek.Vantholm.Match.Ecs.Features.Wave.Cheats;

public static class WaveCheatUtils
{
    /// <summary>Outside a level the window is empty until one loads.</summary>
    public static void WaveCheat(BaseCheatCategory category) =>
        CreateWavesWindow(category).RebuildOnLoad("Level", () => CreateWavesWindow(category));

    private static CheatDebugWindowViewModel CreateWavesWindow(BaseCheatCategory category)
    {
        var window = category.CheatUtils.CreateDebugWindow("Waves");

        // The level is asked because it loads before the match, which has the waves' model.
        if (category.TryToResolve<ILevelDataProvider>()?.Config.Waves.Count is not { } count)
            return window;

        window.CreateButton("Previous wave", () => MoveBy(-1));
        window.CreateButton("Next wave", () => MoveBy(1));
        window.CreateDropdownWithButton("Set wave", Enumerable.Range(1, count).Select(number => $"{number}"), 0, SetWave);
        return window;

        void MoveBy(int step) =>
            category.InMatch<ILevelProgressProvider>(progress => SetWave(Math.Clamp(progress.CurrentWave + step, 0, count - 1)));

        void SetWave(int index) => category.CheatsProvider.SendCheatCommand(new SetWaveNumberCommand(index));
    }
}

using System.Diagnostics;
using Quarn.Engine.Assets;
using Tolvek.Vantholm.App.SceneLoaders;
using Tolvek.Vantholm.App.UI;
using Tolvek.Vantholm.Tools.Play;

namespace Tolvek.Vantholm.Tools.Soak;

/// <summary>
/// How the process stands after one screen has been drawn for so many minutes of the game's time. Each of those takes its
/// own time on the clock, and what it took of the processor is given for each minute on the clock.
/// </summary>
public sealed record Standing(
    int Minute, double WallSeconds, long ResidentMb, double ProcessorSecondsPerMinute, long ManagedKb, int GlObjects, int DrawCalls)
{
    public override string ToString() =>
        $"game minute {Minute}, drawn in {WallSeconds:F1} s: {ResidentMb} MB resident, "
        + $"{ProcessorSecondsPerMinute:F0} s of processor per minute of wall-clock, {ManagedKb} KB managed, {GlObjects} GL objects, "
        + $"{DrawCalls} draw calls in its last frame";
}

/// <summary>Holds a screen that nobody touches, and watches whether the process grows while it stands.</summary>
public static class Holding
{
    /// <summary>The screens that a player is most likely to leave standing.</summary>
    public static readonly string[] Screens = ["first", "lesson", "map", "paused"];

    /// <summary>What may be added after the first minute, in which the runtime and the driver settle.</summary>
    private const double Allowance = 1.05;

    public static HeadlessGame Open(string screen, Catalog catalog)
    {
        var game = HeadlessGame.Open(seed: 0, isDrawn: true, catalog: catalog);
        if (screen is not ("first" or "lesson"))
            game.SkipLessons();

        game.Start();
        if (screen == "lesson")
        {
            // The first lesson begins in the first match, on a text that waits for a click.
            game.WaitUntil(() => game.PointOn<PrivacyPolicyPopupViewModel>(vm => vm.OnPrivacyPolicyAcceptButtonClick()) is not null);
            game.Click<PrivacyPolicyPopupViewModel>(vm => vm.OnPrivacyPolicyAcceptButtonClick());
            game.StepSeconds(20);
            return game;
        }

        if (screen == "first")
        {
            game.StepSeconds(5);
            return game;
        }

        game.WaitForScene(MetaSceneLoader.SceneKey);
        if (screen == "paused")
        {
            game.EnterMission("Mission 1", difficulty: 0);
            game.Click(game.Engine.Scenes.FindNamed("PauseButton")!);
        }

        game.StepSeconds(5);
        return game;
    }

    /// <param name="framesInAMinute">Fewer than a minute's frames make a shorter hold, for a test that cannot wait.</param>
    /// <returns>One standing for each minute.</returns>
    public static List<Standing> Hold(this HeadlessGame game, int minutes, int framesInAMinute = 60 * Player.FramesPerSecond)
    {
        var process = Process.GetCurrentProcess();
        var standings = new List<Standing>();
        for (var minute = 1; minute <= minutes; minute++)
        {
            var (clock, processorBefore) = (Stopwatch.StartNew(), process.TotalProcessorTime);
            for (var frame = 0; frame < framesInAMinute; frame++)
            {
                game.Step();
                game.Draw();
            }

            process.Refresh();
            var wall = clock.Elapsed;
            standings.Add(new Standing(
                minute, wall.TotalSeconds, process.WorkingSet64 >> 20, (process.TotalProcessorTime - processorBefore) / wall * 60,
                GC.GetTotalMemory(forceFullCollection: true) >> 10, game.Renderer!.ObjectCount, game.Renderer.DrawCalls));
        }

        return standings;
    }

    /// <summary>
    /// Whether the resident memory, the managed heap and the objects of the driver stayed where the first minute left them.
    /// A single minute has nothing to be compared with.
    /// </summary>
    public static bool IsFlat(IReadOnlyList<Standing> standings) =>
        standings is not [var first, .., var last]
        || last.ResidentMb <= first.ResidentMb * Allowance
        && last.ManagedKb <= first.ManagedKb * Allowance
        && last.GlObjects <= first.GlObjects;
}

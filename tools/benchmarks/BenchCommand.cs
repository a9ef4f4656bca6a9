/*
 * Measures the game in three stages and prints each figure against its target, then all of them as
 * one line of JSON. The first stage times the start, the loading and the drawn frames of a late
 * wave; the second counts draw calls in a staged fight; the third times frames without drawing for
 * two sizes of crowd. Each stage is a lazy iterator that Run pulls from, so a stage begins only
 * when the one before has ended and its games are disposed. The order matters, as the first figure
 * counts from the start of the process.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Tolvek.Vantholm.App.SceneLoaders;
using Tolvek.Vantholm.Quality;
using Tolvek.Vantholm.Tools.Play;

namespace Tolvek.Vantholm.Tools.Benchmarks;

public sealed class BenchCommand : Command
{
    /// <summary>
    /// The staged fights share these sizes, so the draw calls and the logic times describe equal
    /// crowds.
    /// </summary>
    private const int Towers = 40;
    private const int Enemies = 300;
    /// <summary>
    /// Shared out over the turns: 1800 / 6 gives 300 frames a turn for each crowd, first for whole
    /// frames and then again for the systems alone.
    /// </summary>
    private const int LogicFrames = 1800;

    // The two crowds take this many turns at being measured.
    private const int Turns = 6;
    /// <summary>
    /// Frames timed at each quality level.
    /// </summary>
    private const int DrawnFrames = 120;

    // The first frame that a camera draws also draws the still shadows and the backdrop, which later frames keep.
    private const int SettlingFrames = 10;

    // What is on the screen changes from frame to frame, and with it a few calls.
    private const int CountedFrames = 30;

    private readonly Option<DirectoryInfo> _shots = new("--shots") { Description = "Where pictures of the measured frames go." };

    public BenchCommand() : base("bench", "Measure the real game, and print a table and one line of JSON. It needs no display.")
    {
        Add(_shots);
        SetAction(Run);
    }

    private static IEnumerable<Figure> MeasurePlay(DirectoryInfo? shots)
    {
        using var process = Process.GetCurrentProcess();
        using var game = HeadlessGame.Open(isDrawn: true);
        game.SkipLessons();
        LateWave.Prepare(game);
        game.Start();
        game.WaitForScene(MetaSceneLoader.SceneKey);
        game.Draw();
        // Counts from the start of the process, so it includes the runtime's own start and the
        // parsing of arguments. Anything measured earlier would be added to it.
        yield return new("startMs", "process start to the map taking input",
            (TimeProvider.System.GetLocalNow() - process.StartTime).TotalMilliseconds, 2000);

        // A single sample, so its median is the one load itself, up to and including the first
        // drawn frame.
        var load = new Samples(1, () =>
        {
            game.EnterMission(LateWave.Mission, LateWave.Difficulty);
            game.Draw();
        });
        yield return new("loadMs", "Play to a running match", load.MedianMs, 1000);

        // Played fast and unseen until the roads are full.
        var wave = new LateWave(game);
        // The wave must be reached before its counts are read for the description in the next
        // statement.
        wave.Reach();
        var crowd = $"wave {wave.Wave}, {wave.Enemies} enemies, {wave.Towers} towers";
        yield return new("frameLowMs", $"a drawn frame of the last mission's {crowd}, Low", DrawFrames(QualityLevel.Low), 16);
        yield return new("frameHighMs", "the same on High", DrawFrames(QualityLevel.High), 33);

        // Process keeps the values it has read, so without a refresh the peak could be an old one.
        // The figure is in millions of bytes, and covers only what has run up to this point.
        process.Refresh();
        yield return new("peakMb", "peak resident memory so far", process.PeakWorkingSet64 / 1e6, 400);
        ThrowOnErrors(game);

        double DrawFrames(QualityLevel level)
        {
            // With automatic changes left on, the game could switch the level in the middle of the
            // samples.
            game.Get<IQualityService>().AutoChangeEnabled = false;
            game.Get<IQualityService>().SetQualityLevel(level);
            var frames = new Samples(DrawnFrames, () =>
            {
                game.Step();
                game.Draw();
            });
            // Taken after the samples, so saving the picture does not count in the frame time.
            Photograph(game, shots, $"late-wave-{level}".ToLowerInvariant());
            return frames.MedianMs;
        }
    }

    private static IEnumerable<Figure> MeasureDrawCalls(DirectoryInfo? shots)
    {
        using var game = Begin(isDrawn: true);
        game.EnterMission(StagedFight.Mission, difficulty: 0, StagedFight.Level);
        game.Get<IQualityService>().AutoChangeEnabled = false;
        game.Get<IQualityService>().SetQualityLevel(QualityLevel.High);
        var fight = new StagedFight(game, Towers);
        fight.Gather(Enemies);
        var calls = new List<int>();
        // Runs 40 frames, of which the first 10 are stepped and drawn but not counted.
        for (var frame = 0; frame < SettlingFrames + CountedFrames; frame++)
        {
            fight.Step();
            game.Draw();
            if (frame >= SettlingFrames)
                calls.Add(game.Renderer!.DrawCalls);
        }

        // With 30 counts the index is 15, the upper of the two middle values.
        yield return new("drawCalls", $"{Enemies} enemies and {Towers} towers on High, the median frame", calls.Order().ElementAt(calls.Count / 2), 150);
        Photograph(game, shots, "large-fight");
        ThrowOnErrors(game);
    }

    private static void Photograph(HeadlessGame game, DirectoryInfo? shots, string name)
    {
        // Without --shots no picture is taken.
        if (shots is not null)
            game.Photograph(shots, name);
    }

    private static IEnumerable<Figure> MeasureLogic()
    {
        using var usual = new MeasuredFight(Towers, Enemies);
        using var crowd = new MeasuredFight(Towers, 4 * Enemies);
        // The crowds alternate, so a slow spell of the machine falls on both and disturbs their
        // ratio less than measuring one after the other would.
        TakeTurns(fight => fight.MeasureFrames(LogicFrames / Turns));
        TakeTurns(fight => fight.MeasureSystems(LogicFrames / Turns));

        var (logic, simulation) = (usual.Frames, usual.Systems);
        yield return new("logicMs", $"a frame but drawing, {Enemies} enemies and {Towers} towers", logic.MedianMs, 1);
        yield return new("logicP99Ms", "its 99th percentile", logic.P99Ms, 3);
        // A target of 0 is met only if the median frame allocates nothing.
        yield return new("bytesPerFrame", "allocated in its median frame", logic.MedianBytes, 0);
        yield return new("simulationMs", "the systems' share of it", simulation.MedianMs, 0.3);
        // Cost that grows in step with the enemies gives a ratio of 4. For example, 0.5 ms against
        // 2.1 ms is 4.2, which meets the target of 4.5.
        yield return new("logicScale", "the frame with four times the enemies, as a ratio", crowd.Frames.MedianMs / logic.MedianMs, 4.5);
        yield return new("simulationScale", "the same for the systems", crowd.Systems.MedianMs / simulation.MedianMs, 5);
        ThrowOnErrors(usual.Errors.Concat(crowd.Errors));

        void TakeTurns(Action<MeasuredFight> measure)
        {
            for (var turn = 0; turn < Turns; turn++)
            {
                measure(usual);
                measure(crowd);
            }
        }
    }

    private static HeadlessGame Begin(bool isDrawn)
    {
        // The caller owns the game and must dispose it.
        var game = HeadlessGame.Open(isDrawn: isDrawn);
        game.SkipLessons();
        game.Start();
        return game;
    }

    private static void ThrowOnErrors(HeadlessGame game) => ThrowOnErrors(game.Errors);

    /// <summary>
    /// Called at the end of each stage, after its figures have been yielded. The exception passes
    /// through the loop in Run, so the rows already printed remain but the JSON line is not
    /// written.
    /// </summary>
    private static void ThrowOnErrors(IEnumerable<string> errors)
    {
        if (errors.FirstOrDefault() is { } first)
            throw new InvalidOperationException($"The measured game logged an error: {first}");
    }

    private void Run(ParseResult arguments)
    {
        var (output, shots) = (arguments.InvocationConfiguration.Output, arguments.GetValue(_shots));
        Dictionary<string, double> values = [];
        output.WriteLine($"{"key",-16}{"value",10}{"target",8}");
        // Concat pulls one figure at a time, so each row appears as soon as it is measured.
        foreach (var (key, what, value, target) in MeasurePlay(shots).Concat(MeasureDrawCalls(shots)).Concat(MeasureLogic()))
        {
            values[key] = Math.Round(value, 3);
            // Each target is an upper limit, compared with the unrounded value: 1.0004 prints as 1
            // and still misses a target of 1. A miss shows only in the table, and the run goes on.
            output.WriteLine($"{key,-16}{value,10:0.###}{target,8}  {(value <= target ? "met" : "MISSED"),-8}{what}");
        }

        output.WriteLine(JsonSerializer.Serialize(values));
    }

    private sealed record Figure(string Key, string What, double Value, double Target);
}

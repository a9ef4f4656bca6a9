using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Tolvek.Vantholm.Tools.Soak;

namespace Tolvek.Vantholm.Tests.Tools;

/// <summary>The hold weighs the whole process, and so runs alone.</summary>
[CollectionDefinition(nameof(SoakTests), DisableParallelization = true)]
[Collection(nameof(SoakTests))]
public sealed partial class SoakTests
{
    private const int Minutes = 2;

    /// <summary>A third of one core, in seconds a minute: less than the hold takes, which steps and draws without a pause.</summary>
    private const double LeastProcessor = 20;

    [OpenGlFact]
    public void A_hold_reports_each_screen_minute_by_minute_with_the_processor_per_minute_on_the_clock()
    {
        using var output = new StringWriter();
        var process = Process.GetCurrentProcess();
        var (clock, processorBefore) = (Stopwatch.StartNew(), process.TotalProcessorTime);

        // A "minute" of one second of the game.
        var exitCode = new SoakCommand(framesInAMinute: 60).Parse($"--hold {Minutes} --frames 0 --rounds 0")
            .Invoke(new InvocationConfiguration { Output = output, Error = TextWriter.Null });

        process.Refresh();
        var (wall, processor) = (clock.Elapsed.TotalSeconds, (process.TotalProcessorTime - processorBefore).TotalSeconds);
        Assert.True(exitCode == 0, $"The hold failed:\n{output}");
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var standings = lines.Select(line => StandingLine().Match(line)).ToList();
        Assert.All(standings, (standing, index) => Assert.True(standing.Success, $"Not a standing: {lines[index]}"));
        Assert.Equal(
            Holding.Screens.SelectMany(screen => Enumerable.Range(1, Minutes).Select(minute => $"{screen} {minute}")),
            standings.Select(standing => $"{standing.Groups["screen"]} {standing.Groups["minute"]}"));

        double Figure(System.Text.RegularExpressions.Match standing, string name) => double.Parse(standing.Groups[name].Value, CultureInfo.InvariantCulture);
        Assert.All(standings, standing =>
        {
            Assert.All(["resident", "managed", "objects", "calls"], name => Assert.True(Figure(standing, name) > 0, $"No {name}: {standing}"));
            Assert.InRange(Figure(standing, "processor"), LeastProcessor, 60 * Environment.ProcessorCount * 1.1);
        });

        // The minutes are most of what the command does, and take most of its time on the clock and of the processor.
        var held = standings.Sum(standing => Figure(standing, "wall"));
        Assert.InRange(held, wall / 2, wall);
        var used = standings.Sum(standing => Figure(standing, "processor") * Figure(standing, "wall") / 60);
        Assert.InRange(used, processor / 3, processor * 1.05 + 1);
    }

    [GeneratedRegex(
        @"^(?<screen>\w+) game minute (?<minute>\d+), drawn in (?<wall>[\d.]+) s: (?<resident>\d+) MB resident, "
        + @"(?<processor>\d+) s of processor per minute of wall-clock, (?<managed>\d+) KB managed, (?<objects>\d+) GL objects, "
        + @"(?<calls>\d+) draw calls in its last frame$")]
    private static partial Regex StandingLine();
}

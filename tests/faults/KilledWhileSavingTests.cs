using System.Text;
using System.Text.Json;
using Tolvek.Vantholm.Analytics.ProductAnalytics;
using Xunit.Abstractions;

namespace Tolvek.Vantholm.Tests.Faults;

public sealed class KilledWhileSavingTests(ITestOutputHelper output)
{
    /// <summary>Each costs a start of the game, so a thorough run is asked for by name: VANTHOLM_KILLS=200.</summary>
    private static int Kills => int.TryParse(Environment.GetEnvironmentVariable("VANTHOLM_KILLS"), out var kills) ? kills : 5;

    [Fact]
    public void Every_file_is_left_old_or_new_and_the_game_starts_again()
    {
        using var folder = new TemporaryFolder();
        var (moments, withinWrite, withinAppend) = (new Random(1), 0, 0);
        List<string> events = [];

        for (var kill = 0; kill < Kills; kill++)
        {
            using var game = Start(folder, out var states);
            Thread.Sleep(moments.Next(100));
            game.Kill();

            var files = EndlessSaver.FilesIn(folder.Path).ToHashSet();
            Assert.Subset(states, files);
            Assert.Equal(states.Select(NameIn).ToHashSet(), files.Select(NameIn).ToHashSet());
            withinWrite += Directory.GetFiles(folder.Path, "*.tmp") is [] ? 0 : 1;
            events = EventsKeep(events, folder, ref withinAppend);
            if (kill % 2 == 1)
                events = CutShort(events, folder, moments);
        }

        using var last = Start(folder, out _);
        last.Kill();
        EventsKeep(events, folder, ref withinAppend);
        output.WriteLine($"Of {Kills} kills, {withinWrite} came in the middle of a write, {withinAppend} in that of an event.");

        static string NameIn(string line) => line.Split(' ')[0];
    }

    /// <summary>
    /// Every whole line of the analytics is an event of its own, and those of the last look are still there, though the
    /// oldest may have made way for new ones. Only the last line may be unfinished, and the next run must mend it.
    /// </summary>
    private static List<string> EventsKeep(List<string> before, TemporaryFolder folder, ref int unfinished)
    {
        var text = File.ReadAllText(folder.File(OfflineProductAnalyticsSdk.FileName));
        List<string> after = [.. text[..(text.LastIndexOf('\n') + 1)].Split('\n', StringSplitOptions.RemoveEmptyEntries)];
        Assert.All(after, line => JsonDocument.Parse(line).Dispose());
        unfinished += text.EndsWith('\n') ? 0 : 1;

        // Where the new look takes up the old; the newest old line is always kept, for no run writes half the bound.
        var start = Enumerable.Range(0, before.Count).FirstOrDefault(
            start => after.Count >= before.Count - start && before[start..].SequenceEqual(after[..(before.Count - start)]), -1);
        Assert.True(before is [] || start >= 0, "Events that had been written were lost.");
        return after;
    }

    /// <summary>A kill seldom comes within the one write of an event, so one is left unfinished as such a kill would leave it.</summary>
    private static List<string> CutShort(List<string> events, TemporaryFolder folder, Random moments)
    {
        using var file = File.Open(folder.File(OfflineProductAnalyticsSdk.FileName), FileMode.Open);
        file.Position = file.Length - 1;
        if (file.ReadByte() != '\n')
            return events;

        var last = Encoding.UTF8.GetByteCount(events[^1]) + 1;
        file.SetLength(file.Length - moments.Next(1, last));
        return events[..^1];
    }

    private static ChildProcess Start(TemporaryFolder folder, out HashSet<string> states)
    {
        var game = new ChildProcess(ChildProcess.Dotnet("tests", nameof(EndlessSaver), folder.Path));
        states = [];
        while (game.NextLine() is not EndlessSaver.Saving and var line)
            states.Add(line);

        return game;
    }
}

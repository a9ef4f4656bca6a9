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
        var (moments, withinWrite) = (new Random(1), 0);

        for (var kill = 0; kill < Kills; kill++)
        {
            using var game = Start(folder, out var states);
            Thread.Sleep(moments.Next(100));
            game.Kill();

            var files = EndlessSaver.FilesIn(folder.Path).ToHashSet();
            Assert.Subset(states, files);
            Assert.Equal(states.Select(NameIn).ToHashSet(), files.Select(NameIn).ToHashSet());
            withinWrite += Directory.GetFiles(folder.Path, "*.tmp") is [] ? 0 : 1;
        }

        using var last = Start(folder, out _);
        last.Kill();
        output.WriteLine($"Of {Kills} kills, {withinWrite} came in the middle of a write.");

        static string NameIn(string line) => line.Split(' ')[0];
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

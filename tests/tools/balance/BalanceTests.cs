/*
 * Has bots play whole matches and checks who wins. Two tests play a Trial directly and read its
 * report, while the third runs the balance command and reads the table that it prints. All play at
 * 30 frames per second.
 */
using System.CommandLine;
using Quarn.Engine.Assets;
using Tolvek.Vantholm.Content;
using Tolvek.Vantholm.Tools.Balance;
using Tolvek.Vantholm.Tools.Play;

namespace Tolvek.Vantholm.Tests.Tools;

/// <summary>Samples of what the balance tool shows for all levels.</summary>
public sealed class BalanceTests
{
    private const int SlowFrameRate = 30;

    /// <summary>
    /// Static, so that the tests of this class build the catalog once: it includes laying out each
    /// map.
    /// </summary>
    private static readonly Catalog Catalog = GameCatalog.Create();

    /// <summary>
    /// The base of both runs in the first test, where "with" copies it and leaves this one
    /// unchanged.
    /// </summary>
    private static readonly Trial Finale = new("Mission 7", Difficulty: 2) { FrameRate = SlowFrameRate };

    [Fact]
    public void The_last_level_is_won_in_time_with_the_grades_earned_by_then_and_lost_without()
    {
        var report = Finale.Play(Catalog);

        Assert.Equal(MatchOutcome.Win, report.Result);
        // From 180 to 480 seconds, both ends included.
        Assert.InRange(report.Seconds, 3 * 60, 8 * 60);
        // Differs from the won run only in the grades, so the loss is down to them.
        Assert.Equal(MatchOutcome.Lose, (Finale with { HasStartGradesOnly = true }).Play(Catalog).Result);
    }

    [Fact]
    public void A_newcomer_who_has_spent_no_stars_wins_the_third_mission_on_Easy()
    {
        // Missions are numbered from 0, which makes "Mission 2" the third.
        var trial = new Trial("Mission 2", Difficulty: 0) { Bot = BotKind.Casual, HasStartGradesOnly = true, FrameRate = SlowFrameRate };

        Assert.Equal(MatchOutcome.Win, trial.Play(Catalog).Result);
    }

    [Fact]
    public void The_table_shows_that_the_first_mission_is_lost_by_doing_nothing()
    {
        var output = new StringWriter();

        new BalanceCommand().Parse("--only mission0 --bot idle --fps 30").Invoke(new InvocationConfiguration { Output = output });

        // Keeps the first and third column of each row. Empty cells are dropped because columns
        // may be padded with several spaces. The header goes through the same query and becomes
        // "level result", and a row for any other level would fail the comparison.
        Assert.Equal(
            ["level result", "mission0_easy Lose", "mission0_medium Lose", "mission0_hard Lose"],
            from line in output.ToString().Split(output.NewLine, StringSplitOptions.RemoveEmptyEntries)
            let cells = line.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            select $"{cells[0]} {cells[2]}");
    }
}

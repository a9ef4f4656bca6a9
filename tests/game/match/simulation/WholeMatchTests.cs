/*
 * Plays whole matches on the shipped configs to check their outcome and that they can be repeated,
 * and checks the order of the systems. Play builds an arena from a seed, places the towers or
 * none, and steps until the match is over, hashing the world as it goes. The tests compare the
 * final state or the complete list of hashes.
 */
using Tolvek.Vantholm.Content.Configs;
using Tolvek.Vantholm.Match.Ecs;
using Tolvek.Vantholm.Tools.Play;

namespace Tolvek.Vantholm.Tests.Match.Simulation;

public sealed class WholeMatchTests
{
    private static readonly GameConfigs Configs = GameConfigsReader.Load(ShippedData.Files);

    [Theory]
    [InlineData(true, GameState.WinMatch)]
    [InlineData(false, GameState.LoseMatch)]
    public void The_tutorial_level_is_won_with_towers_and_lost_without(bool withTowers, GameState end) =>
        Assert.Equal(end, Play(seed: 1, withTowers).End);

    [Fact]
    public void Equal_seeds_give_an_equal_match_frame_by_frame()
    {
        var first = Play(seed: 5, withTowers: true).Hashes;

        Assert.Equal(first, Play(seed: 5, withTowers: true).Hashes);
        // A different seed must give different hashes, or the equality above would prove nothing.
        Assert.NotEqual(first, Play(seed: 6, withTowers: true).Hashes);
    }

    [Fact]
    public void The_timer_runs_after_the_fight_and_before_the_books_are_closed()
    {
        using var arena = new Arena();

        var order = arena.Get<MatchEcsService>().Systems.Select(system => system.GetType().Name).ToList();

        Assert.Equal(101, order.Distinct().Count());
        // The positions count from zero, so a system added or removed ahead of these three shifts
        // the range.
        Assert.Equal(["ShootTargetReleaseSystem", "MatchDurationSystem", "ShootCleanupSystem"], order[93..96]);
    }

    private static (GameState End, List<ulong> Hashes) Play(int seed, bool withTowers)
    {
        using var arena = new Arena(Configs.Levels.GetItem("mission0_easy"), Configs, seed: seed) { FrameSeconds = 1 / 30f };
        Vector3[] places = withTowers ? [new(-19, 0, -6), new(15, 0, 7), new(-47, 0, 7)] : [];
        foreach (var place in places)
            arena.Build("infantry", "marksman", place);

        var hashes = new List<ulong>();
        // The condition also does the recording, adding a hash each time it is evaluated. The
        // limit is 18000 frames, ten minutes of match time at 30 frames a second.
        arena.Host.StepUntil(() =>
        {
            hashes.Add(StateHash.Of(arena.World));
            return arena.State != GameState.Match;
        }, frameLimit: 30 * 600);
        return (arena.State, hashes);
    }
}

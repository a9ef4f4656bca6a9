/*
 * Tests what the engine's host provides around a game: the clock, random streams, saved
 * preferences and the check for logged errors. Most cases drive a TestHost, whose disposal is
 * itself part of the behaviour, since it ends a run and fails a test that logged an unexpected
 * error.
 */
namespace Tolvek.Vantholm.Tests.Engine.Hosting;

public sealed class EngineHostTests
{
    [Fact]
    public void A_stall_is_clamped_for_the_game_but_not_for_real_time()
    {
        using var host = new TestHost { FrameSeconds = 5 };
        var clock = host.Engine.Clock;
        var start = clock.UtcNow;
        clock.TimeScale = 2;

        host.Step();

        // The frame of 5 seconds is cut to LongestFrame first and scaled by 2 afterwards, while
        // RealTime and UtcNow advance by the full 5.
        Assert.Equal((2 * Clock.LongestFrame, Clock.LongestFrame, 5), (clock.Delta, clock.UnscaledDelta, clock.RealTime));
        Assert.Equal(TimeSpan.FromSeconds(5), clock.UtcNow - start);
    }

    [Fact]
    public void A_random_stream_depends_on_the_seed_and_its_purpose_alone()
    {
        var (plain, busy, other) = (new RandomSources(7), new RandomSources(7), new RandomSources(8));
        busy.Create("Other");
        busy.Cosmetic.NextFloat();

        var waves = Draw(plain.Create("Waves"));

        Assert.Equal(waves, Draw(busy.Create("Waves")));
        // A second stream for the same purpose differs from the first, so the number of earlier
        // requests for that purpose counts too.
        Assert.NotEqual(waves, Draw(plain.Create("Waves")));
        Assert.NotEqual(waves, Draw(other.Create("Waves")));
        // The upper bound of Range is exclusive: -2 to 3 gives five values.
        Assert.Equal([-2, -1, 0, 1, 2], waves.Distinct().Order());

        static List<int> Draw(RandomSource random) => [.. Enumerable.Range(0, 100).Select(_ => random.Range(-2, 3))];
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"volume\": [1]}")]
    [InlineData("\u0000\u0001 not a text")]
    public void Unreadable_preferences_count_as_empty_and_new_ones_outlast_the_run(string damaged)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder.File("preferences.json"), damaged);

        using (var host = new TestHost(dataFolder: folder.Path))
        {
            Assert.False(host.Engine.Preferences.Has("volume"));
            host.Engine.Preferences.Set("volume", 0.25f);
        }

        // The first host is closed by now, so the value can only come from the folder, which must
        // hold one file and no leftovers.
        using var restarted = new TestHost(dataFolder: folder.Path);
        Assert.Equal(0.25f, restarted.Engine.Preferences.GetFloat("volume"));
        Assert.Single(Directory.GetFiles(folder.Path));
    }

    [Fact]
    public void An_error_that_the_test_did_not_expect_fails_it()
    {
        // There is no using here, because Dispose is the call expected to throw.
        var host = new TestHost();
        Log.Error("unexpected");

        Assert.Contains("unexpected", Assert.ThrowsAny<Xunit.Sdk.XunitException>(host.Dispose).Message);
    }
}

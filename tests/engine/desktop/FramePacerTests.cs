/*
 * Checks how FramePacer spaces frames, using an invented clock so that nothing really waits. Each
 * test advances the time by the work and then by the returned rest, as a frame loop would.
 */
using Quarn.Engine.Desktop;

namespace Tolvek.Vantholm.Tests.Engine.Desktop;

public sealed class FramePacerTests
{
    /// <summary>
    /// At 50 frames a second the deadlines fall every 20 ms. After 28 ms of work the clock shows
    /// 48, past 40, so the next rest is 7 to reach 60. After 3000 ms the schedule starts afresh
    /// instead.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 12, 0 }, new[] { 15, 8, 20 })]
    [InlineData(new[] { 5, 28, 5, 5 }, new[] { 15, 0, 7, 15 })]
    [InlineData(new[] { 5, 3000, 5, 5 }, new[] { 15, 0, 15, 15 })]
    public void A_late_frame_is_made_up_for_but_a_stall_is_not(int[] workMilliseconds, int[] restMilliseconds)
    {
        var pacer = new FramePacer();
        var now = TimeSpan.Zero;

        foreach (var (work, expected) in workMilliseconds.Zip(restMilliseconds))
        {
            now += TimeSpan.FromMilliseconds(work);
            var rest = pacer.RestAfterFrame(now, frameRate: 50);
            now += rest;

            Assert.Equal(expected, rest.TotalMilliseconds, precision: 2);
        }
    }

    [Theory]
    [InlineData(60, 15, 0.5, 60)]
    [InlineData(60, 15, 3, 15)]
    [InlineData(60, 0, 600, 60)]
    [InlineData(10, 15, 600, 10)]
    public void A_window_left_alone_is_drawn_at_the_idle_rate(float frameRate, int idleRate, double sinceInputSeconds, float expected) =>
        Assert.Equal(expected, FramePacer.RateFor(frameRate, idleRate, TimeSpan.FromSeconds(sinceInputSeconds)));

    [Fact]
    public void Input_that_ends_a_rest_early_is_answered_by_the_next_frame_at_once()
    {
        var pacer = new FramePacer();
        var now = TimeSpan.FromMilliseconds(5);
        Assert.Equal(62, pacer.RestAfterFrame(now, frameRate: 15).TotalMilliseconds, precision: 0);

        now += TimeSpan.FromMilliseconds(10);
        pacer.Restart(now);
        // Restart at 15 ms drops the old deadline near 67 ms, so the next one is 35.
        now += TimeSpan.FromMilliseconds(5);
        Assert.Equal(15, pacer.RestAfterFrame(now, frameRate: 50).TotalMilliseconds, precision: 2);
    }
}

using Quarn.Engine.Desktop;

namespace Tolvek.Vantholm.Tests.Engine.Desktop;

public sealed class FramePacerTests
{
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
}

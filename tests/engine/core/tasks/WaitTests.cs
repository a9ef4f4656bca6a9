/*
 * Checks in which frame awaited delays complete, in what order equal ones resume, and what becomes
 * of failures in tasks nobody awaits. Each test starts its waits first and then lets a TestHost
 * advance the frames.
 */
namespace Tolvek.Vantholm.Tests.Engine.Tasks;

public sealed class WaitTests
{
    [Theory]
    [InlineData(0.1f, 1f, true, 6)]
    [InlineData(0.1f, 2f, true, 3)]
    [InlineData(0.1f, 0f, false, 6)]
    [InlineData(0f, 1f, true, 1)]
    public void A_delay_ends_in_the_frame_that_reaches_it(float seconds, float timeScale, bool scaled, int frames)
    {
        using var host = new TestHost();
        host.Engine.Clock.TimeScale = timeScale;

        var delay = scaled ? Wait.Seconds(seconds) : Wait.RealSeconds(seconds);

        Assert.Equal(frames, host.StepUntil(() => delay.IsCompleted));
    }

    [Fact]
    public void Equal_delays_resume_in_order_and_a_cancelled_one_never_does()
    {
        using var host = new TestHost();
        using var cancellation = new CancellationTokenSource();
        var resumed = new List<int>();

        for (var i = 0; i < 20; i++)
            Resume(i, i == 7 ? cancellation.Token : default).Forget();
        cancellation.Cancel();
        host.StepSeconds(1);

        Assert.Equal(Enumerable.Range(0, 20).Except([7]), resumed);

        async Task Resume(int number, CancellationToken token)
        {
            await Wait.Seconds(0.5f, token);
            resumed.Add(number);
        }
    }

    [Fact]
    public void A_forgotten_failure_is_logged()
    {
        using var host = new TestHost();

        Fail().Forget();
        host.Step();

        Assert.Equal(1, host.ExpectError("out of luck"));

        static async Task Fail()
        {
            // Waiting a frame makes the failure happen after Forget has taken the task, not while
            // it is being created.
            await Wait.NextFrame();
            throw new InvalidOperationException("out of luck");
        }
    }
}

namespace Quarn.Engine.Desktop;

/// <summary>Spaces frames evenly. Time lost to a late frame is made up by the next, but a stall is not chased.</summary>
public sealed class FramePacer
{
    private TimeSpan _due;

    /// <summary>Whether waiting for the monitor can stop tearing without holding the game below its rate.</summary>
    public static bool MayWaitForMonitor(float frameRate, float monitorRate) => monitorRate >= frameRate - 1;

    /// <summary>How long the window may be left alone before it draws at the idle rate.</summary>
    public static readonly TimeSpan IdleAfter = TimeSpan.FromSeconds(3);

    /// <summary>The rate to draw at, when the last input came <paramref name="sinceInput"/> ago.</summary>
    public static float RateFor(float frameRate, int idleFrameRate, TimeSpan sinceInput) =>
        idleFrameRate > 0 && sinceInput >= IdleAfter ? Math.Min(frameRate, idleFrameRate) : frameRate;

    /// <summary>Input has ended a rest early: the next frame is due now, not when the rest would have ended.</summary>
    public void Restart(TimeSpan now) => _due = now;

    /// <summary>How long to rest after the frame that has just ended.</summary>
    public TimeSpan RestAfterFrame(TimeSpan now, float frameRate)
    {
        var period = TimeSpan.FromSeconds(1.0 / frameRate);
        _due += period;
        if (now - _due > period)
            _due = now;

        return _due > now ? _due - now : TimeSpan.Zero;
    }
}

namespace Quarn.Engine;

/// <summary>The host's time, in seconds: scaled for play, unscaled for the interface, and real.</summary>
public sealed class Clock
{
    /// <summary>A longer frame counts as this long, so that a stall does not become a jump.</summary>
    public const float LongestFrame = 0.1f;

    public const float FixedStep = 0.02f;

    private readonly TimeProvider? _calendar;
    private readonly DateTime _startDate;

    internal Clock(TimeProvider? calendar, DateTime startDate)
    {
        _calendar = calendar;
        _startDate = startDate;
    }

    public static Clock Current => EngineHost.Current.Clock;

    /// <summary>How fast scaled time runs. A change takes effect with the next frame.</summary>
    public float TimeScale { get; set => field = MathF.Max(0, value); } = 1;

    /// <summary>The number of the running frame; 0 before the first.</summary>
    public int Frame { get; private set; }

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public double Time { get; private set; }

    public double UnscaledTime { get; private set; }

    /// <summary>Time since the host began, neither scaled nor clamped.</summary>
    public double RealTime { get; private set; }

    /// <summary>The scaled time up to which fixed steps have run.</summary>
    public double FixedTime { get; private set; }

    public DateTime UtcNow => _calendar?.GetUtcNow().UtcDateTime ?? _startDate.AddSeconds(RealTime);

    public DateTime LocalNow => _calendar?.GetLocalNow().DateTime ?? UtcNow;

    internal void Advance(float realSeconds)
    {
        Frame++;
        UnscaledDelta = Math.Clamp(realSeconds, 0, LongestFrame);
        Delta = UnscaledDelta * TimeScale;
        RealTime += MathF.Max(0, realSeconds);
        UnscaledTime += UnscaledDelta;
        Time += Delta;
    }

    internal bool TakeFixedStep()
    {
        if (FixedTime + FixedStep > Time)
            return false;

        FixedTime += FixedStep;
        return true;
    }
}

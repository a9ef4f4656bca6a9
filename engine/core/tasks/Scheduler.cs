using System.Collections.Concurrent;

namespace Quarn.Engine.Tasks;

/// <summary>Brings every continuation back to the host's thread, at one place in the frame. Any thread may post to it.</summary>
public sealed class Scheduler : SynchronizationContext
{
    private readonly Clock _clock;
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();
    private readonly Queue<(int Frame, Action Continuation)> _frameWaiters = new();
    private readonly PriorityQueue<Timer, (double Due, long Serial)> _scaledTimers = new();
    private readonly PriorityQueue<Timer, (double Due, long Serial)> _realTimers = new();
    private long _timersMade;

    internal Scheduler(Clock clock) => _clock = clock;

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    internal void OnNextFrame(Action continuation) => _frameWaiters.Enqueue((_clock.Frame, continuation));

    internal Task Delay(float seconds, bool scaled, CancellationToken token)
    {
        var timer = new Timer(_clock.Frame, token);
        var due = (scaled ? _clock.Time : _clock.RealTime) + MathF.Max(0, seconds);
        (scaled ? _scaledTimers : _realTimers).Enqueue(timer, (due, _timersMade++));
        return timer.Task;
    }

    internal void Resume()
    {
        while (_frameWaiters.TryPeek(out var waiter) && waiter.Frame < _clock.Frame)
            Guard.Raise(_frameWaiters.Dequeue().Continuation);

        Ring(_realTimers, _clock.RealTime);
        Ring(_scaledTimers, _clock.Time);

        // What is posted from here on waits for the next frame, so a callback that posts itself cannot hang this one.
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var posted); left--)
            Guard.Call(posted, static posted => posted.Callback(posted.State));
    }

    private void Ring(PriorityQueue<Timer, (double Due, long Serial)> timers, double now)
    {
        // Frame times are single-precision, so six frames at 60 a second may fall a hair short of a tenth.
        const double Tolerance = 1e-6;

        while (timers.TryPeek(out var timer, out var when) && when.Due <= now + Tolerance && timer.Frame < _clock.Frame)
            timers.Dequeue().Ring();
    }

    private sealed class Timer : TaskCompletionSource
    {
        private readonly CancellationTokenRegistration _cancellation;

        public Timer(int frame, CancellationToken token)
        {
            Frame = frame;
            _cancellation = token.Register(() => TrySetCanceled(token));
        }

        public int Frame { get; }

        public void Ring()
        {
            _cancellation.Dispose();
            TrySetResult();
        }
    }
}

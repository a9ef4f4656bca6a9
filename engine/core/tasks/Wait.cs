using System.Runtime.CompilerServices;

namespace Quarn.Engine.Tasks;

/// <summary>Waiting on the host's clock. A delay never ends in the frame that began it; equal ones end in order.</summary>
public static class Wait
{
    public static NextFrameAwaiter NextFrame() => new(EngineHost.Current.Scheduler);

    /// <summary>Follows the time scale.</summary>
    public static Task Seconds(float seconds, CancellationToken token = default) =>
        EngineHost.Current.Scheduler.Delay(seconds, scaled: true, token);

    public static Task RealSeconds(float seconds, CancellationToken token = default) =>
        EngineHost.Current.Scheduler.Delay(seconds, scaled: false, token);

    /// <summary>Tests the condition now, and then once a frame.</summary>
    public static async Task Until(Func<bool> condition, CancellationToken token = default)
    {
        while (!token.IsCancellationRequested && !condition())
            await NextFrame();

        token.ThrowIfCancellationRequested();
    }

    /// <summary>Lets a task run on with nobody waiting for it. Its failure is logged; its cancellation is not.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    public readonly struct NextFrameAwaiter(Scheduler scheduler) : ICriticalNotifyCompletion
    {
        public bool IsCompleted => false;

        public NextFrameAwaiter GetAwaiter() => this;

        public void OnCompleted(Action continuation) => scheduler.OnNextFrame(continuation);

        public void UnsafeOnCompleted(Action continuation) => scheduler.OnNextFrame(continuation);

        public void GetResult()
        {
        }
    }
}

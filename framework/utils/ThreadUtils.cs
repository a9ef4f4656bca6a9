namespace Tolvek.Vantholm.Utils;

/// <summary>Brings work from any thread to the host's.</summary>
public static class ThreadUtils
{
    // Several hosts may share the process. This way a worker finds the one whose thread started it.
    private static readonly AsyncLocal<TaskScheduler?> MainThread = new();

    private static bool IsOnMainThread => SynchronizationContext.Current is Scheduler;

    /// <summary>Call it on the host's thread, before that starts any worker which calls back.</summary>
    public static void Init() => MainThread.Value = TaskScheduler.FromCurrentSynchronizationContext();

    /// <summary>On the host's thread the action runs at once, unless a task is forced. Otherwise it runs in a coming frame.</summary>
    public static void RunOnMainThread(Action action, bool forceTask = false, CancellationToken token = default)
    {
        if (IsOnMainThread && !forceTask)
        {
            Guard.Call(action, static action => action());
            return;
        }

        var scheduler = IsOnMainThread
            ? TaskScheduler.FromCurrentSynchronizationContext()
            : MainThread.Value ?? throw new InvalidOperationException($"{nameof(ThreadUtils)} has not been initialised.");
        Task.Factory.StartNew(action, token, TaskCreationOptions.None, scheduler);
    }
}

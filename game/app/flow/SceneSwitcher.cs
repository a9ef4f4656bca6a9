namespace Tolvek.Vantholm.App.Commands;

/// <summary>Runs one switch between scenes at a time, since two that overlapped would load their scenes out of order.</summary>
public sealed class SceneSwitcher : IDisposable
{
    private readonly CancellationTokenSource _cancellation = new();

    public bool IsSwitching { get; private set; }

    /// <summary>Does nothing while another switch is under way.</summary>
    public void Begin(Func<CancellationToken, Task> steps)
    {
        if (!IsSwitching)
            Run(steps).Forget();
    }

    public void Dispose() => _cancellation.Cancel();

    private async Task Run(Func<CancellationToken, Task> steps)
    {
        IsSwitching = true;
        try
        {
            await steps(_cancellation.Token);
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            // Nothing is left to go back to, and the splash would never lift.
            EngineHost.Current.Application.Fail(exception);
            throw;
        }
        finally
        {
            IsSwitching = false;
        }
    }
}

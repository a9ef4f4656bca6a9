using Quarn.App.UI;
using Quarn.Utils;

namespace Quarn.App.Assemblers;

/// <summary>One step of a scene's start-up.</summary>
public interface IAssemblerPart
{
    Task Launch(CancellationToken token);
}

public interface IAssembler
{
    /// <summary>Raised with the progress after each part, and once more with 1 at the end.</summary>
    event Action<float>? OnStepLoaded;

    int ServicesCount { get; }

    int CurrentStepCount { get; }

    float Progress { get; }
}

/// <summary>Starts a scene: launches its parts one after another, beginning shortly after its own construction.</summary>
public abstract class Assembler : IAssembler, IProgressHolder, IDisposable
{
    private const float StartDelay = 0.1f;

    private readonly CancellationTokenSource _tokenSource = new();

    protected Assembler(IReadOnlyList<IAssemblerPart> assemblerParts) => Assemble(assemblerParts).Forget();

    public event Action<float>? OnStepLoaded;

    public event Action? OnProgressChanged;

    public int ServicesCount { get; private set; }

    public int CurrentStepCount { get; private set; }

    public float Progress { get; private set; }

    /// <summary>Stops before the next part. The one that is running hears of it through its token.</summary>
    public void Dispose() => _tokenSource.Cancel();

    protected virtual void OnStart()
    {
    }

    /// <summary>Runs once every part has completed, and never after a failure.</summary>
    protected abstract void FinishAssembly();

    /// <summary>Runs in place of <see cref="FinishAssembly"/> when disposal stops the assembler before its last part.</summary>
    protected virtual void OnCancelled()
    {
    }

    /// <summary>A scene that cannot start would sit on its splash for ever, so the application ends.</summary>
    protected virtual void OnFailure(Exception cause) => EngineHost.Current.Application.Fail(cause);

    private async Task Assemble(IReadOnlyList<IAssemblerPart> parts)
    {
        // Not cut short by disposal, so that an assembler without parts always finishes what its construction began.
        await Wait.RealSeconds(StartDelay);
        try
        {
            await LaunchAll(parts);
        }
        catch (Exception exception)
        {
            OnFailure(exception);
            throw;
        }
    }

    private async Task LaunchAll(IReadOnlyList<IAssemblerPart> parts)
    {
        OnStart();
        ServicesCount = parts.Count;

        foreach (var part in parts)
        {
            if (_tokenSource.IsCancellationRequested)
            {
                OnCancelled();
                return;
            }

            if (!await TryLaunch(part))
                return;

            Report((float)++CurrentStepCount / ServicesCount);
            Log.Info($"Service: {part.GetType().FullName} launched successfully".WithColor(LoggerColor.Green));
        }

        Report(1);
        FinishAssembly();
    }

    private async Task<bool> TryLaunch(IAssemblerPart part)
    {
        var name = part.GetType().FullName;
        Log.Info($"Launching service: {name}");
        try
        {
            await part.Launch(_tokenSource.Token);
            return true;
        }
        catch (OperationCanceledException) when (_tokenSource.IsCancellationRequested)
        {
            OnCancelled();
            return false;
        }
        catch (Exception exception)
        {
            Log.Error($"Service {name} was error launch.".WithColor(LoggerColor.Red)
                + $"\nMessage {exception.Message}.\nStacktrace: {exception.StackTrace}.");
            OnFailure(exception);
            return false;
        }
    }

    private void Report(float progress)
    {
        Progress = progress;
        OnStepLoaded?.Invoke(progress);
        OnProgressChanged?.Invoke();
    }
}

using Quarn.App.Signals;

namespace Quarn.App.Commands;

/// <summary>Runs once for each signal of a type, from the start of its container to the end.</summary>
public abstract class Command<TSignal>(SignalBus signalBus) : IInitializable, IDisposable
{
    protected SignalBus SignalBus => signalBus;

    public void Initialize() => signalBus.Subscribe<TSignal>(Execute);

    public virtual void Dispose() => signalBus.Unsubscribe<TSignal>(Execute);

    protected abstract void Execute();
}

/// <summary>A <see cref="Command{TSignal}"/> that is handed the signal's data.</summary>
public abstract class Command<TSignal, TSignalData>(SignalBus signalBus) : IInitializable, IDisposable
    where TSignal : Signal<TSignalData>
    where TSignalData : struct, ISignalData
{
    public void Initialize() => signalBus.Subscribe<TSignal>(Execute);

    public virtual void Dispose() => signalBus.Unsubscribe<TSignal>(Execute);

    protected abstract void Execute(TSignalData signalData);

    private void Execute(TSignal signal) => Execute(signal.SignalData);
}

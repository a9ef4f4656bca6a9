namespace Quarn.App.Signals;

public interface ISignalData;

/// <summary>A signal that carries one data record.</summary>
public abstract class Signal<TSignalData>(TSignalData signalData) where TSignalData : struct, ISignalData
{
    public TSignalData SignalData => signalData;
}

namespace Quarn.Engine.Bindings;

/// <summary>Hands a view model's value to the view when it connects, and again on every announcement.</summary>
public class OneWayBinding<T>(BoundValue<T> source, Action<T> apply) : MemberBinding
{
    private PropertyWatcher? _watcher;

    protected object? ViewModel { get; private set; }

    protected BoundValue<T> Source => source;

    public override void Connect()
    {
        var endPoint = Resolve(source);
        ViewModel = endPoint.ViewModel;
        _watcher = endPoint.Watch(Sync);
        Sync();
    }

    public override void Disconnect()
    {
        _watcher?.Dispose();
        (_watcher, ViewModel) = (null, null);
    }

    private void Sync() => apply(source.Read(ViewModel!));
}

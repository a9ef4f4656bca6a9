using Quarn.Engine.Bindings;

namespace Quarn.Bindings;

/// <summary>Shows its object while a view model's value is true. The object must begin active, or it never connects.</summary>
public sealed class EnableGameObjectBinding(BoundValue<bool> source) : MemberBinding
{
    private PropertyWatcher? _viewModelWatcher;

    public bool GameObjectActive
    {
        set => Owner.ActiveSelf = value;
    }

    public override void Connect()
    {
        var endPoint = Resolve(source);
        _viewModelWatcher = endPoint.Watch(Sync);
        Sync();

        void Sync() => GameObjectActive = source.Read(endPoint.ViewModel);
    }

    public override void Disconnect() => _viewModelWatcher?.Dispose();
}

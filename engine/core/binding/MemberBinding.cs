namespace Quarn.Engine.Bindings;

/// <summary>
/// Ties a view to the nearest view model of some kind on or above its object. It connects when the object is created
/// or a scope above it is bound, and stays connected while the object is inactive.
/// </summary>
public abstract class MemberBinding : Component
{
    private bool _wasInitialised;

    /// <summary>Connects afresh.</summary>
    public virtual void Init()
    {
        if (_wasInitialised)
            Disconnect();

        _wasInitialised = true;
        Connect();
    }

    public abstract void Connect();

    /// <summary>Must do no harm when the binding is not connected.</summary>
    public abstract void Disconnect();

    protected PropertyEndPoint Resolve(BoundValue property) => new(FindViewModel(property.ViewModelType), property);

    protected object FindViewModel(Type kind) => FindViewModel(kind, Owner);

    protected override void OnCreated()
    {
        if (!_wasInitialised)
            InitIfBound();
    }

    protected override void OnDestroyed() => Disconnect();

    /// <summary>Under a scope that has no view model yet, the binding waits until it gets one.</summary>
    internal void InitIfBound()
    {
        if (!IsDestroyed && Owner.FindAbove<BindingScope>() is not { ViewModel: null })
            Init();
    }

    internal override void OnDiscarded()
    {
        if (_wasInitialised)
            Disconnect();
    }

    private object FindViewModel(Type kind, SceneObject start)
    {
        for (var holder = start; holder is not null; holder = holder.Parent)
        {
            for (var i = 0; i < holder.Components.Count; i++)
            {
                var candidate = holder.Components[i] switch
                {
                    BindingScope scope => scope.ViewModel,
                    PropertyScope { Property: var property } scope when scope.Kind.IsAssignableTo(kind) =>
                        property.ReadBoxed(FindViewModel(property.ViewModelType, holder)),
                    var component => component,
                };

                if (kind.IsInstanceOfType(candidate))
                    return candidate;
            }
        }

        throw new InvalidOperationException($"{this} finds no {kind.Name} on or above its object.");
    }
}

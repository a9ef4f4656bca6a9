namespace Quarn.Engine.Bindings;

/// <summary>Offers a view model that is no component, such as a list's item, to the bindings on and under its object.</summary>
public sealed class BindingScope : Component
{
    public object? ViewModel { get; private set; }

    /// <summary>For an object that has not come to life yet: its bindings connect as they are created.</summary>
    public void Offer(object viewModel) => ViewModel = viewModel;

    /// <summary>Connects every binding inside to the view model, also the inactive ones.</summary>
    public void Bind(object viewModel)
    {
        ViewModel = viewModel;
        foreach (var binding in Owner.AllBelow<MemberBinding>(includeInactive: true).ToArray())
            Guard.Call(binding, static binding => binding.InitIfBound(), binding);
    }
}

/// <summary>Offers, in the same way, a view model that another one keeps for life in a property.</summary>
public sealed class PropertyScope(BoundValue property, Type kind) : Component
{
    public BoundValue Property => property;

    public Type Kind => kind;
}

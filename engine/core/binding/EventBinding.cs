namespace Quarn.Engine.Bindings;

/// <summary>Passes a control's event on to a view model: subscribe <see cref="Invoke"/> to the event.</summary>
public sealed class EventBinding(BoundAction action) : MemberBinding
{
    public BoundAction Action => action;

    /// <summary>None while the binding is not connected.</summary>
    public object? ViewModel { get; private set; }

    public override void Connect() => ViewModel = FindViewModel(action.ViewModelType);

    public override void Disconnect() => ViewModel = null;

    public void Invoke()
    {
        if (ViewModel is not null)
            action.Invoke(ViewModel);
    }
}

/// <inheritdoc cref="EventBinding"/>
public sealed class EventBinding<T>(BoundAction<T> action) : MemberBinding
{
    private object? _viewModel;

    public override void Connect() => _viewModel = FindViewModel(action.ViewModelType);

    public override void Disconnect() => _viewModel = null;

    public void Invoke(T argument)
    {
        if (_viewModel is not null)
            action.Invoke(_viewModel, argument);
    }
}

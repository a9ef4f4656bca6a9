namespace Quarn.Engine.Bindings;

/// <summary>Passes a control's event on to a view model: subscribe <see cref="Invoke"/> to the event.</summary>
public sealed class EventBinding(BoundAction action) : MemberBinding
{
    private object? _viewModel;

    public override void Connect() => _viewModel = FindViewModel(action.ViewModelType);

    public override void Disconnect() => _viewModel = null;

    public void Invoke()
    {
        if (_viewModel is not null)
            action.Invoke(_viewModel);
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

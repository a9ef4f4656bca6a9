using System.ComponentModel;

namespace Quarn.Engine.Bindings;

/// <summary>A declared value together with the view model that was found for it.</summary>
public sealed record PropertyEndPoint(object ViewModel, BoundValue Property)
{
    public object? Value => Property.ReadBoxed(ViewModel);

    public PropertyWatcher Watch(Action changed) => new(this, changed);
}

/// <summary>Calls back, at once, whenever a view model announces a change of a value, until it is disposed.</summary>
public sealed class PropertyWatcher : IDisposable
{
    private readonly IReadOnlyList<string> _names;
    private readonly Action _changed;
    private INotifyPropertyChanged? _viewModel;

    internal PropertyWatcher(PropertyEndPoint endPoint, Action changed)
    {
        _names = endPoint.Property.PropertyNames;
        _changed = changed;
        _viewModel = endPoint.ViewModel as INotifyPropertyChanged;
        _viewModel?.PropertyChanged += OnPropertyChanged;
    }

    public void Dispose()
    {
        _viewModel?.PropertyChanged -= OnPropertyChanged;
        _viewModel = null;
    }

    // An announcement that is under way still reaches a watcher that an earlier listener has disposed.
    private void OnPropertyChanged(object? sender, PropertyChangedEventArgs change)
    {
        if (_viewModel is not null && _names.Contains(change.PropertyName))
            _changed();
    }
}

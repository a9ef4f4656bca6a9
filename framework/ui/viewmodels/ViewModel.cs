using System.ComponentModel;
using System.Runtime.CompilerServices;

namespace Quarn.App.UI;

/// <summary>The base of view models that are made in code, such as the items of a list.</summary>
public abstract class ViewModel : INotifyPropertyChanged
{
    public virtual event PropertyChangedEventHandler? PropertyChanged;

    protected virtual void OnPropertyChanged([CallerMemberName] string propertyName = "") =>
        PropertyChanged?.Invoke(this, PropertyChanges.Of(propertyName));

    /// <summary>Stores a property's value and announces it, if it differs. Tells whether it did.</summary>
    protected bool Set<T>(ref T storage, T value, [CallerMemberName] string propertyName = "")
    {
        if (!PropertyChanges.TryStore(ref storage, value))
            return false;

        OnPropertyChanged(propertyName);
        return true;
    }
}

using System.ComponentModel;
using System.Runtime.CompilerServices;
using Component = Quarn.Engine.Scenes.Component;

namespace Quarn.App.UI;

/// <summary>The base of view models that are part of a scene: screens, popups and panels.</summary>
public abstract class MonoViewModel : Component, INotifyPropertyChanged
{
    public virtual event PropertyChangedEventHandler? PropertyChanged;

    /// <summary>The object's own switch, whatever the state of its parents.</summary>
    public virtual bool IsActive
    {
        get => Owner.ActiveSelf;
        set => Owner.ActiveSelf = value;
    }

    protected SignalBus SignalBus { get; private set; } = null!;

    [Inject]
    public void InjectSignalBus(SignalBus signalBus) => SignalBus = signalBus;

    public virtual void SetActive(bool isActive) => Owner.ActiveSelf = isActive;

    public void SetParent(Transform parent) => Owner.SetParent(parent.Owner);

    protected virtual void OnPropertyChanged([CallerMemberName] string propertyName = "") =>
        PropertyChanged?.Invoke(this, PropertyChanges.Of(propertyName));

    /// <inheritdoc cref="ViewModel.Set"/>
    protected bool Set<T>(ref T storage, T value, [CallerMemberName] string propertyName = "")
    {
        if (!PropertyChanges.TryStore(ref storage, value))
            return false;

        OnPropertyChanged(propertyName);
        return true;
    }
}

namespace Quarn.Engine.Bindings;

/// <summary>A control that holds a value which the player can change.</summary>
public interface IValueControl<T>
{
    /// <summary>Raised for the player's changes only.</summary>
    event Action<T>? ValueChanged;

    T Value { get; set; }
}

/// <summary>Shows a property in a control, and writes the player's changes back.</summary>
public sealed class TwoWayBinding<T> : OneWayBinding<T>
{
    private readonly IValueControl<T> _control;

    public TwoWayBinding(BoundValue<T> property, IValueControl<T> control) : base(property, value => control.Value = value) =>
        _control = control;

    public override void Connect()
    {
        base.Connect();
        _control.ValueChanged += WriteBack;
    }

    public override void Disconnect()
    {
        _control.ValueChanged -= WriteBack;
        base.Disconnect();
    }

    private void WriteBack(T value) => Source.Write(ViewModel!, value);
}

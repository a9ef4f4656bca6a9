namespace Quarn.Engine.Bindings;

/// <summary>A value of some kind of view model, as a layout declares it. It holds no view model itself.</summary>
public abstract class BoundValue(Type viewModelType, IReadOnlyList<string> propertyNames)
{
    public Type ViewModelType => viewModelType;

    /// <summary>The properties that the value is made from.</summary>
    public IReadOnlyList<string> PropertyNames => propertyNames;

    public abstract object? ReadBoxed(object viewModel);

    public override string ToString() => $"{viewModelType.Name}.{string.Join('+', propertyNames)}";
}

/// <inheritdoc/>
public sealed class BoundValue<T>(
    Type viewModelType, IReadOnlyList<string> propertyNames, Func<object, T> read, Action<object, T>? write = null)
    : BoundValue(viewModelType, propertyNames)
{
    public T Read(object viewModel) => read(viewModel);

    public override object? ReadBoxed(object viewModel) => read(viewModel);

    public void Write(object viewModel, T value) =>
        (write ?? throw new InvalidOperationException($"{this} cannot be written."))(viewModel, value);

    public BoundValue<TResult> Select<TResult>(Func<T, TResult> convert) =>
        new(ViewModelType, PropertyNames, viewModel => convert(read(viewModel)));

    public BoundValue<TResult> Through<TResult>(IValueAdapter<T, TResult> adapter, object? options = null) =>
        Select(value => adapter.Convert(value, options));
}

/// <summary>A named, reusable conversion between a view model's property and a view.</summary>
public interface IValueAdapter<in TSource, out TResult>
{
    TResult Convert(TSource value, object? options);
}

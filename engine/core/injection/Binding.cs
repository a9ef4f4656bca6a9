namespace Quarn.Engine.Injection;

/// <summary>One shared instance of a container: how it is made, and under which types it can be asked for.</summary>
public abstract class Binding
{
    private protected Binding(Container container, Type type, Type[] contracts) =>
        (Container, Type, Contracts) = (container, type, contracts);

    internal Container Container { get; }

    internal Type Type { get; }

    internal Type[] Contracts { get; }

    internal Type? OnlyConsumer { get; private protected set; }

    internal bool IsLazy { get; private protected set; }

    internal object[] Arguments { get; private protected set; } = [];

    /// <summary>Where the instance comes from; none means that the container constructs it.</summary>
    internal Func<object>? Source { get; private protected set; }

    internal object? Instance { get; set; }

    internal bool Serves(Type contract, Type? consumer) =>
        Contracts.Contains(contract) && (OnlyConsumer is null || OnlyConsumer.IsAssignableFrom(consumer));
}

/// <summary>A binding's options. Without any, the container constructs the instance when it starts.</summary>
public sealed class Binding<T> : Binding where T : class
{
    internal Binding(Container container, Type[] contracts)
        : base(container, typeof(T), contracts)
    {
    }

    /// <summary>Constructor arguments. Each goes to the first free parameter of its type; the others are injected.</summary>
    public Binding<T> With(params ReadOnlySpan<object> arguments)
    {
        Arguments = [.. arguments];
        return this;
    }

    public Binding<T> From(Func<T> source)
    {
        Source = source;
        return this;
    }

    public Binding<T> FromInstance(T instance) => From(() => instance);

    /// <summary>The first such component in the container's scene, inactive objects included.</summary>
    public Binding<T> FromScene() => From(() =>
        Container.SceneComponents.OfType<T>().FirstOrDefault()
        ?? throw new InjectionException($"The scene of {Container} has no {TypeNames.Of(typeof(T))}{Container.Asker}."));

    /// <summary>Made on first request, and not at all if nobody asks.</summary>
    public Binding<T> Lazy()
    {
        IsLazy = true;
        return this;
    }

    /// <summary>Visible only to one class, which prefers it to a binding that is open to all.</summary>
    public Binding<T> OnlyFor<TConsumer>()
    {
        OnlyConsumer = typeof(TConsumer);
        return this;
    }

    /// <summary>Withdraws the binding if this container or one of its parents has bound the type before.</summary>
    public Binding<T> IfNotBound()
    {
        Container.WithdrawIfRepeated(this);
        return this;
    }
}

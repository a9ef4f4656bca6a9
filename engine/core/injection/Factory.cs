namespace Quarn.Engine.Injection;

/// <summary>Makes a new, injected object on each request. Bind it, or a class derived from it, like any other type.</summary>
public class Factory<T>(Container container) where T : class
{
    public T Create() => container.Create<T>();
}

/// <summary>A <see cref="Factory{T}"/> whose caller supplies one constructor argument.</summary>
public class Factory<TArgument, T>(Container container) where TArgument : notnull where T : class
{
    public T Create(TArgument argument) => container.Create<T>(argument);
}

/// <summary>A <see cref="Factory{T}"/> whose caller supplies two constructor arguments.</summary>
public class Factory<TFirst, TSecond, T>(Container container) where TFirst : notnull where TSecond : notnull where T : class
{
    public T Create(TFirst first, TSecond second) => container.Create<T>(first, second);
}

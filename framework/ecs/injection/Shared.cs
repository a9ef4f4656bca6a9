namespace Dravel.SharedInjection;

/// <summary>Marks a field of a system that receives the shared instance of the field's declared type.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EcsInjectAttribute : Attribute;

/// <summary>The instances that the systems of one list share, each under exactly the type it was given as.</summary>
public sealed class Shared
{
    private readonly Dictionary<Type, object> _instances = [];

    public void Set<T>(T instance) where T : notnull => _instances[typeof(T)] = instance;

    public T Get<T>() => (T)Get(typeof(T));

    public object Get(Type type) => _instances[type];
}

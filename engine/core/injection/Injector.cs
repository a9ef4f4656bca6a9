/*
 * Supplies objects with their dependencies through reflection: constructor parameters for types it
 * builds, marked methods for objects that already exist. Both routes go through ValuesFor, which
 * hands out the caller's own arguments first and leaves the remaining parameters to Resolve and
 * the container. The lists of marked methods are cached per type and shared by all injectors,
 * since they depend on the type alone.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Quarn.Engine.Injection;

/// <summary>Fills the parameters of constructors and injected methods from a container.</summary>
internal sealed class Injector(Container container)
{
    /// <summary>
    /// DeclaredOnly limits each step of the walk up the base types to one class, which also finds
    /// private methods that a derived type would not report.
    /// </summary>
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, MethodInfo[]> MethodsByType = new();

    public static bool Wants(object target) => MethodsOf(target.GetType()).Length > 0;

    public object Construct(Type type, object[] arguments)
    {
        // Only public constructors count, and the one with the most parameters wins; a type
        // without any, such as an interface, gives null.
        var constructor = type.GetConstructors().MaxBy(candidate => candidate.GetParameters().Length);
        if (constructor is null || type.IsAbstract)
            throw new InjectionException($"{TypeNames.Of(type)} cannot be constructed, and its binding names no other source.");

        return constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, ValuesFor(constructor, type, [.. arguments]), null);
    }

    public void CallMethods(object target)
    {
        foreach (var method in MethodsOf(target.GetType()))
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, ValuesFor(method, target.GetType(), []), null);
    }

    // An override is reached through the method it overrides, and must not be called twice.
    private static MethodInfo[] MethodsOf(Type? type) => type is null ? [] : MethodsByType.GetOrAdd(type, static type =>
    [
        .. MethodsOf(type.BaseType)
            .Concat(type.GetMethods(OwnMembers).Where(method => method.IsDefined(typeof(InjectAttribute), inherit: false)))
            .DistinctBy(method => method.GetBaseDefinition().MethodHandle),
    ]);

    /// <summary>
    /// Uses up the list it is given. For parameters (string, int, IClock) and arguments (5, "a"),
    /// the string takes "a", the int takes 5, and IClock is resolved.
    /// </summary>
    private object?[] ValuesFor(MethodBase method, Type consumer, List<object> arguments)
    {
        var values = Array.ConvertAll(method.GetParameters(), parameter =>
        {
            var index = arguments.FindIndex(parameter.ParameterType.IsInstanceOfType);
            if (index < 0)
                return Resolve(parameter, consumer);

            var argument = arguments[index];
            arguments.RemoveAt(index);
            return argument;
        });

        return arguments is [var spare, ..]
            ? throw new InjectionException($"{TypeNames.Of(consumer)} has no parameter for its argument \"{spare}\".")
            : values;
    }

    private object? Resolve(ParameterInfo parameter, Type consumer)
    {
        var type = parameter.ParameterType;
        if (container.TryResolve(type, consumer) is { } bound)
            return bound;

        // A list bound as such has already won; otherwise the items bound singly are gathered,
        // ahead of any default value.
        if (EmptyListFor(type) is { } list)
        {
            container.ResolveAll(type.GenericTypeArguments[0], consumer).ForEach(item => list.Add(item));
            return list;
        }

        return parameter.HasDefaultValue ? parameter.DefaultValue : container.Resolve(type, consumer);
    }

    /// <summary>
    /// IReadOnlyList&lt;Foo&gt; yields a List&lt;Foo&gt;, while Func&lt;Foo&gt; yields null because
    /// no list can be assigned to it.
    /// </summary>
    private static IList? EmptyListFor(Type type) =>
        type.GenericTypeArguments is [var item] && typeof(List<>).MakeGenericType(item) is var list && list.IsAssignableTo(type)
            ? (IList?)Activator.CreateInstance(list)
            : null;
}

namespace Quarn.Engine.Injection;

/// <summary>A bound instance that has something to do once every eager instance of its container exists.</summary>
public interface IInitializable
{
    void Initialize();
}

/// <summary>
/// Marks a method that a container calls with its dependencies, for objects it does not construct, such as scene components.
/// The methods of a base class are called first.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class InjectAttribute : Attribute;

/// <summary>A fault in the way a container was put together.</summary>
public sealed class InjectionException(string message) : Exception(message);

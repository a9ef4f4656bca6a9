namespace Quarn.Engine.Injection;

/// <summary>What is being built right now, outermost first. It lets an error say who asked, and it finds cycles.</summary>
internal sealed class RequestChain
{
    private readonly List<(Type Type, Binding? Binding)> _links = [];

    public Link Enter(Type type, Binding? binding = null)
    {
        var earlier = binding is null ? -1 : _links.FindIndex(link => link.Binding == binding);
        if (earlier >= 0)
            throw new InjectionException($"These depend on each other in a cycle: {Path(earlier)} -> {TypeNames.Of(type)}.");

        _links.Add((type, binding));
        return new Link(this);
    }

    /// <summary>The end of an error's sentence; empty when nothing is being built.</summary>
    public string Describe() => _links.Count == 0 ? "" : $", asked for by {Path(0)}";

    private string Path(int first) => string.Join(" -> ", _links.Skip(first).Select(link => TypeNames.Of(link.Type)));

    public readonly struct Link(RequestChain chain) : IDisposable
    {
        public void Dispose() => chain._links.RemoveAt(chain._links.Count - 1);
    }
}

internal static class TypeNames
{
    /// <summary>A type's name as it is written in code.</summary>
    public static string Of(Type type) => type.IsConstructedGenericType
        ? $"{type.Name.Split('`')[0]}<{string.Join(", ", type.GenericTypeArguments.Select(Of))}>"
        : type.Name;
}

using System.Reflection;

namespace Tolvek.Vantholm.Tests.Match.Simulation;

/// <summary>Stands in for any interface. It notes each call, and answers with what it was given for that member, or with nothing.</summary>
public class StandIn : DispatchProxy
{
    public List<(string Member, object?[] Arguments)> Calls { get; } = [];

    public Dictionary<string, Func<object?[], object?>> Answers { get; } = [];

    public static T For<T>() => Create<T, StandIn>();

    public static StandIn Behind(object proxy) => (StandIn)proxy;

    public int CountOf(string member) => Calls.Count(call => call.Member == member);

    /// <summary>The last value given to a property.</summary>
    public T Last<T>(string property) => (T)Calls.Last(call => call.Member == $"set_{property}").Arguments[0]!;

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        var (member, result) = (targetMethod!.Name, targetMethod.ReturnType);
        Calls.Add((member, args ?? []));

        return Answers.TryGetValue(member, out var answer) ? answer(args ?? [])
            : result.IsValueType && result != typeof(void) ? Activator.CreateInstance(result)
            : null;
    }
}

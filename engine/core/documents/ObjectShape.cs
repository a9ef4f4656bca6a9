/*
 * Builds an object of one type from a data node by reflection, after looking up the constructor
 * and properties once per shape. Read takes the constructor's arguments out of the node, makes the
 * object, then has Fill set properties from the fields that are left. DataNode.Fill enters at Fill
 * directly, with an object that already exists. Faults in the data are reported through the node,
 * and reading goes on to find more.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quarn.Engine.Documents;

/// <summary>
/// How a class or struct is written: its constructor's parameters and its settable properties, each under its name with a small
/// first letter. A type that is made from a single value may be written as that value.
/// </summary>
internal sealed class ObjectShape
{
    private readonly Type _type;
    private readonly ConstructorInfo? _constructor;
    private readonly ParameterInfo[] _parameters;
    private readonly Dictionary<string, PropertyInfo> _properties = [];
    private readonly List<string> _required = [];

    public ObjectShape(Type type)
    {
        _type = type;
        // A public parameterless constructor wins, otherwise the one with the most parameters. A
        // struct that declares none leaves this null, and Create then makes its zero value.
        _constructor = type.GetConstructor(Type.EmptyTypes) ?? type.GetConstructors().MaxBy(each => each.GetParameters().Length);
        _parameters = _constructor?.GetParameters() ?? [];
        foreach (var property in type.GetProperties())
        {
            if (property.SetMethod is not { IsPublic: true, IsStatic: false } || property.IsDefined(typeof(JsonIgnoreAttribute)))
                continue;

            var name = DataPlace.FieldFor(property.Name);
            _properties[name] = property;
            if (property.IsDefined(typeof(RequiredMemberAttribute), false))
                _required.Add(name);
        }
    }

    public object? Read(DataNode node)
    {
        // A type without a written form is a mistake in the program, not in the data, so this
        // throws instead of reporting.
        if (_type.IsAbstract || _constructor is null && !_type.IsValueType)
            throw new InvalidOperationException($"{node.Place}: no written form is known for {_type.Name}.");

        // With a single int parameter, for example, a plain 5 is read as that int and passed to
        // the constructor.
        if (node.Json.ValueKind != JsonValueKind.Object && _parameters is [var only])
            return node.Read(only.ParameterType) is { } value ? Create(node, [value]) : null;

        if (!node.Is(JsonValueKind.Object, "an object"))
            return null;

        var arguments = new object?[_parameters.Length];
        var isComplete = true;
        // The &= evaluates its right side even after a failure, so each argument is read and
        // reports its own errors.
        for (var i = 0; i < arguments.Length; i++)
            isComplete &= TryReadArgument(node, _parameters[i], out arguments[i]);

        var target = isComplete ? Create(node, arguments) : null;
        Fill(node, target);
        return target;
    }

    /// <param name="node">Its fields are all read.</param>
    /// <param name="target">Null when the object could not be made, and only the errors matter.</param>
    public void Fill(DataNode node, object? target)
    {
        foreach (var (name, field) in node.Fields)
        {
            if (!_properties.TryGetValue(name, out var property))
                field.Report($"unknown field; {DescribeFields()}");
            else if (field.Read(property.PropertyType) is { } value && target is not null)
                property.SetValue(target, value);
        }

        // Require takes fields out of the node, so it has to wait until the loop over them is
        // done. A field with a bad value is still there and is not also reported as missing.
        foreach (var name in _required)
            node.Require(name);
    }

    private static bool TryReadArgument(DataNode node, ParameterInfo parameter, out object? argument)
    {
        var name = DataPlace.FieldFor(parameter.Name!);
        var field = parameter.HasDefaultValue ? node.Take(name) : node.Require(name);
        // A bad value for an optional parameter is reported and then replaced by the default. That
        // default may itself be null, which Invoke turns into the zero value for a struct, so null
        // counts as success here.
        argument = field?.Read(parameter.ParameterType) ?? (parameter.HasDefaultValue ? parameter.DefaultValue : null);
        return argument is not null || parameter.HasDefaultValue;
    }

    /// <summary>
    /// Only an ArgumentException thrown by the constructor becomes a data error; other exceptions
    /// go on to the caller.
    /// </summary>
    private object? Create(DataNode node, object?[] arguments)
    {
        try
        {
            return _constructor is null ? Activator.CreateInstance(_type) : _constructor.Invoke(arguments);
        }
        catch (TargetInvocationException refusal) when (refusal.InnerException is ArgumentException cause)
        {
            node.Report(cause.Message);
            return null;
        }
    }

    private string DescribeFields()
    {
        // A record's parameter and its property share one name, which Union lists once.
        var names = _parameters.Select(parameter => DataPlace.FieldFor(parameter.Name!)).Union(_properties.Keys).ToArray();
        return names.Length == 0 ? $"{_type.Name} has none" : $"{_type.Name} has {string.Join(", ", names)}";
    }
}

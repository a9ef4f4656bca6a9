using System.Text.Json;

namespace Quarn.Engine.Documents;

/// <summary>One value in a data file. A reading that fails reports why, and then gives null or the default.</summary>
public sealed class DataNode
{
    private const string KindField = "type";

    private readonly DataReader _reader;
    private OrderedDictionary<string, DataNode>? _fields;

    internal DataNode(DataReader reader, JsonElement json, DataPlace place) => (_reader, Json, Place) = (reader, json, place);

    public JsonElement Json { get; }

    public DataPlace Place { get; }

    /// <summary>The fields not yet taken, in written order. Asking this of a value that is no object is an error.</summary>
    public IReadOnlyDictionary<string, DataNode> Fields => Untaken;

    private OrderedDictionary<string, DataNode> Untaken => _fields ??= CollectFields();

    public IReadOnlyList<DataNode> Items() => Is(JsonValueKind.Array, "a list")
        ? [.. Json.EnumerateArray().Select((item, index) => new DataNode(_reader, item, Place[index]))]
        : [];

    /// <summary>Takes a field out, for the caller to read; a later <see cref="Fill"/> does not see it.</summary>
    public DataNode? Take(string field) => Untaken.Remove(field, out var value) ? value : null;

    /// <summary>As <see cref="Take"/>, for a field that has to be there.</summary>
    public DataNode? Require(string field)
    {
        var value = Take(field);
        if (value is null && Json.ValueKind == JsonValueKind.Object)
            _reader.Report(Place[field], "the field is missing");

        return value;
    }

    public T? Read<T>() => Read(typeof(T)) is T value ? value : default;

    /// <summary>Sets an object's properties from the fields that are left, and gives the object back.</summary>
    public T Fill<T>(T target) where T : class
    {
        _reader.ShapeOf(target.GetType()).Fill(this, target);
        return target;
    }

    public void Report(string message) => _reader.Report(Place, message);

    /// <summary>Reports that the value is not what it should be.</summary>
    /// <param name="what">With its article: "a list".</param>
    public void Expected(string what) => Report($"expected {what}, found {Json.ValueKind switch
    {
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "a list",
        _ => Json.GetRawText(),
    }}");

    internal object? Read(Type type) => _reader.Read(this, type);

    internal bool Is(JsonValueKind kind, string what)
    {
        if (Json.ValueKind != kind)
            Expected(what);

        return Json.ValueKind == kind;
    }

    internal T? TakeKind<T>(Func<string, T?> find) where T : class
    {
        if (Require(KindField) is not { } kind || kind.Read<string>() is not { } name)
            return null;

        var found = find(name);
        if (found is null)
            kind.Report($"there is no type \"{name}\" here");

        return found;
    }

    private OrderedDictionary<string, DataNode> CollectFields()
    {
        var fields = new OrderedDictionary<string, DataNode>();
        if (!Is(JsonValueKind.Object, "an object"))
            return fields;

        foreach (var property in Json.EnumerateObject())
        {
            var name = property.Name;
            var value = new DataNode(_reader, property.Value, Place[name]);
            if (!fields.TryAdd(name, value))
                value.Report("the field is written twice");
        }

        return fields;
    }
}
